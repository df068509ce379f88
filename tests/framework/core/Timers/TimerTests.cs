/*
 * Pins the timers, frame callbacks, task sequences and frame waits that other code schedules work
 * with. A test registers callbacks that write into a list, moves the simulated time with Advance
 * or Step, and compares the list with the expected order. Tests that depend on timers start
 * through RunWithTimers, because TimerMgr has to be initialised first. Callbacks mostly record the
 * elapsed time or a count, so both order and moment are checked.
 */
namespace Velkor.Tests;

public class TimerTests
{
    /// <summary>
    /// The caller owns the returned run and must dispose it.
    /// </summary>
    static HeadlessRun RunWithTimers()
    {
        var run = new HeadlessRun();
        TimerMgr.Instance.Init();
        return run;
    }

    [Fact]
    public void A_counted_entry_counts_down_before_each_call_and_no_interval_fires_at_once() => Isolation.Run(() =>
    {
        using var run = RunWithTimers();
        var seen = new List<int>();
        TimerUtil.GlobalTimer.AddRepeatTimer(3, 0.5f, info => seen.Add(info.repeatCount));
        TimerUtil.GlobalTimer.AddLoopTimer(0, info => seen.Add(info.repeatCount));
        // With a zero interval the callback runs inside the Add call, with -1 as the count of an
        // endless entry. It does not run again during the five seconds below.
        Assert.Equal([-1], seen);

        run.Advance(5);

        Assert.Equal([-1, 2, 1, 0], seen);
    });

    /// <summary>
    /// Both deadlines fall within one frame, so the order of adding decides, not the shorter
    /// interval. The loop is disposed by the first callback but still fires in that frame, and then
    /// stops.
    /// </summary>
    [Fact]
    public void Entries_due_together_fire_once_each_in_the_order_added_even_when_removed_meanwhile() => Isolation.Run(() =>
    {
        using var run = RunWithTimers();
        var calls = new List<string>();
        TimerInfo? loop = null;
        TimerUtil.GlobalTimer.AddTimer(0.03f, _ =>
        {
            calls.Add("first");
            loop!.Dispose();
        });
        // The callback above reads this variable only once time advances, so it is set by then.
        loop = TimerUtil.GlobalTimer.AddLoopTimer(0.02f, _ => calls.Add("loop"));

        run.Advance(1);

        Assert.Equal(["first", "loop"], calls);
    });

    [Fact]
    public void A_resumed_entry_waits_its_whole_interval_again() => Isolation.Run(() =>
    {
        using var run = RunWithTimers();
        float firedAt = 0;
        var info = TimerUtil.GlobalTimer.AddTimer(2, _ => firedAt = Time.Elapsed);
        run.Advance(1);
        info.SetActive(false);
        run.Advance(2);
        info.SetActive(true);
        run.Advance(5);

        // Resumed at second 3, the entry waits the full 2 again and fires at 5. Had the first
        // second been credited, it would fire at 4.
        Assert.Equal(5, firedAt, 0.05);
    });

    [Fact]
    public void An_equal_callback_moves_its_deadline_instead_of_firing_twice() => Isolation.Run(() =>
    {
        using var run = RunWithTimers();
        var firedAt = new List<float>();
        void Record() => firedAt.Add(Time.Elapsed);
        // Both calls convert Record into separate delegates, which are equal because target and
        // method are the same. The second deadline replaces the first, and running to 6 would
        // expose a call left over at 5.
        TimerUtil.GlobalSimpleTimer.AddTimer(5, Record);
        TimerUtil.GlobalSimpleTimer.AddTimer(2, Record);

        run.Advance(6);

        Assert.Equal(2, Assert.Single(firedAt), 0.05);
    });

