using Microsoft.Data.Sqlite;

namespace Tallyon.Server;

/// <summary>
/// The words for a request whose work the disk would not take. They are the answer's <c>err</c>, which the game knows and
/// shows as they stand, so that the player hears of it at once and not as a lost connection.
/// </summary>
public static class SaveProblems
{
    public const string DiskFull = "Can't save: the disk is full";
    public const string FolderNotWritable = "Can't save: the data folder can't be written";

    // SQLite's primary result codes.
    const int Permission = 3, ReadOnly = 8, InputOutput = 10, Full = 13, CannotOpen = 14;

    // What the operating systems give for a full disk: ENOSPC on Unix, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    const int NoSpace = 28, WindowsHandleDiskFull = 39, WindowsDiskFull = 112;

    /// <summary>Null for a failure that does not come from the disk.</summary>
    public static string? Of(Exception failure) => failure switch
    {
        SqliteException { SqliteErrorCode: Full } => DiskFull,
        SqliteException { SqliteErrorCode: Permission or ReadOnly or InputOutput or CannotOpen } => FolderNotWritable,
        IOException io when (io.HResult & 0xFFFF) is NoSpace or WindowsHandleDiskFull or WindowsDiskFull => DiskFull,
        IOException or UnauthorizedAccessException => FolderNotWritable,
        _ => null,
    };
}

/// <summary>The server could not store what a request did, and stored none of it.</summary>
/// <param name="Problem">One of the texts of <see cref="SaveProblems"/>.</param>
/// <param name="Cause">The database's or the file system's own message, with the file that it concerns.</param>
public sealed record SaveFailure(string Problem, string Cause);
