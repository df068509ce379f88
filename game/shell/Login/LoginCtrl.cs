using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Owns the session with the server: connects, logs in, and acts on what the reply demands.</summary>
public sealed partial class LoginCtrl : BaseCtrl
{
    const string MustDelayError = "RELOGIN MUST DELAY";
    const string MustUpdateError = "MUST UPDATE";
    const string ConnectDelayEvent = "networkavailable_connect_delay";

    readonly LoginModel loginModel = ModuleMgr.Instance.GetModel<LoginModel>();
    readonly InfoModel infoModel = ModuleMgr.Instance.GetModel<InfoModel>();
    int loginTimes;

    public static LoginCtrl Instance { get; private set; } = null!;

    /// <summary>The login under way follows an earlier one that succeeded in this run.</summary>
    public bool IsReLogin { get; private set; }

    /// <summary>The server has told the client to wait before it logs in again.</summary>
    public bool IsDelayLogin { get; private set; }

    static WSNetMgr Net => WSNetMgr.Instance;

    /// <returns>Whether a new connection was started. The login request goes out when it opens.</returns>
    public bool ConnectLogin()
    {
        if (IsDelayLogin)
        {
            LogUtil.Log("[LoginCtrl]ConnectLogin Fail: Need DelayLogin");
            return false;
        }

        LogUtil.Log("[LoginCtrl]ConnectLogin");
        AppGlobal.IsLoginSucceed = false;
        bool started = Net.Connect(SendLoginReq);
        if (started || NetConst.IsNetAvailable || Net.isConnected)
            ChannelMgr.Instance.StartStatisticTimeEvent(ConnectDelayEvent);
        else
            AppDispatcher.Instance.Dispatch(AppMsg.WebSocketServer_ConnectNoNetwork);
        return started;
    }

    public string? GetLocalUid()
    {
        string? uid = LoginCache.Uid;
        LogUtil.LogFormat("[LoginCtrl]GetLocalUid:{0}", LogMask.Value(uid));
        return uid;
    }

    /// <summary>A stored id is never replaced.</summary>
    public void SetLocalUid(string uid)
    {
        if (LoginCache.Uid is not null)
            return;

        LoginCache.Uid = uid;
        LogUtil.LogFormat("[LoginCtrl]SetLocalUid:{0}", LogMask.Value(uid));
    }

    protected override void OnInit()
    {
        Instance = this;
        _ = SerializeUtil.Prepare(typeof(C2S_reg_login), typeof(S2C_reg_login));
    }

    protected override void OnDispose() => Instance = null!;

    protected override void AddServerListener() => listeners.AddServer<S2C_reg_login>(OnLoginResp, priority: true);

    static void HandToHost(S2C_reg_login_data data, string uid)
    {
        Channel.Current.sendUID(uid);
        Channel.Current.onProfileSignIn(data.invite_code ?? "");
        if (data.conf?.client?.ad_limit is { } adLimit)
            Channel.Current.setAdLimitConfig(SerializeUtil.ToJson(adLimit));
        if (data.conf?.ads is { } ads)
            Channel.Current.setAdConfig(SerializeUtil.ToJson(ads));
    }

    /// <summary>The reconnect page lets the player try again, and says why when the server could not save.</summary>
    static void LoginFailed(string? reason)
    {
        LogUtil.LogError("[LoginCtrl]Login Failed: " + reason);
        Net.state = WSNetState.SendLoginError;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.GameLoadingUI_Close);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectFunc, SaveRefusal.Is(reason) ? reason : null);
    }

    void OnLoginResp(S2C_reg_login reply)
    {
        if (reply.data is null)
            LoginFailed(reply.err);
        else if (reply.err == MustDelayError)
            DelayLogin(reply.data.must_delay);
        else if (!CheckApkUpdate(reply) && reply.err != MustUpdateError)
            LoginProcess(reply);
    }

    void DelayLogin(double seconds)
    {
        LogUtil.Log("[LoginCtrl]Login Must Delay: " + seconds);
        IsDelayLogin = true;
        Net.state = WSNetState.LoginFailed_MustDelay;

        int delay = (int)Math.Ceiling(seconds);
        ctrlDispatcher.Dispatch(CtrlMsg.Login_ReloginWaitDelay, delay);
        TimerUtil.GamePlaySimpleTimer.AddTimer(delay, OnDelayEnd);
    }

    void OnDelayEnd()
    {
        IsDelayLogin = false;
        ConnectLogin();
        ctrlDispatcher.Dispatch(CtrlMsg.Login_ReloginWaitDelayEnd);
    }

    /// <returns>Whether an update page was shown.</returns>
    bool CheckApkUpdate(S2C_reg_login reply)
    {
        switch (reply.data.update)
        {
            case { must: true } update:
                Net.state = WSNetState.MustUpdate;
                AppHelper.ShowMustUpdateUI(update);
                return true;
            case { } update when !IsReLogin:
                Net.state = WSNetState.NeedUpdate;
                AppHelper.ShowNeedUpdateUI(update, () => LoginProcess(reply));
                return true;
            default:
                return false;
        }
    }

    void LoginProcess(S2C_reg_login reply)
    {
        if (reply.data is not { uid: { Length: > 0 } uid, basic: not null } data)
        {
            LoginFailed(reply.err);
            return;
        }

        loginModel.InitModelData(reply);
        (infoModel.infoData.basic, infoModel.infoData.personal) = (data.basic, data.personal);
        InfoCtrl.Instance.UpdateInfo(reply);
        App.UserInfo = new UserInfo { userId = uid };
        SetLocalUid(uid);

        if (data.conf is null)
            data.conf = operationConfig;
        else
            LoginCache.SaveOperationConfig(data.conf, data.conf_hash);

        HandToHost(data, uid);
        ChannelMgr.Instance.SendAdwords();
        if (isWss)
            SetWssGameConfig(data.game_settings_info);
        else
            SetGameConfig(data.game_settings_url);
    }

    void LoginSucceed()
    {
        // The connection may have gone while a prompt or a download held the login up; reconnection starts it afresh.
        if (!Net.isConnected || AppGlobal.IsLoginSucceed)
            return;

        LogUtil.Log("[LoginCtrl]LoginSucceed");
        Net.state = WSNetState.LoginSuccess;
        AppGlobal.IsLoginSucceed = true;
        loginTimes++;
        if (IsReLogin)
            ctrlDispatcher.Dispatch(CtrlMsg.Login_ReloginSucceed, loginTimes);
        else
            ctrlDispatcher.Dispatch(CtrlMsg.Login_Succeed);
        ChannelMgr.Instance.SendFBEvent(FBStatisticConst.EVENT_NAME_ACTIVATED_APP);
    }
}
