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

    /// <summary>What the game logs, when verbose, as its main menu opens.</summary>
    const string MainMenuLine = "init_main_page";

    public static IEnumerable<BenchRow> Measure()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            Console.WriteLine("Start to main menu, peak memory in the window: skipped, as they need a display");
            return [];
        }

        using var folder = new TempFolder();
        string game = Published.Publish("desktop/Tallyon.Desktop.csproj", Path.Combine(folder.Path, "game"), "tallyon");
        string bare = Published.Publish(
            "tools/barewindow/Tallyon.BareWindow.csproj", Path.Combine(folder.Path, "bare"), "bare-window");
        List<(TimeSpan Start, long Peak)> games = [], bares = [];
        for (int round = 0; round < Rounds; round++)
        {
            bares.Add(Run(bare, [WindowSize], "drawn", TimeSpan.FromSeconds(1)));
            string data = Path.Combine(folder.Path, $"data{round}");
            games.Add(Run(game, ["--verbose", "--size", WindowSize, "--data-dir", data], MainMenuLine, MenuTime));
        }

        double gameStart = Median(games, run => run.Start.TotalMilliseconds);
        double barePaint = Median(bares, run => run.Start.TotalMilliseconds);
        var (gamePeak, barePeak) = (Median(games, run => run.Peak) / 1e6, Median(bares, run => run.Peak) / 1e6);
        double wait = FixedWait.TotalMilliseconds;
        return
        [
            new($"Start to main menu ({gameStart:0} ms) less {wait:0} ms, in bare first frames ({barePaint:0} ms)",
                (gameStart - wait) / barePaint, 5, "x"),
            new($"Peak memory in the window ({gamePeak:0} MB), in a bare window's ({barePeak:0} MB)",
                gamePeak / barePeak, 2.5, "x"),
        ];
    }

    /// <summary>
    /// Starts the program, waits for the line that says it is up, lets it run for <paramref name="linger"/> and ends it.
    /// Answers the time from its start to that line, and its largest working set.
    /// </summary>
    static (TimeSpan Start, long Peak) Run(string executable, string[] args, string upLine, TimeSpan linger)
    {
        var start = new ProcessStartInfo(executable, args) { RedirectStandardOutput = true, RedirectStandardInput = true };
        var upAt = new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously);
        long startedAt = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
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
            return (up, process.PeakWorkingSet64);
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
}
