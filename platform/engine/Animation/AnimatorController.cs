using System.Xml.Linq;

namespace Quarn;

/// <summary>The clips that an animator can play. Each is a state of its own name, and the first is the starting state.</summary>
public sealed class AnimatorController(params AnimationClip[] clips) : Asset
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    internal static AnimatorController Read(XElement root, AssetStore _) => new([.. root.Elements().Select(ReadClip)]);

    static AnimationClip ReadClip(XElement clip)
    {
        AnimationTrack[] tracks =
        [
            .. from track in clip.Elements()
               from attribute in track.Attributes()
               where attribute.Name != "target"
               select attribute.Read(keys => new AnimationTrack(
                   track.Attribute("target")?.Value ?? "",
                   AssetXml.Choice<AnimatedProperty>(attribute.Name.LocalName),
                   AnimationCurve.Parse(keys))),
        ];
        float lastKey = tracks.Select(track => track.Curve.Keys[^1].Time).DefaultIfEmpty().Max();
        float length = clip.Read("length", float.Parse, lastKey);
        return new AnimationClip(clip.Required("name"), length, clip.Read("loop", bool.Parse, false), tracks);
    }
}
