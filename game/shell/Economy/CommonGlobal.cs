/*
 * Computes figures on each read from the info and login models and from the saved preferences.
 * Init fetches the two models; before it, InfoData and LoginData are empty objects and conf is
 * null, which the fallbacks turn into 0, empty text or a default. GiftSwitch chooses between two
 * sources for the invite rewards. The class also forwards small actions, such as tips, sound
 * settings and binding a phone, to the channel, managers and dispatchers.
 */
using Lumo;
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Balances, rates, invite figures and switches, as pages read them. What the server left out reads as 0 or empty.</summary>
public sealed partial class CommonGlobal : Singleton<CommonGlobal>
{
    InfoModel? infoModel;
    LoginModel? loginModel;

    public bool isInit => loginModel is not null;

    /// <summary>
    /// Without data, each read makes a new object, so anything written to it is lost.
    /// </summary>
    public S2C_info_data InfoData => infoModel?.infoData ?? new();

    public S2C_reg_login_data LoginData => loginModel?.loginData ?? new();

    public Conf? conf => loginModel?.loginData.conf;

    public Preferences preferences => preferencesMgr.preferences;

    /// <summary>On, the player is offered gift cards; off, the prop shop.</summary>
    public bool GiftSwitch => InfoData.basic?.gifts_switch == true;

    public int GiftSwitchInt => GiftSwitch ? 1 : 0;

    public bool Enable_funs => isOpenCard();

    public double CreaditExchangeRate => LoginData.gifts_credit_exchange_rate;

    /// <summary>Units of the local currency to the dollar.</summary>
    public double UseRate => conf?.redeem_cash is { currency: not null } cash ? cash.USD_rate : 1;

    public string Symol => conf?.redeem_cash?.currency ?? "$";

    public string? Country => conf?.redeem_cash?.country;

    /// <summary>
    /// Dollars times the local rate: 2.5 at a rate of 80 gives 200. Without a configuration
    /// DollarRate is 0 and so is this, whereas UseRate falls back to 1.
    /// </summary>
    public double Cash => (InfoData.basic?.USD ?? 0) * DollarRate;

    public string CashString => UnitConvertUtil.ConvertFloatUnit(Cash);

    public int Diamonds => preferencesMgr.credit;

    public string DiamondsString => UnitConvertUtil.ConvertIntUnit(Diamonds);

    public double Coins => preferencesMgr.Coin;

    public string CoinsString => UnitConvertUtil.ConvertIntUnit(Math.Truncate(Coins));

    /// <summary>
    /// Adds one while next_time is above zero: day 3 reads as 4 then, and as 3 otherwise. No
    /// check-in data gives 0.
    /// </summary>
    public int CheckInDay => InfoData.basic?.daily_check_in is { } checkIn ? checkIn.day + (checkIn.next_time > 0 ? 1 : 0) : 0;

    /// <summary>
    /// A missing or empty nick falls back to the invite code.
    /// </summary>
    public string GetUserName => InfoData.personal?.nick is { Length: > 0 } nick ? nick : InvitedCode;

    public bool BindMobileStatus => !string.IsNullOrEmpty(InfoData.personal?.mobile);

    /// <summary>True while the player may still enter someone's invite code.</summary>
    public bool Invited => InfoData.personal?.invited == 0;

    /// <summary>The player's own invite code.</summary>
    public string InvitedCode => LoginData.invite_code ?? "";

    /// <summary>
    /// The code is appended directly to the link. Without share links, only the code remains.
    /// </summary>
    public string InvitedLink => isInit ? conf?.share_links?.more + InvitedCode : "";

    /// <summary>The credits that a newly invited player gets.</summary>
    public int BeInviteReward => conf?.invite?.invited_credit ?? 0;

    /// <summary>How many players this one has invited.</summary>
    public int Summary => WakeUp?.count ?? 0;

    /// <summary>
    /// Counts the invited players who are not active: 10 invited with 4 active gives 6.
    /// </summary>
    public int ActivedNumber => Summary - (WakeUp?.active ?? 0);

    public int SummaryTotal => WakeUp?.total ?? 0;

    public int SummaryPending => WakeUp?.pending ?? 0;

    public double InvitedObtain => GiftSwitch ? DollarRate * (conf?.invite?.USD ?? 0) : AppCommonVOStatic.InviteReward;

    public string InvitedObtainString => GiftSwitch ? $"{conf?.redeem_cash?.currency}{InvitedObtain:0.00}" : InvitedObtain.ToString();

    /// <summary>
    /// The number of invited players comes from InfoData.invite with gifts on, and from the wake-up
    /// summary with gifts off.
    /// </summary>
    public double InviteTotalObtain => InvitedObtain * (GiftSwitch ? InfoData.invite?.count ?? 0 : Summary);

    /// <summary>
    /// The cast makes the product a long. 50,000 players at 50,000 credits give 2,500,000,000,
    /// which would overflow an int.
    /// </summary>
    public string InviteTotalObtainString => ((long)Summary * (conf?.invite?.credit ?? 0)).ToString();

    static PreferencesMgr preferencesMgr => PreferencesMgr.Instance;

    double DollarRate => conf?.redeem_cash?.USD_rate ?? 0;

    InviteWakeup_summary? WakeUp => InfoData.invite_wakeup?.summary;

    public void Init()
    {
        // Keeps the models and not their data, so a property reads whatever the model holds at
        // that moment.
        infoModel = ModuleMgr.Instance.GetModel<InfoModel>();
        loginModel = ModuleMgr.Instance.GetModel<LoginModel>();
    }

    /// <summary>
    /// A missing configuration counts as off. Each read while off writes a log line, also through
    /// Enable_funs.
    /// </summary>
    public bool isOpenCard()
    {
        if (conf is { enable_funs: true })
            return true;

        LogUtil.Log("[CommonGlobal]enable_funs is off");
        return false;
    }

    public void ShowTips(string content) => Channel.Current.toast(content);

    public void BindingMobile()
    {
        if (!BindMobileStatus)
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.GetVerifyCodeUI_Open);
    }

    public void BindingPone()
    {
        if (string.IsNullOrEmpty(LoginData.personal?.mobile))
            Channel.Current.accountKitTokenCheck("");
    }

    /// <summary>
    /// Zero turns the music off; any other value turns it on. The volume is stored either way.
    /// </summary>
    public void SetMusicStatus(float value) => (AudioMgr.Instance.IsOpenBGM, AudioMgr.Instance.BgmVolume) = (value != 0, value);

    public void SetSoundStatus(float value) => (AudioMgr.Instance.IsOpenEffect, UiSettings.SoundVolume) = (value != 0, value);

    public void SendBroadcastToSever(string msg) => new C2S_broadcast { data = new() { msg = new() { def = msg } } }.Send();

    public void ShowInterstitialAd(int type) => ChannelMgr.Instance.ShowClosePanelInterstitialAd();
}
