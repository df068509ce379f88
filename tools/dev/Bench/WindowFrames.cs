using System.Diagnostics;
using System.Globalization;
using DrawingChoice = Tallyon.Desktop.DrawingChoice;
using GameWindow = Tallyon.Desktop.GameWindow;

namespace Tallyon.Dev;

/// <summary>
/// The processor time that a frame of the driven game costs when it is drawn in a real window, through the window's own
/// surfaces: all the process's threads, so that a rasteriser's threads count too. Each scene runs in a process of its own.
/// </summary>
static class WindowFrames
{
    const int WarmUpFrames = 300, Frames = 600;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public enum Scene
    {
        Menu,
        Board,
    }

    /// <summary>Measures one scene in this process and prints how it drew and its figure, for <see cref="Measure"/>.</summary>
    public static Command Command { get; } = new("window-frames", "menu|board (one scene of bench window)", MeasureHere);

    /// <param name="drawing">What <see cref="DrawingChoice.Variable"/> says; null leaves the choice to the window.</param>
    /// <returns>What the window drew with, and a frame's processor time on average, in screen copies.</returns>
    public static (string Drawing, double Copies) Measure(Scene scene, string? drawing)
    {
        var start = Command.Again([Command.Name, scene.ToString().ToLowerInvariant()]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment[DrawingChoice.Variable] = drawing ?? "";
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEndAsync();
        var complaints = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"The window's {scene} took more than {Patience.TotalMinutes} minutes.");
        }

        if (process.ExitCode == 0 && said.Result.Trim().Split('\t') is [var api, var copies])
            return (api, double.Parse(copies, CultureInfo.InvariantCulture));
        throw new InvalidOperationException($"The window's {scene} could not be measured: {complaints.Result.Trim()}");
    }

    static int MeasureHere(string[] args)
    {
        if (args is not [var name] || !Enum.TryParse(name, ignoreCase: true, out Scene scene))
        {
            Console.Error.WriteLine($"Usage: {Command.Name} menu|board");
            return 2;
        }

        var (api, copies) = Watch(scene);
        Console.WriteLine($"{api}\t{copies.ToString("R", CultureInfo.InvariantCulture)}");
        return 0;
    }

    static (string, double) Watch(Scene scene)
    {
        using var game = GameDriver.Start();
        var beforeFrame = scene == Scene.Board ? BoardBench.Chains(game) : null;
        var screen = new Vector2(game.Engine.Options.ScreenWidth, game.Engine.Options.ScreenHeight);
        var drawing = DrawingChoice.Decide(Environment.GetEnvironmentVariable(DrawingChoice.Variable));

        // As large as the logical screen, so that its copy is the unit that the other benchmarks use.
        using var window = new GameWindow(screen, ((int)screen.X, (int)screen.Y), drawing);
        using SoftwareSurface copied = new(), copy = new();
        window.Show();
        for (int i = 0; i < WarmUpFrames; i++)
            Frame();

        using var process = Process.GetCurrentProcess();
        long[] copyTimes = new long[Frames];
        var processorTime = process.TotalProcessorTime;
        for (int i = 0; i < Frames; i++)
        {
            Frame();
            long started = Stopwatch.GetTimestamp();
            copied.Pixels.CopyTo(copy.Pixels);
            copyTimes[i] = Stopwatch.GetTimestamp() - started;
        }

        process.Refresh();
        var framesTime = process.TotalProcessorTime - processorTime - Stopwatch.GetElapsedTime(0, copyTimes.Sum());
        var copyTime = Stopwatch.GetElapsedTime(0, copyTimes.Order().ElementAt(Frames / 2));
        return (window.Graphics.Api.ToString(), framesTime / Frames / copyTime);

        void Frame()
        {
            beforeFrame?.Invoke();
            window.PumpEvents();
            game.Clock.Advance(HeadlessRun.FrameLength);
            var target = window.BeginFrame();
            game.Engine.Frame(target);
            if (target != null)
                window.Present();
        }
    }
}
