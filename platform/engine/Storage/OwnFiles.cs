namespace Quarn;

/// <summary>
/// Files and folders that the program makes for its data, which may hold a player's contacts: on Unix they are for their
/// user alone, folders 0700 and files 0600, from the moment they exist. On Windows the system's defaults stand.
/// </summary>
public static class OwnFiles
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
    /// Opens a file as <see cref="FileStream"/> would. A file that it makes is made for the user alone; one that exists,
    /// perhaps from an older version, loses what others could do with it.
    /// </summary>
    public static FileStream Open(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share = FileShare.Read,
        FileOptions options = FileOptions.None,
        int bufferSize = 4096)
    {
        var settings = new FileStreamOptions { Mode = mode, Access = access, Share = share, Options = options, BufferSize = bufferSize };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, settings);

        if (mode is not (FileMode.Open or FileMode.Truncate))
            settings.UnixCreateMode = FileBits;
        var stream = new FileStream(path, settings);
        try
        {
            if (Narrowed(File.GetUnixFileMode(stream.SafeFileHandle), FileBits) is { } bits)
                File.SetUnixFileMode(stream.SafeFileHandle, bits);
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's file, whose mode only they can change.
        }
        return stream;
    }

    /// <summary>Makes a new file, or empties one that exists.</summary>
    public static FileStream Create(string path) => Open(path, FileMode.Create, FileAccess.Write);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Create(path);
        stream.Write(bytes);
    }

    /// <summary>Takes from others what an older version let them do with a file or folder of the program's own.</summary>
    public static void Tighten(string path)
    {
        if (OperatingSystem.IsWindows() || !Path.Exists(path))
            return;

        try
        {
            if (Narrowed(File.GetUnixFileMode(path), Directory.Exists(path) ? FolderBits : FileBits) is { } bits)
                File.SetUnixFileMode(path, bits);
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's, whose mode only they can change.
        }
    }

    /// <summary>The mode without the bits that are not allowed; null when it has none of them.</summary>
    static UnixFileMode? Narrowed(UnixFileMode mode, UnixFileMode allowed) => (mode & ~allowed) != 0 ? mode & allowed : null;
}
