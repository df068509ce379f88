namespace Tallyon.Desktop;

/// <summary>The folder of the saved game, held for one window at a time. The system frees it however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream hold;

    DataFolder(string path, FileStream hold)
    {
        FullPath = path;
        this.hold = hold;
    }

    public string FullPath { get; }

    /// <param name="chosen">Null for the user's own application-data folder.</param>
    public static DataFolder Claim(string? chosen)
    {
        string path = Path.GetFullPath(chosen ?? DefaultPath());
        try
        {
            OwnFiles.CreateFolder(path);

            // The user's own choice keeps its mode; the folder that the program chose is for the user alone.
            if (chosen == null)
                OwnFiles.Tighten(path);

            // Proving first that files can be made here leaves another holder as the only reason for the lock to fail.
            OwnFiles.Open(Path.Combine(path, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.DeleteOnClose)
                .Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            throw new StartupException($"cannot use the data folder {path}: {e.Message}");
        }
    }

    public void Dispose() => hold.Dispose();

    static FileStream Lock(string path)
    {
        try
        {
            return OwnFiles.Open(Path.Combine(path, "window.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"another window is already using the data folder {path}");
        }
    }

    static string DefaultPath() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } root
            ? Path.Combine(root, "Tallyon")
            : throw new StartupException("this user has no application-data folder; name one with --data-dir");
}
