/*
 * Picks a loader for an asset file and returns the object that it builds. Load tries the extension
 * table first, then, for XML, the root-element table through ReaderOf, and at last wraps the raw
 * bytes in a TextAsset. Register and RegisterXml write to those same tables, so a later entry
 * replaces an earlier one under the same key.
 */
using System.Xml.Linq;

namespace Quarn;

/// <summary>Turns files into assets: by extension, and XML files by their root element. Any other file is a text asset.</summary>
public sealed class AssetLoaders
{
    readonly Dictionary<string, Func<AssetFile, EngineObject>> byExtension = new(StringComparer.OrdinalIgnoreCase)
    {
        [".svg"] = file => new SvgTexture(file.ReadXml()).ParseAhead(),
        [".png"] = file => Texture.Decode(file.ReadBytes()) ?? throw new FormatException("The file is not a picture."),
        [".ttf"] = file => Font.FromBytes(file.ReadBytes()),
        [".gif"] = file => new VideoClip(file.ReadBytes()),
    };

    readonly Dictionary<string, Func<XElement, AssetStore, EngineObject>> byRoot = new()
    {
        ["Font"] = (root, store) => root.Read("file", store.Require<Font>, Font.Default).Alias(),
        ["Shader"] = (_, _) => new Shader(),
        ["Object"] = TemplateReader.Read,
        ["Data"] = ValueReader.ReadData,
        ["Animations"] = AnimatorController.Read,
        ["Material"] = Material.Read,
        ["Bundles"] = (root, _) => new BundleManifest(root),
        ["Sound"] = (root, _) => SoundRecipe.Read(root),
    };

    /// <param name="extension">With its dot.</param>
    public void Register(string extension, Func<AssetFile, EngineObject> load) => byExtension[extension] = load;

    public void RegisterXml(string rootElement, Func<XElement, AssetStore, EngineObject> load) => byRoot[rootElement] = load;

    internal EngineObject Load(AssetFile file)
    {
        if (byExtension.TryGetValue(file.Extension, out var load))
            return load(file);
        // The "is var root" part always matches and only names the parsed root. Malformed XML
        // therefore throws here, while a well-formed file with an unknown root falls through to
        // the text asset.
        if (file.Extension == ".xml" && file.ReadXml() is var root && ReaderOf(root.Name.LocalName) is { } read)
            return read(root, file.Store);
        return new TextAsset(file.ReadBytes());
    }

    /// <summary>
    /// The table wins over a component class of the same name.
    /// </summary>
    Func<XElement, AssetStore, EngineObject>? ReaderOf(string rootElement) =>
        byRoot.GetValueOrDefault(rootElement) ?? (Engine.Service<ClassIndex>().Has<Component>(rootElement) ? TemplateReader.Read : null);
}
