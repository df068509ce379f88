namespace Tallyon.Bindings;

/// <summary>A folder whose C# files are all generated. Files are given by relative name, with their text.</summary>
public sealed class GeneratedFolder(string path)
{
    /// <summary>The files that are missing, different or left over.</summary>
    public List<string> Differences(IReadOnlyDictionary<string, string> files) =>
    [
        .. new FolderSource(path).Files.Where(name => name.EndsWith(".cs", StringComparison.Ordinal)).Union(files.Keys)
            .Where(name => Read(name) != files.GetValueOrDefault(name)).Order(StringComparer.Ordinal),
    ];

    public void Update(IReadOnlyDictionary<string, string> files)
    {
        foreach (string name in Differences(files))
        {
            string file = Path.Combine(path, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (files.TryGetValue(name, out string? text))
                File.WriteAllText(file, text);
            else
                File.Delete(file);
        }
    }

    string? Read(string name) => Path.Combine(path, name) is var file && File.Exists(file) ? File.ReadAllText(file) : null;
}
