namespace Tallyon.Server;

/// <summary>
/// The stored players hold e-mail addresses and phone numbers, so on Unix what the server makes is for its user alone:
/// folders 0700 and files 0600. On Windows the system's defaults stand.
/// </summary>
static class UserOnly
{
    const UnixFileMode FolderBits = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder and every missing folder above it. A folder that exists keeps its mode.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (Directory.Exists(path))
            return;
        if (Path.GetDirectoryName(path) is { } parent)
            CreateFolder(parent);
        Directory.CreateDirectory(path, FolderBits);
    }

    /// <summary>
    /// Makes the file, empty, where it is missing, so that it has its mode from the start; takes from others what an older
    /// version let them do with one that exists.
    /// </summary>
    public static void Prepare(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        // A file that exists is not opened, so that one that cannot be written is found as it was.
        if (!File.Exists(path))
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = FileBits }).Dispose();
        Tighten(path);
    }

    /// <summary>Takes from others what an older version let them do with a file of the server's, if it exists.</summary>
    public static void Tighten(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
            return;

        try
        {
            if (File.GetUnixFileMode(path) is var current && (current & ~FileBits) != 0)
                File.SetUnixFileMode(path, current & FileBits);
        }
        catch (UnauthorizedAccessException)
        {
            // A file of another user's, which only they can change; it is theirs to keep as they choose.
        }
    }
}
