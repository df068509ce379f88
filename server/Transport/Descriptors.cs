namespace Tallyon.Server;

/// <summary>The process's open files, where the system tells of them.</summary>
static class Descriptors
{
    /// <summary>How many more files the process may open now; null where the system says nothing of a limit.</summary>
    public static int? Spare()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            var line = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
            var words = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is not [_, _, _, var soft, ..] || !int.TryParse(soft, out var limit))
                return null;
            return limit - Directory.GetFileSystemEntries("/proc/self/fd").Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
