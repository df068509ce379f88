namespace Velkor;

public static class IOUtil
{
    /// <summary>Empties the folder, which itself stays.</summary>
    public static void DeleteTargetFolderTheAllFileAndFolder(string path)
    {
        foreach (string file in Directory.GetFiles(path))
            File.Delete(file);
        foreach (string folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>The full path of a name that an archive or a server chose. Both kinds of slash separate its folders.</summary>
    /// <exception cref="InvalidDataException">The name leads out of the folder.</exception>
    public static string PathInside(string folder, string name)
    {
        string root = Path.GetFullPath(folder + "/");
        string relative = name.Replace('\\', '/');
        if (!relative.Contains('\0') && !Path.IsPathRooted(relative) && Path.GetFullPath(relative, root) is var path
            && (path + Path.DirectorySeparatorChar).StartsWith(root, StringComparison.Ordinal))
        {
            return path;
        }

        throw new InvalidDataException($"The name {name} leads out of its folder.");
    }
}
