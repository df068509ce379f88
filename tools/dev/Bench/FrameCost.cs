using System.Diagnostics;
using System.Numerics;

namespace Tallyon.Dev;

/// <summary>
/// What a frame drawn in software costs, in full-screen copies, which makes computers comparable. Each frame is set against
/// the copies timed around it: a computer has busy spells that slow even a bare copy several times over, and these would
/// otherwise count as the frame's own cost.
/// </summary>
/// <param name="ScreenCopies">The median of the frames.</param>
/// <param name="SlowScreenCopies">Their 99th percentile.</param>
/// <param name="Bytes">Allocated on the main thread in a frame, on average.</param>
readonly record struct FrameCost(double ScreenCopies, double SlowScreenCopies, double Bytes)
{
    const int WarmUpFrames = 900, Frames = 600;

    /// <summary>Copies on either side of a frame that it is set against; their median ignores a copy that was itself unlucky.</summary>
    const int Neighbours = 2;

    /// <param name="beforeFrame">Keeps the scene going; its own time does not count.</param>
    public static FrameCost Measure(HeadlessRun run, Action? beforeFrame = null, int warmUpFrames = WarmUpFrames, int frames = Frames)
    {
        using SoftwareSurface screen = new(), copy = new();
        run.DrawTarget = screen.Target;
        for (int i = 0; i < warmUpFrames; i++)
        {
            beforeFrame?.Invoke();
            run.Step();
        }

        long[] frameTimes = new long[frames], copyTimes = new long[frames];
        long bytes = 0;
        for (int i = 0; i < frames; i++)
        {
            beforeFrame?.Invoke();
            run.Clock.Advance(HeadlessRun.FrameLength);
            long allocated = GC.GetAllocatedBytesForCurrentThread(), started = Stopwatch.GetTimestamp();
            run.Engine.Frame(screen.Target);
            frameTimes[i] = Stopwatch.GetTimestamp() - started;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;

            // Timed turn about with the frames, so that a busy spell of the computer slows both alike.
            started = Stopwatch.GetTimestamp();
            screen.Pixels.CopyTo(copy.Pixels);
            copyTimes[i] = Stopwatch.GetTimestamp() - started;
        }

        run.DrawTarget = null;
        double[] ratios = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            int first = Math.Max(0, i - Neighbours), last = Math.Min(frames - 1, i + Neighbours);
            ratios[i] = frameTimes[i] / Percentile(copyTimes[first..(last + 1)], 50);
        }

        return new FrameCost(Percentile(ratios, 50), Percentile(ratios, 99), (double)bytes / frames);
    }

    static double Percentile<T>(T[] values, int percent) where T : INumber<T> =>
        double.CreateChecked(values.Order().ElementAt(values.Length * percent / 100));
}
