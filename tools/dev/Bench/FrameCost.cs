using System.Diagnostics;

namespace Tallyon.Dev;

/// <summary>What a frame drawn in software costs.</summary>
/// <param name="ScreenCopies">The median frame time over that of one full-screen copy, which makes computers comparable.</param>
/// <param name="Bytes">Allocated on the main thread in a frame, on average.</param>
readonly record struct FrameCost(double ScreenCopies, double Bytes)
{
    const int WarmUpFrames = 900, Frames = 600;

    public static FrameCost Measure(HeadlessRun run)
    {
        using SoftwareSurface screen = new(), copy = new();
        run.DrawTarget = screen.Target;
        run.Step(WarmUpFrames);

        long[] frameTimes = new long[Frames], copyTimes = new long[Frames];
        long bytes = 0;
        for (int i = 0; i < Frames; i++)
        {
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
        return new FrameCost(Median(frameTimes) / Median(copyTimes), (double)bytes / Frames);
    }

    static double Median(long[] times) => times.Order().ElementAt(times.Length / 2);
}
