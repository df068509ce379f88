/*
 * Reads a transition's keys into two lists: keyframes for properties that can be animated, and
 * cues for what happens at a moment. A track repeats its keys for each of its targets, while a key
 * outside a track acts on the owner. Read then groups the keyframes into one channel for each pair
 * of widget and property.
 */
using System.Xml.Linq;
using Quarn.Tweening;

namespace Lumo;

/// <summary>Turns a transition's element into channels and cues.</summary>
sealed class TransitionReader
{
    /// <summary>The attributes that describe a key itself rather than its target.</summary>
    static readonly HashSet<string> KeyAttributes = ["t", "ease", "label", "sound"];

    readonly List<(Widget Target, Animated Property, Keyframe Key)> keys = [];
    readonly List<Cue> cues = [];

    public static Transition Read(Panel owner, XElement xml)
    {
        var reader = new TransitionReader();
        foreach (var element in xml.Elements())
        {
            if (element.Name == "track")
                reader.ReadTrack(owner, element);
            else
                reader.ReadKey(owner, element, start: 0, number: 1);
        }

        // Keys from different tracks end up in one channel when they share both widget and
        // property.
        var channels = reader.keys.GroupBy(entry => (entry.Target, entry.Property), entry => entry.Key)
            .Select(keys => new Channel(keys.Key.Target, keys.Key.Property, keys));
        string name = xml.Attribute("name")?.Value ?? "";
        return new Transition(owner, name, channels, reader.cues) { Loops = xml.Read("loop", bool.Parse, false) };
    }

    void ReadTrack(Panel owner, XElement track)
    {
        // Without targets the track acts on the owner.
        var targets = track.Read("target", text => Array.ConvertAll(Values.Words(text), path => Values.Part(owner, path)), [owner]);
        float delay = track.Read("delay", float.Parse, 0), stagger = track.Read("stagger", float.Parse, 0);
        foreach (var (index, target) in targets.Index())
        {
            // With a delay of 0.5 and a stagger of 0.1, the third target starts at 0.7 as number
            // 3, so its key at t="0.2" falls at 0.9.
            foreach (var key in track.Elements())
                ReadKey(target, key, delay + index * stagger, index + 1);
        }
    }

    void ReadKey(Widget target, XElement xml, float start, int number)
    {
        if (xml.Name != "key")
            throw xml.Mistake($"A transition cannot hold <{xml.Name}> here.");

        float time = start + xml.Required("t", float.Parse);
        var ease = xml.Read("ease", AssetXml.Choice<Ease>, Ease.Linear);
        // Each "#" becomes the target's number, counted from 1: "row#" is "row3" for the third
        // target.
        string? label = xml.Attribute("label")?.Value.Replace("#", $"{number}");
        List<XAttribute> switched = [];
        foreach (var attribute in xml.Attributes().Where(attribute => !KeyAttributes.Contains(attribute.Name.LocalName)))
        {
            if (Animated.ByAttribute.TryGetValue(attribute.Name.LocalName, out var property))
                keys.Add((target, property, new Keyframe(time, start, ease, label) { Value = attribute.Read(property.Parse) }));
            else
                switched.Add(attribute);
        }

        Action? change = null;
        // Attributes that cannot be animated are set at once when the cue runs, and are parsed
        // then too.
        if (switched.Count > 0)
            change += () => Traits.Apply(target, switched);
        if (xml.Attribute("sound")?.Read(Values.Sound) is { } sound)
            change += () => UiSettings.Play(sound);

        // Keys that share a label and a moment are one event to its hook.
        bool isRepeat = cues.Exists(cue => cue.Label == label && cue.Time == time);
        // A repeat loses its label but keeps its change, so each target is still updated.
        cues.Add(new Cue(time, isRepeat ? null : label, change));
    }
}
