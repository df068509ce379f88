using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Every screen of the gallery: the frame that first shows each page, and the frames once it is at rest. Each screen
/// runs in a process of its own, started from these tools published as the game is: ready to run, with the game's
/// runtime settings. So a page's first frame pays what it pays a player (the first compile of whatever the
/// ready-to-run code leaves to the JIT, loading types, pictures and packages, building widgets, laying out text, and
/// the board where the page opens with it), but not the compile of all the game's code.
/// </summary>
static class PageBench
{
    // Enough for the hot code to be compiled again with full optimisation.
    const int WarmUpFrames = 300, Frames = 120;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Measures one screen in this process and prints its figures on one line, for <see cref="Measure"/>.</summary>
    public static Command ScreenCommand { get; } = new("page-frames", "NAME (one screen of bench pages)", MeasureHere);

    public static IEnumerable<BenchRow> Measure(BenchChoice choice)
    {
        string[] words = choice.Screens;
        string[] names = [.. Gallery.Screens.Select(screen => screen.Name)
            .Where(name => words is [] || words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)))];
        if (names is [])
            return [new($"No screen is named like {string.Join(" or ", words)}", double.NaN, 0, "")];

        using var folder = new TempFolder();
        Console.Error.Write("Pages: publishing the tools");
        string tools = Published.Publish("tools/dev/Tallyon.Dev.csproj", folder.Path, "Tallyon.Dev",
            "--use-current-runtime", "--self-contained", "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true",
            "-p:TieredPGO=false", "-p:ConcurrentGarbageCollection=false", "-p:DynamicCodeSupport=false");
        return Measure(tools, names, choice.Rounds);
    }

    static List<BenchRow> Measure(string tools, string[] names, int rounds)
    {
        List<(string Name, double Copies)> atRest = [], openings = [];
        List<BenchRow> rows = [];
        foreach (var (number, name) in names.Index())
        {
            // Each screen starts a game of its own, so this takes minutes.
            Console.Error.Write($"\rPages: {number + 1} of {names.Length}        ");
            ScreenFigures?[] runs = [.. Enumerable.Range(0, rounds).Select(_ => Run(tools, name))];
            if (runs.Contains(null))
            {
                rows.Add(new($"{name}: could not be brought up", double.NaN, 0, ""));
                continue;
            }

            var figures = BenchChoice.Median(runs, run => run!.Opening)!;
            atRest.Add((name, BenchChoice.Median(runs, run => run!.AtRest)!.AtRest));
            openings.Add(($"{figures.OpenedPage} in {name}, {figures.Compiled} methods compiled", figures.Opening));
        }

        Console.Error.WriteLine($"\rSlowest at rest: {Slowest(atRest)}");
        Console.Error.WriteLine($"Slowest first frames: {Slowest(openings)}");
        if (atRest.MaxBy(screen => screen.Copies) is var (restName, restCopies))
            rows.Add(new($"Any page at rest: median frame in screen copies ({restName})", restCopies, 25, "x"));
        if (openings.MaxBy(screen => screen.Copies) is var (openingName, openingCopies))
            rows.Add(new($"Any page's first frame in screen copies ({openingName.Split(',')[0]})", openingCopies, 170, "x"));
        return rows;
    }

    static string Slowest(List<(string Name, double Copies)> figures) =>
        string.Join("; ", figures.OrderByDescending(figure => figure.Copies).Take(6)
            .Select(figure => $"{figure.Name}: {figure.Copies:0}x"));

    /// <summary>Answers nothing, and says why on the error stream, when the screen could not be measured.</summary>
    static ScreenFigures? Run(string tools, string name)
    {
        var start = new ProcessStartInfo(tools, [ScreenCommand.Name, name])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEndAsync();
        var complaints = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Console.Error.WriteLine($"\r{name}: gave up after {Patience.TotalMinutes} minutes");
            return null;
        }

        if (process.ExitCode == 0 && ScreenFigures.Parse(said.Result) is { } figures)
            return figures;
        Console.Error.WriteLine($"\r{name}: {complaints.Result.Trim()}");
        return null;
    }

    static int MeasureHere(string[] args)
    {
        if (args is not [var name] || Gallery.Screens.All(screen => screen.Name != name))
        {
            Console.Error.WriteLine($"Usage: {ScreenCommand.Name} NAME, where NAME is one of the gallery's screens");
            return 2;
        }

        try
        {
            Console.WriteLine(Watch(name).ToString());
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Brings the screen up with every frame drawn, timing the frames that show a page for the first time.</summary>
    static ScreenFigures Watch(string name)
    {
        var screen = Gallery.Screens.Single(screen => screen.Name == name);
        OpeningProbe? probe = null;
        HeadlessRun.Started = run =>
        {
            probe = new OpeningProbe(run as GameDriver);
            run.DrawTarget = probe.Target;
            run.Engine.AddOverlay(probe);
            run.Stepped += probe.Stepped;
            AppDispatcher.Instance.AddListener(AppMsg.UIEvent_UIOpen, page => probe.Opened((BaseUI)page!));
        };

        try
        {
            double atRest = double.NaN;
            screen.Pose(run =>
            {
                run.Engine.RemoveOverlay(probe!);
                atRest = FrameCost.Measure(run, warmUpFrames: WarmUpFrames, frames: Frames).ScreenCopies;
            });
            var (page, opening, compiled) = probe!.Slowest;
            return new(atRest, opening, compiled, page);
        }
        finally
        {
            HeadlessRun.Started = null;
            probe?.Dispose();
        }
    }

    /// <param name="Compiled">Methods that the JIT compiled for the first time in the slowest first frame.</param>
    sealed record ScreenFigures(double AtRest, double Opening, long Compiled, string OpenedPage)
    {
        public override string ToString() => string.Join('\t',
            AtRest.ToString("R", CultureInfo.InvariantCulture), Opening.ToString("R", CultureInfo.InvariantCulture),
            Compiled.ToString(CultureInfo.InvariantCulture), OpenedPage);

        public static ScreenFigures? Parse(string line) => line.Trim().Split('\t') is [var rest, var opening, var compiled, var page]
            ? new(double.Parse(rest, CultureInfo.InvariantCulture), double.Parse(opening, CultureInfo.InvariantCulture),
                long.Parse(compiled, CultureInfo.InvariantCulture), page)
            : null;
    }

    /// <summary>
    /// Drawn last in each frame, it times each frame from the end of the step before, which leaves out the wait for the
    /// server's answers and for the local server to stop or start between frames, and keeps the slowest that first
    /// showed a page once the game had started. After each frame it times a full-screen copy, so that both see the same
    /// load.
    /// </summary>
    sealed class OpeningProbe(GameDriver? game) : Overlay, IDisposable
    {
        readonly SoftwareSurface screen = new(), copy = new();
        readonly HashSet<string> seen = [];
        readonly List<string> opened = [];
        readonly List<long> copyTimes = [];
        readonly List<(string Page, long Time, long Compiled)> openings = [];
        long lastStepped, compiledBefore;
        TimeSpan waitedBefore;

        /// <summary>The game's start builds the main menu in one frame, which the start's own figure covers.</summary>
        bool startedBeforeThisFrame;

        public DrawTarget Target => screen.Target;

        public (string Page, double Copies, long Compiled) Slowest
        {
            get
            {
                if (openings is [] || copyTimes is [])
                    return ("no page", 0, 0);
                double copyTime = copyTimes.Order().ElementAt(copyTimes.Count / 2);
                var (page, time, compiled) = openings.MaxBy(opening => opening.Time);
                return (page, time / copyTime, compiled);
            }
        }

        public void Opened(BaseUI page)
        {
            if (startedBeforeThisFrame && seen.Add(page.GetType().Name))
                opened.Add(page.GetType().Name);
        }

        public override void Draw(Painter painter)
        {
            long now = Stopwatch.GetTimestamp();
            long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
            long waited = (Waited - waitedBefore).Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;
            if (lastStepped != 0)
            {
                foreach (string page in opened)
                    openings.Add((page, now - lastStepped - waited, compiled));
            }

            opened.Clear();
            screen.Pixels.CopyTo(copy.Pixels);
            copyTimes.Add(Stopwatch.GetTimestamp() - now);
            startedBeforeThisFrame = AppGlobal.IsGameStart;
        }

        public void Stepped()
        {
            lastStepped = Stopwatch.GetTimestamp();
            compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
            waitedBefore = Waited;
        }

        TimeSpan Waited => game?.WaitedOnServer ?? default;

        public void Dispose()
        {
            screen.Dispose();
            copy.Dispose();
        }
    }
}
