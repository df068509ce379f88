using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>The one door through which features show what they give and ask the player to confirm.</summary>
public sealed partial class MMGlobal : Singleton<MMGlobal>
{
    InfoModel? infoModel;
    LoginModel? loginModel;

    public static bool isOpenBgm
    {
        get => SettingGlobal.isOpenBgm;
        set => SettingGlobal.isOpenBgm = value;
    }

    public static bool isOpenSfx
    {
        get => SettingGlobal.isOpenSfx;
        set => SettingGlobal.isOpenSfx = value;
    }

    /// <summary>Whether the player's gift-card dollars are on the local ladder rather than with the server.</summary>
    public static bool HasGpCardLadder => preferencesMgr.GpCardCurrentReward > 0;

    /// <summary>The dollars that the player is shown.</summary>
    public static float GpCardBalance => HasGpCardLadder ? preferencesMgr.GpCardCurrentReward : GpCardCtrl.Instance.CurReward;

    public S2C_info_data InfoData => infoModel?.infoData ?? new();

    public S2C_reg_login_data LoginData => loginModel?.loginData ?? new();

    public Conf? conf => LoginData.conf;

    /// <summary>On, the player is offered gift cards; off, the prop shop.</summary>
    public bool GiftSwitch => InfoData.basic?.gifts_switch == true;

    static PreferencesMgr preferencesMgr => PreferencesMgr.Instance;

    public static string FormatGpCard(float dollars) => "$" + UnitConvertUtil.ConvertFloatUnit(dollars);

    public static void ShowToast(string content) => Channel.Current.toast(content);

    public static void ShowTips(string content) => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.C_OpenTipsUI, content);

    /// <summary>Lets the price drift down from the title bar's credits.</summary>
    public static void ShowCreditsSpent(int price)
    {
        var counter = RewardConst.CreditsText?.GetUIPos().XY() ?? RewardConst.CreditsPos;
        BuildTextAni(counter, $"-{price}", TextAniType.Down).Color(Color.White).Show();
    }

    public static void ShowMask(UILayerType layer)
    {
        CommonMaskUI.UILayer = layer;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CommonMaskUI_Open);
    }

    public static void HideMask() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CommonMaskUI_Close);

    public static void RequestInfo(string[]? fields)
    {
        if (fields is not null)
            new C2S_info { data = new() { fields = [.. fields] } }.Send();
    }

    public static void RequestBasicInfo() => RequestInfo(["basic"]);

    /// <summary>
    /// Freezes the title bar's counters, the credits and the gift-card dollars, until <see cref="EndAniCredit"/>, and answers
    /// the credits. A reward is booked as it is paid, and its flight shows the change that the counters would have jumped to.
    /// </summary>
    public static int StartAniCredit()
    {
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.AutoUpdateCredit, false);
        return preferencesMgr.credit;
    }

    public static void EndAniCredit() => CtrlDispatcher.Instance.Dispatch(CtrlMsg.AutoUpdateCredit, true);

    public static RewardAniBuilder BuildRewardAni() => new();

    public static CongratulationBuilder BuildCongratulation(string reward) => new(reward);

    public static CommonWindowBuilder BuildCommonWindow(string title, string content) =>
        new CommonWindowBuilder(title, content).Layer(UILayerType.Top);

    public static TextAniBuilder BuildTextAni(Vector2 pos, string text, TextAniType type) => new(pos, text, type);

    public void Init()
    {
        infoModel = ModuleMgr.Instance.GetModel<InfoModel>();
        loginModel = ModuleMgr.Instance.GetModel<LoginModel>();
    }
}
