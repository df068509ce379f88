using System.IO.Compression;

namespace Quarn;

/// <summary>A zip file that holds assets in the same forms as the resource store.</summary>
public sealed class AssetBundle
{
    AssetBundle(IAssetSource files) => Store = new AssetStore(files, fallback: Resources.Store);

    /// <summary>The bundle's assets, which may refer to the built-in ones.</summary>
    public AssetStore Store { get; }

    /// <summary>Reads the whole bundle. One that is missing or damaged is logged and answered with null.</summary>
    /// <param name="offset">How many bytes of the file come before the bundle.</param>
    public static AssetBundle? Open(string path, int offset = 0)
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            int start = Math.Min(offset, bytes.Length);
            return new AssetBundle(Unpack(new MemoryStream(bytes, start, bytes.Length - start)));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The bundle {path} cannot be opened: {error.Message}");
            return null;
        }
    }

    /// <summary>Like <see cref="Open"/>, with the posted work of the next frame.</summary>
    public static AssetRequest<AssetBundle> OpenAsync(string path) => new(() => Open(path));

    /// <param name="name">The asset's path in the bundle, with or without its extension.</param>
    public T? Load<T>(string name) where T : EngineObject => (T?)Load(name, typeof(T));

    public AssetRequest<EngineObject> LoadAsync(string name, Type type) => new(() => Load(name, type));

    /// <summary>Forgets what was loaded. Assets that are in use stay usable, unless they are to be destroyed.</summary>
    public void Unload(bool destroyAssets = false) => Store.UnloadAll(destroyAssets);

    EngineObject? Load(string name, Type type)
    {
        string path = Store.Contains(name) ? name : Path.ChangeExtension(name, null);
        return Store.Contains(path) ? Store.Load(path, type) : null;
    }

    static MemorySource Unpack(Stream zip)
    {
        using var archive = new ZipArchive(zip);
        var files = new MemorySource();
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            using var packed = entry.Open();
            using var content = new MemoryStream();
            packed.CopyTo(content);
            files.Add(entry.FullName, content.ToArray());
        }

        return files;
    }
}
