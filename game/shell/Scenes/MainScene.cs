/*
 * Runs the loading of the game as a chain in which each step shows its percentage, starts one
 * piece of work and leaves the rest to whatever reports that work as finished. OnEnter subscribes
 * to the completion messages, and OnSwitchSceneComplete sets the chain going. Version update and
 * preload hand on through callbacks; assets, login, preferences and configuration do so through
 * dispatched messages. A step whose completion is not reported therefore holds up everything after
 * it. Once the loading page reports a full bar, a short timer leads to StartGame, which announces
 * the game and hides the page.
 */
using VelkorPlugin;

namespace ProjectApp;

/// <summary>The scene that the whole game runs in. Entering it loads the game, each step started by the end of the last.</summary>
public sealed class MainScene() : GameScene<MainScene>(0)
{
    /// <summary>The loading steps; each value is the percentage shown when the step starts.</summary>
    public enum ProgressState
    {
        VersionUpdate = 0,
        AssetsInit = 20,
        PermanentAssetsInit = 25,
        ConnectLogin = 30,
        PreferencesInit = 60,
        ConfigInit = 70,
        PreloadStart = 80,
        ShowScene = 100,
    }

    const float SplashSeconds = 0.5f;
    const float FullBarSeconds = 0.5f;
    /// <summary>
    /// 120,000 ms is two minutes; the value is handed over when the loading_time measurement ends
    /// in OnLoginSucceed.
    /// </summary>
    const int MaxLoadingMilliseconds = 120_000;

    protected override void OnEnter()
    {
        var (app, ctrl) = (AppDispatcher.Instance, CtrlDispatcher.Instance);
        listeners.Add(app, AppMsg.System_AssetsInitComplete, OnAssetsInitComplete);
        listeners.Add(app, AppMsg.System_PermanentAssetsInitComplete, OnPermanentAssetsInitComplete);
        listeners.Add(ctrl, CtrlMsg.Login_Succeed, OnLoginSucceed);
        listeners.Add(ctrl, CtrlMsg.Preferences_Inited, OnPreferencesInited);
        listeners.Add(app, AppMsg.System_ConfigInitComplete, OnConfigInitComplete);
        listeners.Add(app, AppMsg.UI_LoadingUIProgressComplete, OnLoadingComplete);
        Show(ProgressState.VersionUpdate);
    }

    protected override void OnSwitchSceneComplete(object? param)
    {
        TimerUtil.GlobalSimpleTimer.AddTimer(SplashSeconds, Channel.Current.hideSplashPage);
        StartUpAppProcess();
        // Opens the measurement that OnLoginSucceed closes under the same key, so it covers the
        // time up to login and not the later steps.
        Report("loading_time", ChannelMgr.Instance.StartStatisticTimeEvent);
        ChannelMgr.Instance.SendStatisticEvent("init_loading_page");
    }

    static void Show(ProgressState step) => App.SetLoadingUI(step.ToString(), (int)step, isDelay: false);

    /// <summary>A first install reports the event a second time, under a name of its own.</summary>
    static void Report(string eventKey, Action<string> report)
    {
        report(eventKey);
        // The pattern also fails when Instance is null after a quit, and then just the plain event
        // goes out.
        if (ProjectApplication.Instance is { isNewInstall: true })
            report("new_user_" + eventKey);
    }

    static void StartUpAppProcess()
    {
        LogUtil.Log("[MainScene]Start Up App Process");
        var host = Channel.Current;
        BuglySDK.SetInfo(host.debug ? "debug_" + host.lang : host.lang, host.ver, host.aid);
        BuglySDK.Init(AppProjectInfo.BuglyAppIDForAndroid, null);

        // Develop mode goes straight to the assets; otherwise AssetsInit is the callback of the
        // version update and waits for it.
        if (AppConst.IsDevelopMode)
            AssetsInit();
        else
            VersionUpdateMgr.Instance.StartUpProcess(AssetsInit);
    }

    static void AssetsInit()
    {
        LogUtil.Log("[MainScene]Init Assets");
        Show(ProgressState.AssetsInit);
        ResMgr.Instance.InitAssets();
    }

    static void OnAssetsInitComplete(object? args)
    {
        Show(ProgressState.PermanentAssetsInit);
        ResMgr.Instance.InitPermanentAssets();
    }

    static void OnPermanentAssetsInitComplete(object? args)
    {
        Show(ProgressState.ConnectLogin);
        LoginCtrl.Instance.ConnectLogin();
    }

    static void OnLoginSucceed(object? args)
    {
        Show(ProgressState.PreferencesInit);
        PreferencesMgr.Instance.InitPreferences();
        Report("loading_time", eventKey => ChannelMgr.Instance.EndStatisticTimeEvent(eventKey, MaxLoadingMilliseconds));
    }

    static void OnPreferencesInited(object? args)
    {
        Show(ProgressState.ConfigInit);
        ConfigMgr.Instance.ParseAllConfig();
    }

    static void OnPreLoadComplete()
    {
        Show(ProgressState.ShowScene);
        App.SetLoadingUIProgressComplete(isDelay: true);
    }

    static void ShowScene()
    {
        LogUtil.Log("[MainScene]ShowScene");
        InfoCtrl.Instance.SendFirebaseTokenToServer();
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.Game_StartBefore);
        // Set between the two messages, so that handlers of Game_Start, such as the statistics
        // controllers, already find the game marked as started.
        AppGlobal.IsGameStart = true;
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.Game_Start);
    }

    void OnConfigInitComplete(object? args)
    {
        // Without a progress callback the bar stays at 80 during the preload, until
        // OnPreLoadComplete moves it to 100.
        Show(ProgressState.PreloadStart);
        PreLoad(onProgress: null, OnPreLoadComplete);
    }

    void OnLoadingComplete(object? args)
    {
        // The full bar stays up for a while anyway: time enough to have the board ready before Play is tapped.
        GamePlayWorld.LoadTemplatesAhead();
        TimerUtil.GlobalSimpleTimer.AddTimer(FullBarSeconds, StartGame);
    }

    void StartGame()
    {
        AudioMgr.Instance.InitDefaultButtonSound("ui_ButtonDefault");
        AudioMgr.Instance.PlayBGM("bgm_MainScene");
        ShowScene();
        // The loading page goes last, after the Game_Start handlers have been called behind it.
        HideLoadingUI();
        Report("init_main_page", ChannelMgr.Instance.SendStatisticEvent);
    }
}
