/*
 * Drives the loading page from app messages that show it, hide it and set its percentage. It also
 * watches over the configuration request: the request's message starts a timer, a login or relogin
 * that succeeds removes it, and if neither comes in time the reconnect page opens.
 */
namespace ProjectApp;

public sealed class LoadingUICtrl() : PageCtrl<LoadingUI>(UICtrlMsg.Ctrl_LoadingOpen, UICtrlMsg.Ctrl_LoadingClose)
{
    /// <summary>Seconds that the download of the tables may take before the reconnect page shows.</summary>
    const float DownloadPatience = 5;

    protected override LoadingUI CreateView() => new LoadingUIRealize(this);

    protected override void AddListener()
    {
        base.AddListener();
        var app = AppDispatcher.Instance;
        listeners.Add(app, AppMsg.UI_DisplayLoadingUI, OpenUI);
        listeners.Add(app, AppMsg.UI_HideLoadingUI, CloseUI);
        listeners.Add(app, AppMsg.UI_SetLoadingUIProgress, SetLoadingValue);
        listeners.Add(app, AppMsg.System_ConfigInitError, SetConfigInitFailed);
        listeners.Add(app, AppMsg.Http_RequestConfiging, AddDownTimeEvent);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_Succeed, RemoveDownTimeEvent);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, RemoveDownTimeEvent);
    }

    /// <summary>
    /// Only tells the player; the reconnect timer, if set, keeps running.
    /// </summary>
    static void SetConfigInitFailed(object? args) => CommonGlobal.Instance.ShowTips("Update configuration error");

    void SetLoadingValue(object? args)
    {
        // Anything but an int is ignored, and so is a percentage that comes while no page is open.
        if (args is int percent)
            ui?.SetLoading(percent);
    }

    void AddDownTimeEvent(object? args) => TimerUtil.GlobalSimpleTimer.AddTimer(DownloadPatience, OpenReconnectUI);

    /// <summary>
    /// The timer is found by its callback, so this must name the same method as AddDownTimeEvent; a
    /// lambda written in each place would not match.
    /// </summary>
    void RemoveDownTimeEvent(object? args) => TimerUtil.GlobalSimpleTimer.RemoveTimer(OpenReconnectUI);

    void OpenReconnectUI() => uiCtrlDispatcher.Dispatch(UICtrlMsg.C_OpenReconnectUI);
}