    [Fact]
    public void A_destroyed_game_play_timer_drops_its_entries_and_is_replaced() => Isolation.Run(() =>
    {
        using var run = RunWithTimers();
        var old = TimerUtil.GamePlayTimer;
        old.AddTimer(1, _ => Assert.Fail());
        Assert.Same(old, TimerUtil.GamePlayTimer);

        old.Destroy();
        // This passes the old deadline, so a surviving entry would reach Assert.Fail.
        run.Advance(2);

        Assert.NotSame(old, TimerUtil.GamePlayTimer);
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// The gold task has 6 of its 10 seconds left when it is paused at 4. Resumed at 7, it ends at
    /// 13. The new tick starts at 4 and fires at 9 and 14; its next turn, at 19, lies beyond the
    /// run's end at 15.
    /// </summary>
    [Fact]
    public void A_keyed_task_appears_next_frame_is_credited_its_pause_and_can_be_replaced() => Isolation.Run(() =>
    {
        using var run = RunWithTimers();
        var timer = TimerUtil.GlobalHeavyTimer;
        var calls = new List<string>();
        timer.AddTimer("chest.gold", 10, () => calls.Add($"gold {Time.Elapsed:0}"));
        timer.AddRepeatTimer("tick", 5, () => calls.Add("replaced"));
        Assert.False(timer.IsRunning("chest.gold"));

        run.Advance(4);
        timer.BreakTimerWithPrefix("chest.");
        timer.RemoveTimer("tick");
        // The key is reused in the same frame as the removal, so the old callback must not come
        // back. The trailing argument reaches the callback as args[0].
        timer.AddRepeatTimer("tick", 5, args => calls.Add($"{args[0]} {Time.Elapsed:0}"), "tick");
        run.Advance(3);
        timer.ResumeTimer("chest.gold");
        Assert.Equal(6, timer.GetTimerLeft("chest.gold"), 0.05);
        run.Advance(8);

        Assert.Equal(["tick 9", "gold 13", "tick 14"], calls);
        Assert.False(timer.IsRunning("chest.gold"));
    });

    [Fact]
    public void Frame_callbacks_run_by_priority_and_survive_a_failing_neighbour() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<string>();
        var ticks = TickUpdateMgr.Instance;
        ticks.Add(() => calls.Add("late"), TickUpdateType.LateUpdate, 0);
        ticks.Add(() => calls.Add("last"), TickUpdateType.Update, 7);
        // It shares priority 0 with "first" and is registered before it, so "first" runs only if
        // the exception is contained.
        ticks.Add(() => throw new InvalidOperationException(), TickUpdateType.Update, 0);
        ticks.Add(() => calls.Add("first"), TickUpdateType.Update, 0);
        ticks.AddUpdate(() => calls.Add("general"));

        run.Step();

        Assert.Equal(["general", "first", "last", "late"], calls);
        Assert.Single(run.Errors);
    });

    [Fact]
    public void A_sequence_starts_each_step_when_the_one_before_completes() => Isolation.Run(() =>
    {
        using var run = RunWithTimers();
        var calls = new List<string>();
        // A step has to report its own completion; without that call the sequence would wait
        // there.
        Action<TaskProcedure> Step(string name) => step =>
        {
            calls.Add($"{name} {Time.Elapsed:0}");
            step.InvokeComplete();
        };

        // A sequence without steps does not call its completion action, so "empty" must not appear
        // in the list.
        new TaskSequence(() => calls.Add("empty")).Run();
        // A false condition skips a lone step and picks the second of two. The delay of 1 and the
        // step's own delay of 2 add up, so "delayed" runs at 3.
        new TaskSequence(() => calls.Add("finish"))
            .Add(false, Step("skipped"))
            .Add(false, Step("yes"), Step("no"))
            .AddDelay(1)
            .Add(2, Step("delayed"))
            .Run(0);
        // Steps without a delay run inside Run itself, before any frame passes.
        Assert.Equal(["no 0"], calls);
        run.Advance(4);

        Assert.Equal(["no 0", "delayed 3", "finish"], calls);
    });

    [Fact]
    public void A_cancelled_sequence_goes_no_further() => Isolation.Run(() =>
    {
        TaskProcedure? running = null;
        var sequence = new TaskSequence(() => Assert.Fail()).Add(step => running = step).Add(_ => Assert.Fail());
        sequence.Run();

        sequence.Cancel();
        // A step already started may still complete after the cancellation, and neither the next
        // step nor the completion action may follow.
        running!.InvokeComplete();

        Assert.Null(sequence.Run());
    });

    [Fact]
    public void Waiting_for_frames_counts_frames_and_ends_with_the_other_routines() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<int>();
        foreach (int frames in (int[])[0, 1, 3])
            CoroutineMgr.Instance.WaitForFrames(frames, () => calls.Add(frames));
        // Zero frames means that the callback runs during the call.
        Assert.Equal([0], calls);

        run.Step(2);
        // Two frames have passed, so the three-frame wait is still open and must end here.
        CoroutineMgr.Instance.StopAllRoutine();
        run.Step(5);

        Assert.Equal([0, 1], calls);
    });
}
