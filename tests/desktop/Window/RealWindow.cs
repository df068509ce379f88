using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tallyon.Desktop.Tests;

/// <summary>A test that plays the real program in a window of its own display.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !OnPath("Xvfb") || !OnPath("xdotool"))
            Skip = "needs Linux with Xvfb and xdotool, which .ci/run installs";
    }

    static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>A display of its own under Xvfb.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay()
    {
        string numberFile = Path.GetTempFileName();
        try
        {
            // Xvfb picks a free display, and writes its number to the descriptor that it is given.
            server = Process.Start(new ProcessStartInfo("sh", ["-c", $"exec Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp -noreset 3>'{numberFile}' 2>/dev/null"]))!;
            RealWindow.Until(() => File.ReadAllText(numberFile).Trim() is { Length: > 0 }, "the display");
            Name = ":" + File.ReadAllText(numberFile).Trim();
        }
        finally
        {
            File.Delete(numberFile);
        }
    }

    public string Name { get; }

    /// <summary>Ends the display at once, as when it crashes.</summary>
    public void Kill()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        server.Dispose();
    }
}

/// <summary>The program itself, run on a display with a data folder, with its log read line by line.</summary>
sealed partial class RealWindow : IDisposable
{
    /// <summary>Half the logical screen, so that a point of the window is two logical pixels.</summary>
    const string Size = "360x640";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly ConcurrentQueue<string> lines = new();

    public RealWindow(string display, string dataFolder)
    {
        Display = display;
        process = Start(display, "--data-dir", dataFolder, "--size", Size, "--verbose");
        process.OutputDataReceived += (_, line) => Add(line.Data);
        process.ErrorDataReceived += (_, line) => Add(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            Until(() => process.HasExited || Id() is not null, "the window");
            Assert.False(process.HasExited, $"the game ended before its window showed:\n{string.Join('\n', lines.TakeLast(8))}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Display { get; }

    public IReadOnlyCollection<string> Lines => lines;

    public bool HasExited => process.HasExited;

    /// <summary>The id of the window on the display.</summary>
    public nuint WindowId => nuint.Parse(Id()!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Starts the program on the display, with standard output and error read by the caller.</summary>
    public static Process Start(string display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LaunchOptions).Assembly.Location, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        return Process.Start(start)!;
    }

    /// <summary>Waits, a minute at most, for a line of the log that contains <paramref name="text"/>.</summary>
    public string UntilLine(string text)
    {
        string? found = null;
        Until(() => (found = lines.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal))) != null || process.HasExited,
            $"a line with \"{text}\"");
        if (found == null)
            process.WaitForExit();
        Assert.True(found != null, $"the game ended before \"{text}\":\n{string.Join('\n', lines.TakeLast(8))}");
        return found;
    }

    /// <summary>Taps at a point of the logical screen, through the display's own pointer, until the log shows <paramref name="text"/>.</summary>
    /// <remarks>A page takes taps only once it has come in, so the tap is made again every three seconds until it is answered.</remarks>
    public string TapUntil(int x, int y, string text)
    {
        var spent = Stopwatch.StartNew();
        while (true)
        {
            Tool("xdotool", "mousemove", "--window", Id()!, $"{x / 2}", $"{y / 2}", "sleep", "0.1", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
            for (int tries = 0; tries < 30; tries++)
            {
                if (lines.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } line)
                    return line;
                Thread.Sleep(100);
            }

            Assert.False(process.HasExited, $"the game ended before \"{text}\":\n{string.Join('\n', lines.TakeLast(20))}");
            Assert.True(spent.Elapsed < Patience, $"no \"{text}\" after a minute of taps");
        }
    }

    /// <summary>Asks the program to end as a system does, and gives its exit code.</summary>
    public int Stop()
    {
        Assert.Equal(0, kill(process.Id, SigTerm));
        return ExitCode(TimeSpan.FromSeconds(10));
    }

    /// <summary>The exit code, once the program has ended within <paramref name="patience"/>.</summary>
    public int ExitCode(TimeSpan patience)
    {
        Assert.True(process.WaitForExit(patience), $"the game was still running after {patience.TotalSeconds} s");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public static void Until(Func<bool> condition, string what)
    {
        var spent = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(spent.Elapsed < Patience, $"gave up waiting for {what}");
            Thread.Sleep(100);
        }
    }

    const int SigTerm = 15;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);

    void Add(string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }

    string? Id()
    {
        var (code, output) = Tool("xdotool", "search", "--onlyvisible", "--name", "^Tallyon$");
        return code == 0 && output.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var id] ? id : null;
    }

    (int Code, string Output) Tool(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        if (!tool.WaitForExit(TimeSpan.FromSeconds(20)))
            tool.Kill();
        tool.WaitForExit();
        return (tool.ExitCode, output.Trim());
    }
}
