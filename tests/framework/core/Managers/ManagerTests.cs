/*
 * Checks how managers are started, where component managers sit in the scene and which listeners
 * survive a reset. The start test uses recording managers with an optional failure, so the list of
 * calls shows how far the start got. The other two use the real singletons, whose place or
 * listeners depend on the shared state set up in the test.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class ManagerTests
{
    sealed class Manager(string name, List<string> calls, string? failsIn = null) : IMgr
    {
        public void Init() => Call(nameof(Init));

        public void StartUp() => Call(nameof(StartUp));

        public void DisposeBefore() => Call(nameof(DisposeBefore));

        public void Dispose() => Call(nameof(Dispose));

        /// <summary>
        /// The call is recorded before the throw, so a failing phase still appears in the list, as
        /// B.Init does in the second case.
        /// </summary>
        void Call(string phase)
        {
            calls.Add($"{name}.{phase}");
            if (phase == failsIn)
                throw new InvalidOperationException($"{name} cannot {phase}");
        }
    }

    /// <summary>
    /// Init runs for all managers before any StartUp. When B fails in Init, C is not initialised
    /// and no StartUp follows.
    /// </summary>
    [Theory]
    [InlineData(null, "A.Init B.Init C.Init A.StartUp B.StartUp C.StartUp")]
    [InlineData("Init", "A.Init B.Init")]
    [InlineData("StartUp", "A.Init B.Init C.Init A.StartUp B.StartUp")]
    public void A_failing_manager_ends_the_start_there_and_its_error_reaches_the_caller(string? failsIn, string calls) =>
        Isolation.Run(() =>
        {
            using var run = new HeadlessRun();
            var made = new List<string>();
            var managers = new[] { "A", "B", "C" }.Select(name => new Manager(name, made, name == "B" ? failsIn : null)).ToList();
            managers.ForEach(GlobalMgr.Instance.AddMgr);
            // Adding the same managers again must change nothing; otherwise the expected calls
            // would appear twice.
            managers.ForEach(GlobalMgr.Instance.AddMgr);

            // Record.Exception gives null when nothing is thrown, so the one assertion on the type
            // serves both outcomes.
            var failure = Record.Exception(GlobalMgr.Instance.StartUp);

            Assert.Equal(calls, string.Join(' ', made));
            Assert.Equal(failsIn is not null, failure is InvalidOperationException);
            Assert.Equal(failsIn is null, run.Lines.Any(line => line.Message == "[GlobalMgr]StartUp End"));
        });

    [Fact]
    public void Component_managers_share_one_manager_root_once_there_is_a_singleton_root() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        // Asked for before a singleton root exists, the manager is still created but stands
        // without a parent.
        var early = TimerMgr.Instance;
        Assert.Null(early.Transform.Parent);

        AppObjConst.EngineSingletonGo = QuarnUtil.CreateRoot(AppObjConst.EngineSingletonGoName);
        // The old manager must be gone before Instance is read again, as this is what makes it
        // build a new one, now below the root.
        early.Owner.Destroy();
        run.Step();
        var (timers, routines) = (TimerMgr.Instance, CoroutineMgr.Instance);

        Assert.NotSame(early, timers);
        Assert.Equal(nameof(TimerMgr), timers.Owner.Name);
        Assert.Same(timers.Transform.Parent, routines.Transform.Parent);
        Assert.Same(AppObjConst.ManagerGo, timers.Transform.Parent!.Owner);
        Assert.Same(AppObjConst.EngineSingletonGo.Transform, AppObjConst.ManagerGo!.Transform.Parent);
        // Two managers were created, yet the root has one child: the shared manager object that
        // holds both.
        Assert.Single(AppObjConst.EngineSingletonGo.Transform.Children);
    });

    [Fact]
    public void Resetting_the_dispatchers_silences_every_listener_but_those_of_preference_changes() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var heard = new List<string>();
        AppDispatcher.Instance.AddListener(AppMsg.App_Quit, _ => heard.Add("app"));
        CtrlDispatcher.Instance.AddPriorityListener(1, _ => heard.Add("ctrl"));
        UICtrlDispatcher.Instance.AddOnceListener(1, _ => heard.Add("page"));
        ChannelDispatcher.Instance.AddListener(ChannelRawMsg.ShareSuccess, _ => heard.Add("channel"));
        RedDotDispatcher.Instance.AddListener(7, _ => heard.Add("red dot"));
        PreferencesDispatcher<int>.Instance.AddListener("coin", _ => heard.Add("coin"));

        // From here on, each dispatcher is triggered once, and any listener that is still
        // registered leaves its word in the list.
        DispatcherMgr.Instance.Dispose();
        AppDispatcher.Instance.Dispatch(AppMsg.App_Quit);
        CtrlDispatcher.Instance.Dispatch(1);
        UICtrlDispatcher.Instance.Dispatch(1);
        ChannelDispatcher.Instance.Dispatch(ChannelRawMsg.ShareSuccess, true);
        RedDotDispatcher.Instance.GetRedDot(7).Update(true);
        PreferencesDispatcher<int>.Instance.Dispatch("coin", PreferencesDispatcher<int>.Instance.changeValue);
        // Channel messages are delivered in the next tick, so without this step their silence
        // would prove nothing.
        run.Step();

        Assert.Equal(["coin"], heard);
    });
}
