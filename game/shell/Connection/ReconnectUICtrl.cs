/*
 * Opens the reconnect page on connection trouble, a server delay or a slow login, and closes it
 * when a login succeeds. OpenUI is gated by openStatus: CloseReconnectFunc clears it, and only
 * ArmAndOpen sets it again, so until then trouble events open nothing. The page calls Retry, whose
 * loading page is closed again by CloseUI or by the next connection trouble.
 */
namespace ProjectApp;

/// <summary>Shows the reconnect page whenever the connection is lost or a login takes too long.</summary>
public sealed class ReconnectUICtrl() : PageCtrl<ReconnectUI>(UICtrlMsg.C_OpenReconnectUI, UICtrlMsg.C_CloseReconnectUI)
{
    /// <summary>Seconds that a login may take before the page shows.</summary>
    const float Patience = 5;

    static readonly uint[] ConnectionTroubles =
    [
        AppMsg.WebSocketServer_ConnectNoNetwork, AppMsg.WebSocketServer_ConnectFailed, AppMsg.WebSocketServer_Disconnect,
        AppMsg.WebSocketServer_Exception, AppMsg.WebSocketServer_HeatBeatOverTime,
    ];

    /// <summary>Whether the page may open.</summary>
    bool openStatus = true;

    public override void OpenUI(object? args = null)
    {
        if (!openStatus)
            return;

        base.OpenUI(args);
    }

    public override void CloseUI(object? args = null)
    {
        // A login also succeeds while this page is not shown. The early return then leaves the
        // loading page alone.
        if (ui is null)
            return;

        base.CloseUI(args);
        uiCtrlDispatcher.Dispatch(UICtrlMsg.GameLoadingUI_Close);
    }

    public void Retry()
    {
        LoginCtrl.Instance.ConnectLogin();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.GameLoadingUI_Open);
    }

    public void OnHelp() => Channel.Current.feedback(
        $"Error: Network error: {ui?.ui.text_status.Text}, GameSence Shown: {UIMgr.Instance.IsExistUI(UIConst.LoadingUI)}");

    protected override ReconnectUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.OpenReconnectFunc, saveProblem => ArmAndOpen(saveProblem as string));
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.CloseReconnectFunc, _ => openStatus = false);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_Succeed, CloseUI);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, CloseUI);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginWaitDelay, OnWaitDelay);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginWaitDelayEnd, OnWaitDelayEnd);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_ConnectStart, OnConnectStart);
        foreach (uint trouble in ConnectionTroubles)
            listeners.Add(AppDispatcher.Instance, trouble, OnConnectionTrouble);
    }

    /// <summary>
    /// The timer is not cancelled by a login. ArmAndOpen looks at the state when it fires, 5
    /// seconds later, and does nothing after a success.
    /// </summary>
    void OnConnectStart(object? args) => TimerUtil.GlobalSimpleTimer.AddTimer(Patience, ArmAndOpen);

    void ArmAndOpen()
    {
        if (WSNetMgr.Instance.state == WSNetState.LoginSuccess)
            return;

        openStatus = true;
        OpenUI();
    }

    /// <param name="saveProblem">The server's words for a disk that it cannot write; null for a login that failed otherwise.</param>
    void ArmAndOpen(string? saveProblem)
    {
        ArmAndOpen();
        // The page is null when ArmAndOpen returned early and none was open, hence the check.
        ui?.ShowProblem(saveProblem);
    }

    void OnConnectionTrouble(object? args)
    {
        uiCtrlDispatcher.Dispatch(UICtrlMsg.GameLoadingUI_Close);
        OpenUI();
        // Null brings back the words for a lost connection, which a save problem may have
        // replaced.
        ui?.ShowProblem(null);
    }

    void OnWaitDelay(object? seconds)
    {
        OpenUI();
        // An argument that is not an int counts as 0, so the page shows the label but counts
        // nothing down.
        ui?.StartCountdown(seconds as int? ?? 0);
    }

    void OnWaitDelayEnd(object? args)
    {
        OpenUI();
        ui?.HideCountdown();
    }
}
