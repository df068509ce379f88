namespace ProjectApp.Protocol;

/// <summary>
/// The server's words for a request whose work its disk would not take. It stored none of that work, and sends the
/// request's own data back with them, so that the request can go out again as it was.
/// </summary>
public static class SaveRefusal
{
    public const string DiskFull = "Can't save: the disk is full";
    public const string FolderNotWritable = "Can't save: the data folder can't be written";

    public static bool Is(string? err) => err is DiskFull or FolderNotWritable;

    /// <summary>What the player may do about it, under the words themselves.</summary>
    public static string Remedy(string err) => err == DiskFull
        ? "Free some room on the disk, then try again."
        : "Make the data folder writable, then try again.";
}
