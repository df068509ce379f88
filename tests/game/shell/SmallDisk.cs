using System.Diagnostics;

namespace Tallyon.Game.Tests;

/// <summary>A file system of 8 MiB of its own, mounted for one test and gone with it. Only root may mount one.</summary>
sealed class SmallDisk : IDisposable
{
    const string Size = "8m";

    SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>Why none can be mounted here; null where one can.</summary>
    public static string? WhyNot =>
        !OperatingSystem.IsLinux() ? "A small disk of its own is mounted on Linux only"
        : !Environment.IsPrivilegedProcess ? "Only root may mount a small disk of its own; run the tests as root to try a full disk"
        : null;

    string Filler => System.IO.Path.Combine(Path, "filler");

    public static SmallDisk Mount()
    {
        var folder = Directory.CreateTempSubdirectory("tallyon-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={Size},mode=0700", "tmpfs", folder);
        return new SmallDisk(folder);
    }

    /// <summary>Takes every free block, so that the next write that needs one fails for want of room.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = File.OpenWrite(Filler);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>No process, root or not, may change the file until <see cref="Release"/>.</summary>
    public static void Lock(string file) => Run("chattr", "+i", file);

    public static void Release(string file) => Run("chattr", "-i", file);

    public void Dispose()
    {
        foreach (var file in Directory.EnumerateFiles(Path))
            Run("chattr", "-i", file);
        // Lazily, so that a game left open by a failed test holds up neither the failure's report nor the next test.
        Run("umount", "--lazy", Path);
        Directory.Delete(Path);
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {error}");
    }
}

/// <summary>A test on a <see cref="SmallDisk"/>, skipped with its reason where none can be mounted.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.WhyNot;
}

/// <inheritdoc cref="SmallDiskFactAttribute"/>
sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.WhyNot;
}
