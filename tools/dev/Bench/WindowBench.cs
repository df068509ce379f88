using System.Diagnostics;

namespace Tallyon.Dev;

/// <summary>
/// The published game in a real window, against a bare window published alike: the time to the main menu and the
/// memory at its peak. The two take turns, so that a busy spell of the computer weighs on both.
/// </summary>
static class WindowBench
{
    const int Rounds = 3;
    const string WindowSize = "405x720";

    /// <summary>The game waits this long, by design, between its loading and its main menu.</summary>
    static readonly TimeSpan FixedWait = TimeSpan.FromSeconds(0.5);

    /// <summary>How long the main menu stays open before its memory is read.</summary>
    static readonly TimeSpan MenuTime = TimeSpan.FromSeconds(5);

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>What the bare window says once it has drawn, before the way that it drew.</summary>
    const string BareUpLine = "drawn, ";

    /// <summary>What the game logs, when verbose, as its main menu opens.</summary>
    const string MainMenuLine = "init_main_page";

    /// <summary>What the game and the bare window say before the way that they draw, and what draws.</summary>
    const string DrawingLine = "drawing with ";

    public static IEnumerable<BenchRow> Measure()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            Console.WriteLine("Start to main menu, peak memory and frames in the window: skipped, as they need a display");
            return [];
        }

        using var folder = new TempFolder();
        string game = Published.Publish("desktop/Tallyon.Desktop.csproj", Path.Combine(folder.Path, "game"), "tallyon");
        string bare = Published.Publish(
            "tools/barewindow/Tallyon.BareWindow.csproj", Path.Combine(folder.Path, "bare"), "bare-window");
        List<Started> games = [], openGl = [], software = [];
        for (int round = 0; round < Rounds; round++)
        {
            openGl.Add(Run(bare, [WindowSize, "opengl"], BareUpLine, TimeSpan.FromSeconds(1)));
            software.Add(Run(bare, [WindowSize, "software"], BareUpLine, TimeSpan.FromSeconds(1)));
            string data = Path.Combine(folder.Path, $"data{round}");
            games.Add(Run(game, ["--verbose", "--size", WindowSize, "--data-dir", data], MainMenuLine, MenuTime));
        }

        var (gameStart, gamePeak) = Figures(games);
        var (openGlStart, openGlPeak) = Figures(openGl);
        var (softwareStart, softwarePeak) = Figures(software);
        string drawing = Way(games[0].Drawing);
        double alikeStart = drawing == Way(openGl[0].Drawing) ? openGlStart : softwareStart;
        double wait = FixedWait.TotalMilliseconds;
        List<BenchRow> rows =
        [
            new($"Bare window drawing with {openGl[0].Drawing}: first frame ({openGlStart:0} ms), peak memory ({openGlPeak:0} MB)",
                openGlStart, double.NaN, "ms"),
            new($"Bare window drawing with {software[0].Drawing}: first frame ({softwareStart:0} ms), peak memory ({softwarePeak:0} MB)",
                softwareStart, double.NaN, "ms"),
            new($"Start to main menu drawing with {drawing} ({gameStart:0} ms) less {wait:0} ms, in first frames of a bare window alike",
                (gameStart - wait) / alikeStart, 3, "x"),
            new($"Start to main menu drawing with {drawing}, less {wait:0} ms, in first frames of a bare OpenGL window",
                (gameStart - wait) / openGlStart, double.NaN, "x"),
            new($"Peak memory in the window drawing with {drawing} ({gamePeak:0} MB), in a bare OpenGL window's",
                gamePeak / openGlPeak, 2, "x"),
            new($"Peak memory in the window drawing with {drawing}, in a bare software window's", gamePeak / softwarePeak, double.NaN, "x"),
        ];

        // The window's own choice counts; the other way is shown beside it, so that a change of renderer shows up.
        foreach (var scene in Enum.GetValues<WindowFrames.Scene>())
        {
            var (chosen, copies) = WindowFrames.Measure(scene, null);
            var (other, otherCopies) = WindowFrames.Measure(scene, chosen == "OpenGL" ? "software" : "opengl");
            string what = scene == WindowFrames.Scene.Menu ? "Main menu at rest" : "Board in chains";
            rows.Add(new($"{what} in the window drawing with {chosen}: processor time of a frame in screen copies", copies, 25, "x"));
            rows.Add(new($"{what} in the window drawing with {other}, for comparison", otherCopies, double.NaN, "x"));
        }

        return rows;
    }

    /// <summary>The median start in milliseconds, and the median peak in megabytes.</summary>
    static (double Start, double Peak) Figures(List<Started> runs) =>
        (Median(runs, run => run.Start.TotalMilliseconds), Median(runs, run => run.Peak) / 1e6);

    /// <summary>
    /// Starts the program, waits for the line that says it is up, lets it run for <paramref name="linger"/> and ends it.
    /// Answers the time from its start to that line, its largest working set, and what it said it draws with.
    /// </summary>
    static Started Run(string executable, string[] args, string upLine, TimeSpan linger)
    {
        string drawing = "";
        var start = new ProcessStartInfo(executable, args) { RedirectStandardOutput = true, RedirectStandardInput = true };
        var upAt = new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously);
        long startedAt = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } said && said.IndexOf(DrawingLine, StringComparison.OrdinalIgnoreCase) is >= 0 and var at)
                drawing = said[(at + DrawingLine.Length)..];
            if (line.Data?.Contains(upLine, StringComparison.Ordinal) == true)
                upAt.TrySetResult(Stopwatch.GetElapsedTime(startedAt));
        };
        process.BeginOutputReadLine();
        _ = process.WaitForExitAsync().ContinueWith(_ => upAt.TrySetException(
            new InvalidOperationException($"{Path.GetFileName(executable)} ended with {process.ExitCode} before it was up.")));

        try
        {
            var up = upAt.Task.WaitAsync(Patience).GetAwaiter().GetResult();
            Thread.Sleep(linger);
            process.Refresh();
            return new(up, process.PeakWorkingSet64, drawing);
        }
        finally
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(TimeSpan.FromSeconds(1)))
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    static double Median<T>(List<T> runs, Func<T, double> figure) => runs.Select(figure).Order().ElementAt(runs.Count / 2);

    /// <summary>The first word of what a program said it draws with: OpenGL or Software.</summary>
    static string Way(string drawing) => drawing.Split(' ', ':')[0];

    /// <param name="Drawing">What the program said after <see cref="DrawingLine"/>.</param>
    readonly record struct Started(TimeSpan Start, long Peak, string Drawing);
}
