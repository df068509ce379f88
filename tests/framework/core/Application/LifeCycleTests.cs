/*
 * Checks the life of an application by comparing the order of its steps as text. AddParts
 * registers managers, controllers, pages and a model that write to TestApp.Trace when the
 * framework calls them, and it must be assigned to TestApp.AddParts before the launch. TakeTrace
 * hands over what has gathered since the last take, so each comparison covers just the actions
 * before it. The framework keeps its singletons in statics, so each test runs inside
 * Isolation.Run.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// AddParts adds A and B twice, yet each appears once per phase, so a repeated add must have no
    /// effect. Both managers finish Init before the first StartUp.
    /// </summary>
    const string Start = "module init, managers init, A.Init, B.Init, managers start, A.StartUp, B.StartUp, enter 0";
    const string Pages = "Tips opens in layer 5, Normal opens in layer 1";
    /// <summary>
    /// Disposal goes in two rounds: both managers get DisposeBefore before either gets Dispose. The
    /// model goes ahead of the controllers although it was added last, and the pages outlive their
    /// controllers.
    /// </summary>
    const string Close = "model gone, module dispose, ctrl gone, Tips ctrl gone, Normal ctrl gone, managers before dispose, "
        + "page gone, page gone, A.DisposeBefore, B.DisposeBefore, managers dispose, A.Dispose, B.Dispose";

    [Fact]
    public void An_application_starts_opens_pages_restarts_and_quits_in_order() => Isolation.Run(() =>
    {
        TestApp.AddParts = AddParts;
        using var run = TestApp.Launch();
        var application = (TestApp)App.currApplication!;
        Assert.Equal(Start, TestApp.TakeTrace());
        Assert.Equal(["2", "7"], AppConst.AppVersions!);
        // The launch ends its trace with "enter 0"; "arrived 0" needs these further steps.
        run.Step(3);
        OpenPages();
        Assert.Equal($"arrived 0, {Pages}", TestApp.TakeTrace());

        // A restart removes an active root object that it does not know, while an inactive one
        // survives.
        var (stray, inactive) = (new SceneObject("Stray"), new SceneObject("Inactive") { Active = false });
        var oldTimer = TimerUtil.GlobalTimer;
        GameMgr.Instance.RestartGame();
        run.Advance(1);
        Assert.Equal($"{Close}, {Start}, arrived 0", TestApp.TakeTrace());
        Assert.Equal((false, false, true), (stray.IsAlive, oldTimer.IsAlive, inactive.IsAlive));
        Assert.Equal((1, true), (application.RestartCount, EngineLauncher.Instance!.IsAlive));
        // Two roots with the same name would mean that the restart created an object again beside
        // the old one.
        Assert.Equal(SceneObject.Roots.Select(root => root.Name).Distinct(), SceneObject.Roots.Select(root => root.Name));
        Assert.Same(AppObjConst.EngineSingletonGo, TimerMgr.Instance.Transform.Root.Owner);

        // The listeners of PageCtrl are not removed by its own code. One left over from before the
        // restart would open its page a second time and lengthen this trace.
        OpenPages();
        Assert.Equal(Pages, TestApp.TakeTrace());
        // QuitGame only raises the request. The quit message and the closing steps come with
        // Engine.Quit.
        GameMgr.Instance.QuitGame();
        Assert.True(run.Engine.IsQuitRequested);
        run.Engine.Quit();
        Assert.Equal($"quit, {Close}", TestApp.TakeTrace());
        Assert.Null(TimerMgr.Instance);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_pause_is_heard_at_once_a_resume_a_tick_later_and_a_delayed_hide_only_once() => Isolation.Run(() =>
    {
        TestApp.AddParts = AddParts;
        using var run = TestApp.Start();
        run.Step(3);
        TestApp.TakeTrace();

        // Both calls come before the next step. The pause travels through AppDispatcher and is
        // heard at once, while the resume goes through MainThreadDispatcher and waits for the step
        // below.
        run.Engine.Pause(run);
        run.Engine.Resume(run);
        Assert.Equal("paused", TestApp.TakeTrace());

        run.Step();
        run.PressKey(Key.Escape);
        // The trace is checked 0.7 after this call and 0.4 after the repeated one, too early for
        // either to have hidden anything. Advancing by 1 more brings one entry for the two calls.
        App.HideLoadingUI(isDelay: true);
        run.Advance(0.3);
        App.HideLoadingUI(isDelay: true);
        run.Advance(0.4);
        Assert.Equal("resumed, back", TestApp.TakeTrace());

        run.Advance(1);
        Assert.Equal("hide loading", TestApp.TakeTrace());
    });

    [Fact]
    public void Outside_develop_mode_data_lives_in_the_persistent_folder() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        Assert.Equal(PathUtil.StreamingAssetsPath, PathUtil.DataPath);

        // The flag decides between the streaming assets, asserted above, and the data folder of
        // the run. It is static, so the change must stay inside the isolation.
        AppConst.IsDevelopMode = false;

        Assert.Equal($"{run.Engine.Options.DataFolder}/www/android/", PathUtil.PlatformDataPath);
    });

    /// <summary>Two managers around the framework's, each added twice; a model, a module that listens, and two pages.</summary>
    static void AddParts()
    {
        IMgr[] managers = [new Manager("A"), new Manager("B")];
        foreach (var manager in managers.Concat(managers))
            GlobalMgr.Instance.AddMgr(manager);

        // The order here differs from the order of disposal in Close, where the model comes first
        // and Ctrl goes before the two page controllers.
        ModuleMgr.Instance.AddUICtrl("Tips", new PageCtrl(UILayerType.Tips));
        ModuleMgr.Instance.AddUICtrl("Normal", new PageCtrl(UILayerType.Normal));
        ModuleMgr.Instance.AddCtrl(nameof(Ctrl), new Ctrl());
        ModuleMgr.Instance.AddModel(nameof(Model), new Model());
    }

    static void OpenPages()
    {
        // The number of the layer doubles as the message id, so each dispatch reaches the PageCtrl
        // made with that layer.
        UICtrlDispatcher.Instance.Dispatch((uint)UILayerType.Tips);
        UICtrlDispatcher.Instance.Dispatch((uint)UILayerType.Normal);
    }

    sealed class Manager(string name) : IMgr
    {
        public void Init() => TestApp.Trace.Add($"{name}.Init");

        public void StartUp() => TestApp.Trace.Add($"{name}.StartUp");

        public void DisposeBefore() => TestApp.Trace.Add($"{name}.DisposeBefore");

        public void Dispose() => TestApp.Trace.Add($"{name}.Dispose");
    }

    sealed class Model : BaseModel
    {
        protected override void OnDispose() => TestApp.Trace.Add("model gone");
    }

    // Never removes its listeners: emptying the dispatchers has to.
    sealed class Ctrl : BaseCtrl
    {
        protected override void AddListener()
        {
            AppDispatcher.Instance.AddListener(AppMsg.App_Quit, _ => TestApp.Trace.Add("quit"));
            AppDispatcher.Instance.AddListener(AppMsg.App_Pause_True, _ => TestApp.Trace.Add("paused"));
            AppDispatcher.Instance.AddListener(AppMsg.KeyCode_Escape, _ => TestApp.Trace.Add("back"));
            AppDispatcher.Instance.AddListener(AppMsg.UI_HideLoadingUI, _ => TestApp.Trace.Add("hide loading"));
            MainThreadDispatcher.Instance.AddListener(MainThreadMsg.App_Pause_False, _ => TestApp.Trace.Add("resumed"));
        }

        protected override void OnDispose() => TestApp.Trace.Add("ctrl gone");
    }

    /// <summary>Opens its page on the message whose id is the page's layer.</summary>
    sealed class PageCtrl(UILayerType layer) : BaseUICtrl
    {
        /// <summary>
        /// The page opened last, or null before the first OpenUI, in which case CloseUI does
        /// nothing.
        /// </summary>
        Page? page;

        public override void OpenUI(object? args = null)
        {
            page = new Page(this) { uiName = layer.ToString() };
            // The layer must be set before Open, because the parent that OnOpen reads its sorting
            // order from depends on it: 5 for Tips, 1 for Normal.
            page.uiInfo.layerType = layer;
            page.Open(args);
        }

        public override void CloseUI(object? args = null) => page?.Close();

        protected override void AddListener() => uiCtrlDispatcher.AddListener((uint)layer, OpenUI);

        protected override void OnDispose() => TestApp.Trace.Add($"{layer} ctrl gone");
    }

    sealed class Page(BaseUICtrl ctrl) : BaseUI(ctrl)
    {
        protected override void SetUIInfo(UIInfo uiInfo) => (uiInfo.packageName, uiInfo.assetName) = ("Sample", "Page");

        protected override void OnOpen(object? args) => TestApp.Trace.Add($"{uiName} opens in layer {baseUI.Parent!.SortingOrder}");

        protected override void OnDestroy() => TestApp.Trace.Add("page gone");
    }
}
