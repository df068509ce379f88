namespace Velkor;

/// <summary>The running application and its user, and requests for pages that only the game knows how to show.</summary>
public static class App
{
    const float HideLoadingDelay = 0.5f;
    const int FullProgress = 100;

    /// <summary>Null until a login has succeeded.</summary>
    public static UserInfo? UserInfo { get; set; }

    public static VApplication? currApplication { get; private set; }

    static VApplication Started => currApplication ?? throw new InvalidOperationException("No application has been started.");

    public static void InitApplication(VApplication application)
    {
        currApplication = application;
        application.Init();
        application.Enable();
    }

    public static void Restart() => Started.Restart();

    public static void Quit() => Started.Quit();

    public static void DisplayLoadingUI() => Request(AppMsg.UI_DisplayLoadingUI);

    /// <summary>A second delayed request replaces one that is still waiting.</summary>
    public static void HideLoadingUI(bool isDelay = false)
    {
        if (isDelay)
            TimerUtil.GlobalSimpleTimer.AddTimer(HideLoadingDelay, HideLoadingNow);
        else
            HideLoadingNow();
    }

    public static void SetLoadingUIInfo(string info) => Request(AppMsg.UI_SetLoadingUIInfo, info);

    /// <param name="progress">From 0 to 100.</param>
    /// <param name="isDelay">Progress has no delay: it is reported before the call returns either way.</param>
    public static void SetLoadingUIProgress(int progress, bool isDelay = false) =>
        Request(AppMsg.UI_SetLoadingUIProgress, progress);

    /// <inheritdoc cref="SetLoadingUIProgress"/>
    public static void SetLoadingUI(string info, int progress, bool isDelay = false)
    {
        SetLoadingUIInfo(info);
        SetLoadingUIProgress(progress, isDelay);
    }

    /// <inheritdoc cref="SetLoadingUIProgress"/>
    public static void SetLoadingUIProgressComplete(bool isDelay = false) =>
        Request(AppMsg.UI_LoadingUIProgressComplete, FullProgress);

    public static void DisplayWaitTimeUI(float funcTime, Action? func) =>
        Request(AppMsg.UI_DisplayWaitTimeUI, new WaitTimeActionClass(funcTime, func));

    public static void DisplayWaitUI() => Request(AppMsg.UI_DisplayWaitUI);

    public static void HideWaitUI() => Request(AppMsg.UI_HideWaitUI);

    public static void ShowTipsUI(string text) => Request(AppMsg.UI_ShowTipsUI, text);

    public static void ShowAffirmUI(
        string contentInfo, string affirmInfo, string cancelInfo, Action? affirmFunc, Action? cancelFunc) =>
        Request(AppMsg.UI_ShowAffirmUI, new AffirmRequest(contentInfo, affirmInfo, cancelInfo, affirmFunc, cancelFunc));

    public static void ShowPlatformTipsUI(string text) => Request(AppMsg.UI_ShowPlatformTipsUI, text);

    static void HideLoadingNow() => Request(AppMsg.UI_HideLoadingUI);

    static void Request(uint msgId, object? payload = null) => AppDispatcher.Instance.Dispatch(msgId, payload);
}
