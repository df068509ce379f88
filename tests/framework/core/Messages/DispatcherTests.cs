/*
 * Checks the order, removal, failure handling and threading of the message dispatchers. A plain
 * Dispatcher and the AppDispatcher call listeners inside Dispatch, phase by phase: priority,
 * normal, one-shot. The channel and main-thread dispatchers queue messages until the run takes a
 * step. Listeners write to a shared list, so its content shows both who was called and when.
 */
namespace Velkor.Tests;

public class DispatcherTests
{
    [Fact]
    public void Listeners_run_by_phase_and_a_one_shot_only_once() => Isolation.Run(() =>
    {
        var calls = new List<string>();
        var bus = new Dispatcher<int>();
        // Registered in the reverse of the expected order, so the result depends on the phase and
        // not on who came first.
        bus.AddOnceListener(1, payload => calls.Add($"once {payload}"));
        bus.AddListener(1, payload => calls.Add($"normal {payload}"));
        bus.AddPriorityListener(1, payload => calls.Add($"priority {payload}"));

        bus.Dispatch(1, "a");
        bus.Dispatch(2, "unheard");
        bus.Dispatch(1, "b");

        Assert.Equal(["priority a", "normal a", "once a", "priority b", "normal b"], calls);
    });

    [Fact]
    public void A_newly_built_listener_removes_one_equal_registration() => Isolation.Run(() =>
    {
        var calls = new List<object?>();
        AppDispatcher.Instance.AddListener(1, calls.Add);
        AppDispatcher.Instance.AddListener(1, calls.Add);
        // Each use of calls.Add builds a new delegate, equal to the others by target and method.
        // Of the two registrations one is removed and one stays, which gives a single 7.
        AppDispatcher.Instance.RemoveListener(1, calls.Add);

        AppDispatcher.Instance.Dispatch(1, 7);
        CtrlDispatcher.Instance.Dispatch(1, 8);

        Assert.Equal([7], calls);
    });

    [Fact]
    public void A_change_during_a_dispatch_reaches_later_phases_but_not_the_running_one() => Isolation.Run(() =>
    {
        var calls = new List<string>();
        var bus = new Dispatcher<int>();
        void Removed(object? _) => calls.Add("removed");
        // In the first dispatch the removed listener still runs because its phase has already
        // begun, while the new one-shot is reached because its phase comes later. In the second
        // dispatch the removal finds nothing and another one-shot is added and called.
        bus.AddListener(1, _ =>
        {
            bus.RemoveListener(1, Removed);
            bus.AddOnceListener(1, _ => calls.Add("added"));
        });
        bus.AddListener(1, Removed);

        bus.Dispatch(1);
        bus.Dispatch(1);

        Assert.Equal(["removed", "added", "added"], calls);
    });

    [Fact]
    public void A_lone_failure_reaches_the_caller_while_one_among_several_is_logged() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<object?>();
        var bus = new Dispatcher<int>();
        bus.AddListener(1, _ => throw new InvalidOperationException("broken"));
        bus.AddOnceListener(1, calls.Add);
        // With one listener in the phase its exception goes straight to the caller. The one-shot
        // phase is not reached, so that listener stays registered.
        Assert.Throws<InvalidOperationException>(() => bus.Dispatch(1, "first"));

        bus.AddListener(1, calls.Add);
        bus.Dispatch(1, "second");

        // Now the failure has company in its phase and is logged, so "second" arrives twice: from
        // the normal listener and from the one-shot left over from the first dispatch.
        Assert.Equal(["second", "second"], calls);
        Assert.Contains("broken", Assert.Single(run.Errors));
    });

    [Fact]
    public void Typed_listeners_get_their_arguments_and_a_mismatch_is_reported() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<string>();
        TypedBus.Instance.AddListener<int, string>(7, (number, text) => calls.Add(text + number));
        // The listener wants a number and a text but gets no arguments; being alone, its cast
        // error reaches the caller.
        Assert.Throws<InvalidCastException>(() => TypedBus.Instance.Dispatch(7));

        TypedBus.Instance.AddListener(7, () => calls.Add("bare"));
        // The arguments now suit the first listener but not the bare one, whose mismatch is logged
        // because there are two.
        TypedBus.Instance.Dispatch(7, 3, "x");

        Assert.Equal(["x3"], calls);
        Assert.Single(run.Errors);
    });

    [Fact]
    public void Queued_messages_arrive_in_order_in_the_next_tick_unless_nobody_listened() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<object?>();
        var bus = ChannelDispatcher.Instance;
        // Nobody listens yet, so this message is dropped at once rather than kept for the listener
        // added next.
        bus.Dispatch(1, "too early");
        bus.AddListener(1, calls.Add);
        // Sent while the queue is being emptied, the follow-up goes behind "main" but still
        // arrives in the same step.
        bus.AddOnceListener(1, _ => bus.Dispatch(1, "follow-up"));

        var worker = new Thread(() => bus.Dispatch(1, "worker"));
        worker.Start();
        // Joining the thread ensures that "worker" is queued before "main".
        worker.Join();
        bus.Dispatch(1, "main");
        Assert.Empty(calls);
        run.Step();

        Assert.Equal(["worker", "main", "follow-up"], calls);
    });

    [Fact]
    public void Messages_queued_behind_a_failure_arrive_a_tick_later() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<object?>();
        var bus = MainThreadDispatcher.Instance;
        bus.AddListener(1, _ => throw new InvalidOperationException());
        bus.AddListener(2, calls.Add);
        bus.Dispatch(1);
        bus.Dispatch(2, "behind");

        run.Step();
        // The exception ended this tick's delivery, so the message behind it is still waiting for
        // the next step.
        Assert.Empty(calls);
        run.Step();

        Assert.Equal(["behind"], calls);
    });

    /// <summary>
    /// One listener and several are handled differently when one fails, so both numbers are
    /// measured.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Steady_dispatching_allocates_nothing(int listeners) => Isolation.Run(() =>
    {
        for (int i = 0; i < listeners; i++)
            AppDispatcher.Instance.AddListener(1, _ => { });
        // The first dispatch may allocate while things are being set up, so it is left out of the
        // measurement.
        AppDispatcher.Instance.Dispatch(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
            AppDispatcher.Instance.Dispatch(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    sealed class TypedBus : BaseGenericDispatcher<TypedBus>;
}
