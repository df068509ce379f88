using Newtonsoft.Json;

namespace VelkorPlugin;

/// <summary>
/// The first of the framework to run. Adding it to an object sets up logging and input, reads the launch preset and
/// calls <see cref="EnterAppMainFunc"/>, all before the adding returns.
/// </summary>
public sealed class EngineLauncher : Behaviour
{
    public static EngineLauncher? Instance { get; set; }

    public static Reporter? Reporter { get; private set; }

    /// <summary>The game's entry. Set it before the launcher is created.</summary>
    public static Action? EnterAppMainFunc { get; set; }

    public static void SetEnterAppMainFunc(Action callback) => EnterAppMainFunc = callback;

    public static void StartLauncher()
    {
        ParseAppInfo();
        EnterAppMain();
    }

    public static void StartLauncherProcess() => StartLauncher();

    protected override void OnCreate()
    {
        InitAssistSetting();
        LogUtil.LogFormat("[EngineLauncher]Awake Time:{0}", Time.UnscaledElapsed);
        Instance = this;
        QuarnUtil.SetDontDestroyOnLoad(this);
        Init();
    }

    protected override void OnDestroy() => Instance = null;

    void InitAssistSetting()
    {
        LogUtil.EnableLog(LauncherConst.IsEnabledDebugLog, JsonConvert.SerializeObject);
        if (!LauncherConst.IsShowQuarnLogsViewerReporter)
            return;

        var viewer = Presets.Load<SceneObject>("QuarnLogsViewer/Reporter").Copy(Transform);
        viewer.Active = LauncherConst.IsEnabledDebugLog;
        Reporter = viewer.Get<Reporter>()!;
        Reporter.CirclesToOpen = LauncherConst.ShowQuarnLogsViewerReporterCount;
        LogUtil.Log("[EngineLauncher]Init QuarnLogsViewer");
    }

    static void Init()
    {
        PreApp.InitEngineEventSystem();
        StartLauncher();
    }

    static void ParseAppInfo()
    {
        AppInfoParser.InitAppInfoConst();
        LogUtil.LogFormat("[EngineLauncher]ParseAppInfo Time:{0}", Time.UnscaledElapsed);
    }

    static void EnterAppMain() =>
        (EnterAppMainFunc ?? throw new InvalidOperationException("The entry callback must be set before the launcher starts."))();
}
