using VelkorPlugin;

namespace Velkor.Tests;

/// <summary>The smallest application that the framework can run: its managers, two scenes and a few assets.</summary>
sealed class TestApp : VApplication
{
    /// <summary>What the application's parts have done, in order.</summary>
    public static List<string> Trace { get; } = [];

    /// <summary>Starts through the launcher. Call it inside <see cref="Isolation.Run(Action)"/>.</summary>
    public static HeadlessRun Launch(TestHost? host = null)
    {
        var run = new HeadlessRun(options => options with { Host = host ?? new TestHost() });
        Resources.Store.Mount(TestAssets.Create());
        EngineLauncher.SetEnterAppMainFunc(() =>
        {
            AppProjectInfo_Frame.PackageName = "com.example.testgame";
            AppProjectInfo_Frame.SDKApiPrefix = "test";
            AppProjectInfo_Frame.AESKey = "0123456789abcdef";
            AppProjectInfo_Frame.AESIVector = "fedcba9876543210";
            App.InitApplication(new SceneObject(AppObjConst.ApplicationGoName).Add<TestApp>());
        });
        new SceneObject(AppObjConst.LauncherGoName).Add<EngineLauncher>();
        Assert.Empty(run.Errors);
        return run;
    }

    /// <summary>Launches, lets the first scene arrive and forgets what it took to get there.</summary>
    public static HeadlessRun Start(TestHost? host = null)
    {
        var run = Launch(host);
        run.Step();
        Trace.Clear();
        return run;
    }

    /// <summary>Answers the trace so far as one line, and empties it.</summary>
    public static string TakeTrace()
    {
        string line = string.Join(", ", Trace);
        Trace.Clear();
        return line;
    }

    /// <summary>Registers a test's own managers, modules and scenes beside the application's, on every start.</summary>
    public static Action? AddParts { get; set; }

    public static void TraceMessages(params uint[] messages)
    {
        foreach (uint message in messages)
            AppDispatcher.Instance.AddListener(message, _ => Trace.Add($"{message}"));
    }

    public override void Enable()
    {
        base.Enable();
        Channel.Init(new AndroidChannel());
        AppConst.Init();

        IMgr[] managers =
        [
            new TracingMgr(), CameraMgr.Instance, DispatcherMgr.Instance, GameMgr.Instance, GraphicsMgr.Instance,
            LoadPipelineMgr.Instance, ModuleMgr.Instance, ResMgr.Instance, SceneMgr.Instance, VersionMgr.Instance,
            WSNetMgr.Instance, AudioMgr.Instance, CoroutineMgr.Instance, HttpMgr.Instance, SceneSwitchMgr.Instance,
            TimerMgr.Instance, UIMgr.Instance, WorldSpaceMgr.Instance,
        ];
        foreach (var manager in managers)
            GlobalMgr.Instance.AddMgr(manager);
        SceneMgr.Instance.AddScene(new TracingScene(0));
        SceneMgr.Instance.AddScene(new TracingScene(1));
        ModuleMgr.Instance.AddCtrl(nameof(TracingCtrl), new TracingCtrl());
        AddParts?.Invoke();

        GlobalMgr.Instance.StartUp();
        AppConst.AfterInit();
        NetConst.AfterInit();
        if (IsRestart)
            GameMgr.Instance.EnterMain();
        else
            GameMgr.Instance.InitialMain();
    }

    sealed class TracingMgr : IMgr
    {
        public void Init() => Trace.Add("managers init");

        public void StartUp() => Trace.Add("managers start");

        public void DisposeBefore() => Trace.Add("managers before dispose");

        public void Dispose() => Trace.Add("managers dispose");
    }

    sealed class TracingCtrl : BaseCtrl
    {
        protected override void OnInit() => Trace.Add("module init");

        protected override void OnDispose() => Trace.Add("module dispose");
    }

    sealed class TracingScene(int index) : BaseScene
    {
        readonly AssetLoader loader = new();

        public override int SceneIdx => index;

        public override int PreLoadId => index;

        public override AssetLoader GetLoader() => loader;

        public override void Dispose() => loader.Dispose();

        protected override void OnEnter() => Trace.Add($"enter {index}");

        protected override void OnLeave() => Trace.Add($"leave {index}");

        protected override void OnSwitchSceneComplete(object? param) => Trace.Add($"arrived {index}{param}");
    }
}
