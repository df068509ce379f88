namespace ProjectApp;

public sealed partial class LoginCtrl
{
    const int MaxReconnectDelay = 60;

    bool isAutoReConnecting;
    int autoReConnectTimes;
    int autoReConnectDelayTime = 1;

    public void ResumeAutoReConnectState() => (isAutoReConnecting, autoReConnectTimes, autoReConnectDelayTime) = (false, 0, 1);

    protected override void AddListener()
    {
        var app = AppDispatcher.Instance;
        listeners.Add(ChannelDispatcher.Instance, ChannelRawMsg.NetworkStatusChanged_True, ReconnectAfresh, priority: true);
        listeners.Add(app, AppMsg.WebSocketServer_ConnectFailed, ReconnectAfresh, priority: true);
        listeners.Add(app, AppMsg.WebSocketServer_Disconnect, ReconnectAfresh, priority: true);
        listeners.Add(app, AppMsg.WebSocketServer_Exception, OnSocketException, priority: true);
        listeners.Add(MainThreadDispatcher.Instance, MainThreadMsg.App_Pause_False, OnAppResumed, priority: true);
    }

    void ReconnectAfresh(object? args)
    {
        ResumeAutoReConnectState();
        AutoReConnectLogin();
    }

    void OnSocketException(object? args)
    {
        ChannelMgr.Instance.SendStatisticEventWithParam("networkavailable_connect_error", Channel.Current.network);
        ReconnectAfresh(args);
    }

    void OnAppResumed(object? args)
    {
        if (!Net.isConnected && NetConst.IsNetAvailable)
            ReconnectAfresh(args);
    }

    void AutoReConnectLogin()
    {
        bool paused = ProjectApplication.Instance?.IsAppPause ?? true;
        LogUtil.LogFormat(
            "[LoginCtrl]AutoReConnectLogin IsAppPause:{0} IsConnected:{1} IsNetAvailable:{2} isDelayLogin:{3} isAutoReConnecting:{4}",
            paused, Net.isConnected, NetConst.IsNetAvailable, IsDelayLogin, isAutoReConnecting);

        // A connection that outlived a change of network stays logged in; nothing would log it in again.
        if (Net.isConnected)
            return;

        AppGlobal.IsLoginSucceed = false;
        if (paused || !NetConst.IsNetAvailable || IsDelayLogin || isAutoReConnecting)
            return;

        isAutoReConnecting = true;
        if (++autoReConnectTimes > 1)
            autoReConnectDelayTime = Math.Min(2 * autoReConnectDelayTime, MaxReconnectDelay);
        TimerUtil.GlobalSimpleTimer.AddTimer(autoReConnectDelayTime, OnReconnectDue);
    }

    void OnReconnectDue()
    {
        if (Net.isConnected || IsDelayLogin || ConnectLogin())
            return;

        // With the network up, the refusal means that an earlier attempt is still running.
        if (!Net.isConnected && NetConst.IsNetAvailable)
        {
            isAutoReConnecting = false;
            AutoReConnectLogin();
        }
    }
}
