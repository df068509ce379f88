/*
 * Drives ads from the page events of the app dispatcher. Opening a page listed in BannerPages
 * shows the banner, and closing a page hides it. Opening MainUI leads to nothing, to the rating
 * page or to an interstitial, depending on firstInterstitial and the day's record in
 * PreferencesMgr. The start of a game hands the configured interval to the channel, and a new
 * server day clears the day's record.
 */
namespace ProjectApp;

/// <summary>Decides when pages bring the banner, and when a return to the main menu brings an interstitial.</summary>
public sealed class MMAdCtrl : BaseCtrl
{
    static readonly HashSet<string> BannerPages =
    [
        "ChestUI", "RateUsUI", "ReconnectUI", "SpinUI", "ContactUsUI", "FeedBackUI", "FullRateUI", "DailyTaskUI", "GameMenuUI",
        "PropWindowUI", "RestartUI", "ExitToRetainUI", "InviteUI", "CommonWindowUI", "RedeemLoginUI", "SettingUI", "TutorialUI",
        "RevivalUI", "GpCardWindowUI", "PrivacyNoticeUI", "LoginUI", "SignInUI", "CommonCongratulationUI", "ProfileUI",
        "UpdataUI", "LongTermRewardUI",
    ];

    bool firstInterstitial = true;
    int skipInterstitialCnt;

    public static MMAdCtrl Instance { get; private set; } = null!;

    public static void ShowBanner(string name, bool isShow)
    {
        if (!BannerPages.Contains(name))
            return;

        if (isShow)
        {
            LogUtil.LogWarning("ShowMMBanner " + name);
            ChannelMgr.Instance.ShowMMBanner();
        }
        else
        {
            LogUtil.LogWarning("HideMMBanner " + name);
            ChannelMgr.Instance.HideMMBanner();
        }
    }

    /// <summary>Passes over the next page that opens, whichever it is.</summary>
    public void SkipNextInterstitial() => skipInterstitialCnt++;

    protected override void OnInit() => Instance = this;

    protected override void OnDispose() => Instance = null!;

    protected override void AddListener()
    {
        listeners.Add(AppDispatcher.Instance, AppMsg.UIEvent_UIOpen, OnUIOpen);
        listeners.Add(AppDispatcher.Instance, AppMsg.UIEvent_UIClose, OnUIClose);
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStart);
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, OnNewDayStart);
    }

    static void OnGameStart(object? args)
    {
        // A missing configuration gives null, which fails the pattern, so the channel is not
        // called. 0 is passed on; a negative number is not.
        if (CommonGlobal.Instance.conf?.client?.interstitial_time_interval is >= 0 and int seconds)
            Channel.Current.setIntstitlAdInterval(seconds);
    }

    // Pages that keep the banner ask for it again in their next frame.
    static void OnUIClose(object? args) => ChannelMgr.Instance.HideMMBanner();

    static void OnNewDayStart(object? args) => PreferencesMgr.Instance.TodayHasBackToMainUI = false;

    void OnUIOpen(object? args)
    {
        if (args is not BaseUI page)
            return;

        ShowBanner(page.uiName, true);
        // Any page uses up a pending skip. With a count of 1, an opening SettingUI takes it, and
        // the MainUI that follows is handled as usual.
        if (skipInterstitialCnt > 0)
            skipInterstitialCnt--;
        else if (page.uiName == "MainUI")
            OnMainMenuOpen();
    }

    void OnMainMenuOpen()
    {
        var record = PreferencesMgr.Instance;
        // The first counted opening of MainUI only clears the flag. If neither record is set, the
        // second asks for a rating and the third, on the same day, shows an interstitial.
        if (firstInterstitial)
        {
            firstInterstitial = false;
        }
        else if (record.TodayHasBackToMainUI || record.HasRateUs)
        {
            LogUtil.LogWarning("ShowMMGameBackInterstitialAd");
            ChannelMgr.Instance.ShowMMGameBackInterstitialAd();
        }
        else
        {
            record.TodayHasBackToMainUI = true;
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.C_OpenRateUsUI);
        }
    }
}
