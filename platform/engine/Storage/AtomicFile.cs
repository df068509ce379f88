using System.Text;

namespace Quarn;

/// <summary>Writes files whole or not at all: a kill or a power cut leaves the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Makes the folder if it is missing. A failure raises the file system's error and leaves the old file.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        OwnFiles.CreateFolder(Path.GetDirectoryName(path)!);

        // A fixed name, so that the next write sweeps up what a kill left behind. The file is made anew, so that the
        // renamed file has the mode of a new one and none that an older draft had.
        string draft = path + ".tmp";
        try
        {
            File.Delete(draft);
            using (var stream = OwnFiles.Open(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Renames a file that cannot be read to "NAME.damaged", where it is out of the way but not lost.</summary>
    public static void SetAside(string path, string reason)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            OwnFiles.Tighten(path + ".damaged");
            Log.Warning($"{path} is damaged and was set aside: {reason}");
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"{path} is damaged and could not be set aside: {e.Message}");
        }
    }

    /// <summary>Whether an error comes from the file system, as opposed to a mistake in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
