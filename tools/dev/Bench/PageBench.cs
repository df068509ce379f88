using System.Diagnostics;
using Velkor;

namespace Tallyon.Dev;

/// <summary>Every screen of the gallery: the frame that first shows each page, and the frames once it is at rest.</summary>
static class PageBench
{
    // Long enough for the hot code to be compiled again with full optimisation, which a fresh isolation needs.
    const int WarmUpFrames = 300, Frames = 120;

    public static IEnumerable<BenchRow> Measure()
    {
        List<(string Name, double Copies)> atRest = [], openings = [];
        var failed = new List<string>();
        string[] names = [.. Gallery.Screens.Select(screen => screen.Name)];
        foreach (var (number, name) in names.Index())
        {
            // Each screen starts a game of its own, so this takes minutes.
            Console.Error.Write($"\rPages: {number + 1} of {names.Length}");
            var (rest, opening, openedPage, error) = Isolation.Run(() => Watch(name));
            if (error is not null)
            {
                Console.Error.WriteLine($"\r{name}: {error}");
                failed.Add(name);
                continue;
            }

            atRest.Add((name, rest));
            openings.Add(($"{openedPage} in {name}", opening));
        }

        Console.Error.WriteLine($"\rSlowest at rest: {Slowest(atRest)}");
        Console.Error.WriteLine($"Slowest first frames: {Slowest(openings)}");
        foreach (string name in failed)
            yield return new($"{name}: could not be brought up", double.NaN, 0, "");
        if (atRest.MaxBy(screen => screen.Copies) is var (restName, restCopies))
            yield return new($"Any page at rest: median frame in screen copies ({restName})", restCopies, 25, "x");
        if (openings.MaxBy(screen => screen.Copies) is var (openingName, openingCopies))
            yield return new($"Any page's first frame in screen copies ({openingName})", openingCopies, 170, "x");
    }

    static string Slowest(List<(string Name, double Copies)> figures) =>
        string.Join(", ", figures.OrderByDescending(figure => figure.Copies).Take(6)
            .Select(figure => $"{figure.Name} {figure.Copies:0}x"));

    /// <summary>Brings the screen up with every frame drawn, timing the frames that show a page for the first time.</summary>
    static (double AtRest, double Opening, string OpenedPage, string? Error) Watch(string name)
    {
        var screen = Gallery.Screens.Single(screen => screen.Name == name);
        OpeningProbe? probe = null;
        HeadlessRun.Started = run =>
        {
            probe = new OpeningProbe();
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
            var (page, opening) = probe!.Slowest;
            return (atRest, opening, page, null);
        }
        catch (Exception failure)
        {
            return (0, 0, "", failure.Message);
        }
        finally
        {
            HeadlessRun.Started = null;
            probe?.Dispose();
        }
    }

    /// <summary>
    /// Drawn last in each frame, it times each frame from the end of the step before, which leaves out the wait for the
    /// server's answers, and keeps the slowest that first showed a page once the game had started. After each frame it
    /// times a full-screen copy, so that both see the same load.
    /// </summary>
    sealed class OpeningProbe : Overlay, IDisposable
    {
        readonly SoftwareSurface screen = new(), copy = new();
        readonly HashSet<string> seen = [];
        readonly List<string> opened = [];
        readonly List<long> copyTimes = [];
        readonly List<(string Page, long Time)> openings = [];
        long lastStepped;

        /// <summary>The game's start builds the main menu in one frame, which the start's own figure covers.</summary>
        bool startedBeforeThisFrame;

        public DrawTarget Target => screen.Target;

        public (string Page, double Copies) Slowest
        {
            get
            {
                if (openings is [] || copyTimes is [])
                    return ("no page", 0);
                double copyTime = copyTimes.Order().ElementAt(copyTimes.Count / 2);
                var (page, time) = openings.MaxBy(opening => opening.Time);
                return (page, time / copyTime);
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
            if (lastStepped != 0)
            {
                foreach (string page in opened)
                    openings.Add((page, now - lastStepped));
            }

            opened.Clear();
            screen.Pixels.CopyTo(copy.Pixels);
            copyTimes.Add(Stopwatch.GetTimestamp() - now);
            startedBeforeThisFrame = AppGlobal.IsGameStart;
        }

        public void Stepped() => lastStepped = Stopwatch.GetTimestamp();

        public void Dispose()
        {
            screen.Dispose();
            copy.Dispose();
        }
    }
}
