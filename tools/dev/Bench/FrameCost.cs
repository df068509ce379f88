using System.Diagnostics;

namespace Tallyon.Dev;

/// <summary>What a frame drawn in software costs.</summary>
/// <param name="ScreenCopies">The median frame time over that of one full-screen copy, which makes computers comparable.</param>
/// <param name="SlowScreenCopies">The same for the 99th percentile of the frame times.</param>
/// <param name="Bytes">Allocated on the main thread in a frame, on average.</param>
readonly record struct FrameCost(double ScreenCopies, double SlowScreenCopies, double Bytes)
{
    const int WarmUpFrames = 900, Frames = 600;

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
        double copyTime = Percentile(copyTimes, 50);
        return new FrameCost(Percentile(frameTimes, 50) / copyTime, Percentile(frameTimes, 99) / copyTime, (double)bytes / frames);
    }

    static double Percentile(long[] times, int percent) => times.Order().ElementAt(times.Length * percent / 100);
}
