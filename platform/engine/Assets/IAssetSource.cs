namespace Quarn;

/// <summary>A place that holds asset files: a folder, or an archive.</summary>
public interface IAssetSource
{
    /// <summary>Relative names with extensions and forward slashes.</summary>
    IEnumerable<string> Files { get; }

    byte[] Read(string file);
}

public sealed class FolderSource(string folder) : IAssetSource
{
    public IEnumerable<string> Files => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
        : [];

    public byte[] Read(string file) => File.ReadAllBytes(Path.Combine(folder, file));
}

/// <summary>Files held in memory, such as those of an unpacked archive.</summary>
public sealed class MemorySource : IAssetSource
{
    readonly Dictionary<string, byte[]> files = [];

    public IEnumerable<string> Files => files.Keys;

    public MemorySource Add(string file, byte[] bytes)
    {
        files[file] = bytes;
        return this;
    }

    public MemorySource Add(string file, string text) => Add(file, System.Text.Encoding.UTF8.GetBytes(text));

    public byte[] Read(string file) => files[file];
}
