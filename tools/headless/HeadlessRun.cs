using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tallyon.Headless;

/// <summary>An engine without a window: a manual clock, a fixed seed and a data folder of its own.</summary>
public partial class HeadlessRun : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    /// <summary>How long a wait on real time lasts. It only bounds a failure, so it allows for a busy machine.</summary>
    static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The least real time between two steps of a clock that <see cref="UntilReal"/> moves: the game's timers then run
    /// sixteen times as fast as real ones, and no faster, so that an answer on its way is not given up for lost.
    /// </summary>
    static readonly TimeSpan RealTimePerStep = TimeSpan.FromMilliseconds(1);

    readonly TempFolder temporaryFolder = new();

    /// <param name="configure">Changes the engine's options, as in <c>options => options with { Seed = 7 }</c>.</param>
    public HeadlessRun(Func<EngineOptions, EngineOptions>? configure = null)
    {
        var options = new EngineOptions
        {
            DataFolder = temporaryFolder.Path,
            Seed = 1,
            Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero)),
            LogSink = Lines.Enqueue,
            Settings = Settings,
            System = System,
        };
        Engine = new Engine(configure?.Invoke(options) ?? options);
        Started?.Invoke(this);
    }

    /// <summary>Hears each run as it is made, so that a benchmark can watch runs that other code starts and drives.</summary>
    public static Action<HeadlessRun>? Started { get; set; }

    /// <summary>Hears the end of each step, once the work that follows its frame is done.</summary>
    public event Action? Stepped;

    public Engine Engine { get; }

    public FakeTimeProvider Clock => (FakeTimeProvider)Engine.Options.Clock;

    /// <summary>Starts as the program's own settings, where it has any.</summary>
    public Dictionary<string, string?> Settings { get; } = SettingsFile.Load(AppContext.BaseDirectory, optional: true);

    /// <summary>The clipboard, and the links that were opened.</summary>
    public FakeSystem System { get; } = new();

    public ConcurrentQueue<LogEntry> Lines { get; } = new();

    /// <summary>The errors and exceptions logged so far, the latter with their stack traces.</summary>
    public IReadOnlyList<string> Errors =>
        [.. Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.StackTrace is "" ? line.Message : line.StackTrace)];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            Engine.Frame(DrawTarget);
            AfterFrame();
            Stepped?.Invoke();
        }
    }

    public void Advance(double seconds) => Step(FramesIn(seconds));

    /// <summary>Steps frames until the condition holds, and fails after <paramref name="seconds"/> on the manual clock.</summary>
    public void Until(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw GaveUp(what);
            Step();
        }
    }

    /// <summary>Runs frames until work on other threads, such as a socket's, meets the condition.</summary>
    /// <param name="stepClock">
    /// Steps the manual clock as well, for a condition that also waits on the game's timers, such as a login after a pause
    /// before it reconnects. Without it the clock stands still.
    /// </param>
    public void UntilReal(Func<bool> condition, bool stepClock = false, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long startedAt = Stopwatch.GetTimestamp(), steppedAt = startedAt;
        for (var spinner = new SpinWait(); !condition(); spinner.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(startedAt) > RealPatience)
                throw GaveUp(what);
            if (stepClock && Stopwatch.GetElapsedTime(steppedAt) >= RealTimePerStep)
            {
                Step();
                steppedAt = Stopwatch.GetTimestamp();
            }
            else
            {
                Engine.Frame();
            }
        }
    }

    /// <summary>
    /// Waits, running no frame, until work on other threads meets the condition: the game reads nothing of that work
    /// meanwhile, so a test can end it between an answer's arrival and the frame that would take it.
    /// </summary>
    public void UntilRealWithoutFrames(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!SpinWait.SpinUntil(condition, RealPatience))
            throw GaveUp(what);
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        temporaryFolder.Dispose();
    }

    protected virtual void AfterFrame()
    {
    }

    static int FramesIn(double seconds) => (int)Math.Ceiling(seconds / FrameLength.TotalSeconds);

    TimeoutException GaveUp(string what) => new(string.Join('\n', [$"Gave up waiting for {what}", .. Errors]));
}
