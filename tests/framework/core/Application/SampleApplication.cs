/*
 * Builds a small but complete application on the framework and records the order in which its
 * parts are called. Launch gives EngineLauncher a delegate that creates the application; Enable
 * then registers managers, a scene, controllers and a model, starts the managers and hands over to
 * GameMgr. When the switch to MainScene completes, the scene dispatches two messages, and the
 * PageCtrl that listens for each opens a Page. All the nested parts write to the static list
 * Steps, which TakeSteps reads and empties.
 */
using VelkorPlugin;

namespace Velkor.Tests;

/// <summary>A small game that writes down each step of its life. It keeps state in statics: run it in isolation.</summary>
sealed class SampleApplication : VApplication
{
    /// <summary>
    /// Static, so that the nested classes can write to it without a reference to the application,
    /// and so that it outlasts an application object replaced by a restart.
    /// </summary>
    static readonly List<string> Steps = [];

    public static SampleApplication Launch()
    {
        // The delegate must be in place before the launcher is added below, because
        // currApplication is read right after that, with no step in between.
        EngineLauncher.EnterAppMainFunc =
            () => App.InitApplication(new SceneObject(AppObjConst.ApplicationGoName).Add<SampleApplication>());
        new SceneObject(AppObjConst.LauncherGoName).Add<EngineLauncher>();
        return (SampleApplication)App.currApplication!;
    }

    /// <summary>The steps since the last call, separated by commas.</summary>
    public static string TakeSteps()
    {
        // The text is built before the list is cleared, so a step is handed out once. With no new
        // steps the result is an empty string.
        string steps = string.Join(", ", Steps);
        Steps.Clear();
        return steps;
    }

    public override void Enable()
    {
        base.Enable();
        // A stands first and B last, so their steps show whether the calls run through the
        // framework's managers in the order of adding.
        IMgr[] managers =
        [
            new Manager("A"), CameraMgr.Instance, DispatcherMgr.Instance, GameMgr.Instance, ModuleMgr.Instance, ResMgr.Instance,
            SceneMgr.Instance, VersionMgr.Instance, SceneSwitchMgr.Instance, TimerMgr.Instance, UIMgr.Instance, new Manager("B"),
        ];
        // Concat passes the same instances a second time. A manager registered twice would show up
        // as a repeated step of A or B.
        foreach (var manager in managers.Concat(managers))
            GlobalMgr.Instance.AddMgr(manager);

        // The scene, controllers and model are registered before StartUp, so they are in place
        // when the managers start.
        SceneMgr.Instance.AddScene(new MainScene());
        ModuleMgr.Instance.AddUICtrl("Tips", new PageCtrl(UILayerType.Tips));
        ModuleMgr.Instance.AddUICtrl("Normal", new PageCtrl(UILayerType.Normal));
        ModuleMgr.Instance.AddCtrl(nameof(Ctrl), new Ctrl());
        ModuleMgr.Instance.AddModel(nameof(Model), new Model());
        GlobalMgr.Instance.StartUp();
        AppConst.AfterInit();

        // Enable serves the first start and a restart alike; only this last call differs, and it
        // comes after all the registration above.
        if (IsRestart)
            GameMgr.Instance.EnterMain();
        else
            GameMgr.Instance.InitialMain();
    }

    sealed class Manager(string name) : IMgr
    {
        public void Init() => Steps.Add($"{name}.Init");

        public void StartUp() => Steps.Add($"{name}.StartUp");

        public void DisposeBefore() => Steps.Add($"{name}.DisposeBefore");

        public void Dispose() => Steps.Add($"{name}.Dispose");
    }

    sealed class Model : BaseModel
    {
        protected override void OnDispose() => Steps.Add("model gone");
    }

    // Never removes its listeners: emptying the dispatchers has to.
    sealed class Ctrl : BaseCtrl
    {
        protected override void AddListener()
        {
            AppDispatcher.Instance.AddListener(AppMsg.App_Quit, _ => Steps.Add("quit"));
            AppDispatcher.Instance.AddListener(AppMsg.App_Pause_True, _ => Steps.Add("paused"));
            AppDispatcher.Instance.AddListener(AppMsg.KeyCode_Escape, _ => Steps.Add("back"));
            AppDispatcher.Instance.AddListener(AppMsg.UI_HideLoadingUI, _ => Steps.Add("hide loading"));
            // The resume is heard on MainThreadDispatcher, unlike the four messages above, which
            // come through AppDispatcher.
            MainThreadDispatcher.Instance.AddListener(MainThreadMsg.App_Pause_False, _ => Steps.Add("resumed"));
        }

        protected override void OnDispose() => Steps.Add("ctrl gone");
    }

    /// <summary>Opens its page on the message whose id is the page's layer.</summary>
    sealed class PageCtrl(UILayerType layer) : BaseUICtrl
    {
        /// <summary>
        /// Holds the page opened last. It is null until OpenUI has run, and CloseUI then does
        /// nothing.
        /// </summary>
        Page? page;

        public override void OpenUI(object? args = null)
        {
            // Each opening makes a new Page that replaces the stored one, so CloseUI reaches only
            // the latest. Name and layer are set before Open, because OnOpen records the name and
            // the sorting order of the parent.
            page = new Page(this) { uiName = layer.ToString() };
            page.uiInfo.layerType = layer;
            page.Open(args);
        }

        public override void CloseUI(object? args = null) => page?.Close();

        /// <summary>
        /// The layer's number is the message id, the same cast that MainScene uses when it
        /// dispatches.
        /// </summary>
        protected override void AddListener() => uiCtrlDispatcher.AddListener((uint)layer, OpenUI);

        protected override void OnDispose() => Steps.Add($"{layer} ctrl gone");
    }

    sealed class Page(BaseUICtrl ctrl) : BaseUI(ctrl)
    {
        protected override void SetUIInfo(UIInfo uiInfo) => (uiInfo.packageName, uiInfo.assetName) = ("Sample", "Page");

        protected override void OnOpen(object? args) => Steps.Add($"{uiName} opens in layer {baseUI.Parent!.SortingOrder}");

        protected override void OnDestroy() => Steps.Add("page gone");
    }

    sealed class MainScene : BaseScene
    {
        /// <summary>
        /// Belongs to this scene: GetLoader returns the same loader on each call, and Dispose
        /// releases it.
        /// </summary>
        readonly AssetLoader loader = new();

        public override int SceneIdx => 0;

        public override int PreLoadId => 0;

        public override AssetLoader GetLoader() => loader;

        public override void Dispose() => loader.Dispose();

        protected override void OnEnter() => Steps.Add("scene");

        protected override void OnLeave() => Steps.Add("scene left");

        /// <summary>
        /// The pages are opened only when the switch is complete, so their steps come after those
        /// of the scene change. Tips is dispatched before Normal, which fixes the order of the two
        /// pages.
        /// </summary>
        protected override void OnSwitchSceneComplete(object? param)
        {
            UICtrlDispatcher.Instance.Dispatch((uint)UILayerType.Tips);
            UICtrlDispatcher.Instance.Dispatch((uint)UILayerType.Normal);
        }
    }
}
