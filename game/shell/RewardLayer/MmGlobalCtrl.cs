/*
 * Offers the login and player data as read-only shortcuts over LoginModel and InfoModel, and keeps
 * two flags for login and game start. The shortcuts read the models on each access, so they follow
 * new data without being refreshed. Server replies for credit and special coins are written into
 * the shared Basic object, and a credit change is then announced. It also detects a new login day
 * and raises ServerNewDays, which MMCtrl answers.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>The login and the player's information as the reward layer's own pages see them.</summary>
public sealed class MmGlobalCtrl : BaseCtrl
{
    public readonly LoginModel loginModel = ModuleMgr.Instance.GetModel<LoginModel>();
    public readonly InfoModel infoModel = ModuleMgr.Instance.GetModel<InfoModel>();

    public static MmGlobalCtrl instance { get; private set; } = null!;

    public bool isLoginSuccess { get; private set; }
    /// <summary>
    /// Set at the game's start and not cleared on a disconnect, unlike isLoginSuccess.
    /// </summary>
    public bool isGameStart { get; private set; }

    /// <summary>
    /// May be null, so the shortcuts below supply fallbacks: gifts off, 0 credits and an idp of
    /// 100.
    /// </summary>
    public Basic? basic => infoModel.basic;
    public Personal? personal => infoModel.infoData.personal;
    public Conf? Conf => loginModel.loginData.conf;
    public bool giftSwitch => basic?.gifts_switch == true;
    public int credit => basic?.credit ?? 0;
    public double idp => basic?.IDP ?? 100;
    public bool IsNewUser => loginModel.isNewUser;
    public int LoginDays => loginModel.loginData.login_days;
    public string uid => loginModel.loginData.uid ?? "";
    public string IpCountry => loginModel.loginData.ip_country ?? "";
    public string inviteCode => loginModel.loginData.invite_code ?? "";
    public int interstitialTimeInterval => Conf?.client?.interstitial_time_interval ?? 0;

    /// <summary>The address of the block picture for a number, which goes by its last digit.</summary>
    public string GetUrlNumber(int num) => "ui://A000_common/" + (num % 10) switch
    {
        0 => 10,
        < 0 => 1,
        var digit => digit,
    };

    protected override void OnInit() => instance = this;

    protected override void AddListener()
    {
        listeners.Add(AppDispatcher.Instance, AppMsg.System_ConfigInitComplete, On_System_ConfigInitComplete);
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStart);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_Succeed, OnLoginSuccess);
        // A repeated login shares the handler of the first, which restores the flag that a
        // disconnect cleared.
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, OnLoginSuccess);
        listeners.Add(ctrlDispatcher, CtrlMsg.Module_GiftSwitchChange, OnModule_GiftSwitchChange);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, OnDisconnect);
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_reg_login>(On_S2C_reg_login);
        listeners.AddServer<S2C_update_spec_coin>(On_S2C_update_spec_coin);
        listeners.AddServer<S2C_update_credit>(On_S2C_update_credit);
    }

    /// <summary>
    /// Asks for the update page only when the reply succeeded, carries update data and isn't a
    /// re-login, so a reconnect doesn't bring the page up again.
    /// </summary>
    static void On_S2C_reg_login(S2C_reg_login reply)
    {
        LogUtil.Log("[MmGlobalCtrl] On_S2C_reg_login...");
        if (reply.Succeeded(out var login) && login.update is not null && !LoginCtrl.Instance.IsReLogin)
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_ShowUpdate);
    }

    void On_System_ConfigInitComplete(object? args)
    {
        // Any difference counts as a new day, lower numbers included. If 4 is stored and the login
        // reports 5, the event is raised; a restart on the same day finds 5 and stops here.
        if (PreferencesMgr.Instance.LastLoginDays == LoginDays)
            return;

        // Stored before the event goes out, so listeners already see the new day.
        PreferencesMgr.Instance.LastLoginDays = LoginDays;
        ctrlDispatcher.Dispatch(CtrlMsg.ServerNewDays);
    }

    void OnGameStart(object? args)
    {
        LogUtil.Log("[MmGlobalCtrl] OnGameStart");
        isGameStart = true;
        // Sends the switch's present state once, so pages don't have to wait for a change.
        OnModule_GiftSwitchChange(args);
    }

    void OnModule_GiftSwitchChange(object? args) => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_GiftSwitch, giftSwitch);

    void OnLoginSuccess(object? args)
    {
        LogUtil.Log("[MmGlobalCtrl] OnLoginSuccess");
        isLoginSuccess = true;
    }

    void OnDisconnect(object? args)
    {
        LogUtil.Log("[MmGlobalCtrl] OnDisconnect...");
        isLoginSuccess = false;
    }

    void On_S2C_update_spec_coin(S2C_update_spec_coin reply)
    {
        // The assignment is skipped when basic or its SPEC_COIN is null, and no event follows it.
        if (reply.Succeeded(out var update))
            basic?.SPEC_COIN?.PP = update.spec_coin;
    }

    void On_S2C_update_credit(S2C_update_credit reply)
    {
        if (!reply.Succeeded(out var update))
            return;

        LogUtil.Log("[On_S2C_update_credit] " + update.credit);
        if (basic is null)
            return;

        // Written before the dispatch, so listeners of Info_Updated read the new credit.
        basic.credit = update.credit;
        ctrlDispatcher.Dispatch(CtrlMsg.Info_Updated);
    }
}
