using Velkor;

namespace Tallyon.Dev;

/// <summary>The framework's busiest paths, which must leave no garbage.</summary>
static class FrameworkBench
{
    const int Rounds = 10_000;

    /// <summary>Runs of the rounds, of which the least allocation counts.</summary>
    const int Runs = 3;
    const int PendingTimers = 20;

    /// <summary>Seconds: longer than the measurement, so that nothing falls due.</summary>
    const float FarOff = 3600;

    public static IEnumerable<BenchRow> Measure() =>
    [
        new($"{Rounds:n0} dispatches to 1 listener: allocated", Isolation.Run(() => Dispatches(1)), 0, "B"),
        new($"{Rounds:n0} dispatches to 8 listeners: allocated", Isolation.Run(() => Dispatches(8)), 0, "B"),
        new($"{Rounds:n0} timer ticks with nothing due: allocated", Isolation.Run(() => IdleTicks()), 0, "B"),
    ];

    static long Dispatches(int listeners)
    {
        for (int i = 0; i < listeners; i++)
            AppDispatcher.Instance.AddListener(AppMsg.UI_ShowTipsUI, _ => { });
        return Allocated(() => AppDispatcher.Instance.Dispatch(AppMsg.UI_ShowTipsUI, "payload"));
    }

    static long IdleTicks()
    {
        using var run = new HeadlessRun();
        TimerMgr.Instance.Init();
        foreach (string key in Enumerable.Range(0, PendingTimers).Select(number => $"task {number}"))
        {
            TimerUtil.GlobalTimer.AddLoopTimer(FarOff, _ => LogUtil.Log(key));
            TimerUtil.GlobalSimpleTimer.AddTimer(FarOff, () => LogUtil.Log(key));
            TimerUtil.GlobalHeavyTimer.AddTimer(key, FarOff, () => LogUtil.Log(key));
        }

        return Allocated(() => run.Step());
    }

    /// <summary>The least that one of a few runs of the rounds allocates.</summary>
    /// <remarks>
    /// The loop below is compiled again with full optimisation while it runs, on this thread, once it has gone round some
    /// thousands of times. That compile inlines the round, and resolving what the inlined code names can load an assembly
    /// that the fresh context has not needed yet (the engine's, for the type in a logging call), which allocates once, in
    /// whichever run it falls. Garbage of the rounds themselves shows in every run.
    /// </remarks>
    static long Allocated(Action round)
    {
        // The first rounds fill the pools.
        for (int i = 0; i < 100; i++)
            round();

        long least = long.MaxValue;
        for (int run = 0; run < Runs; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Rounds; i++)
                round();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
