namespace ProjectApp;

public sealed partial class ChannelMgr
{
    Action<bool>? interstitialAdCallBack;

    /// <summary>Whether the banner was last asked to show.</summary>
    public static bool isShowBanner { get; private set; }

    public void ShowMMBanner()
    {
        isShowBanner = true;
        Channel.Current.showBannerAdView();
    }

    public void HideMMBanner()
    {
        isShowBanner = false;
        Channel.Current.hideBannerAdView();
    }

    /// <param name="callback">Told true when the ad has closed, or false at once when none can show.</param>
    public void ShowInterstitialAd(string adPlacement, Action<bool>? callback = null)
    {
        if (!isPreLoadIntersititialAd() || !CanShowInterstitialByClient())
        {
            callback?.Invoke(false);
            return;
        }

        interstitialAdCallBack = callback;
        Channel.Current.showInterstitialAd(adPlacement);
        SendStatisticEvent(ForThisPlayer("interstitial_ad_show"));
    }

    public void ShowClosePanelInterstitialAd(Action<bool>? callback = null) =>
        ShowInterstitialAd(AdsConst.ClosePanel_InterstitialAdId, callback);

    public void ShowGetRewardInterstitialAd(Action<bool>? callback = null) =>
        ShowInterstitialAd(AdsConst.GetReward_InterstitialAdId, callback);

    public void ShowGameEndInterstitialAd(Action<bool>? callback = null) =>
        ShowInterstitialAd(AdsConst.GameOver_InterstitialAdId, callback);

    public void ShowMMGameEndInterstitialAd(Action<bool>? callback = null) =>
        ShowInterstitialAd(AdsConst.GameEnd_InterstitialAdId, callback);

    public void ShowMMGameBackInterstitialAd(Action<bool>? callback = null) =>
        ShowInterstitialAd(AdsConst.GameBack_InterstitialAdId, shown =>
        {
            PreloadMMGameBackInterstitialAd();
            callback?.Invoke(shown);
        });

    public void PreloadMMGameBackInterstitialAd() => Channel.Current.preLoadInterstitialAd(AdsConst.GameBack_InterstitialAdId);

    public void preClosePanelLoadInterstitialAd() => Channel.Current.preLoadInterstitialAd(AdsConst.ClosePanel_InterstitialAdId);

    public void preGetRewardLoadInterstitialAd() => Channel.Current.preLoadInterstitialAd(AdsConst.GetReward_InterstitialAdId);

    public void preGetRewardInterstitialAd() => Channel.Current.preLoadInterstitialAd(AdsConst.GameOver_InterstitialAdId);

    public bool isPreLoadIntersititialAd() => Channel.Current.isPreLoadIntersititialAd(AdsConst.ClosePanel_InterstitialAdId);

    public bool CanShowInterstitialByClient() => IntersitalCD.canShowInterstitial <= 0;

    /// <summary>Draws against the chance that the server gave this player.</summary>
    public bool CanShowInterstitial()
    {
        double idp = Login.loginData.basic?.IDP ?? 0;
        double chance = idp / 100;
        if (chance == 0)
        {
            LogUtil.Log($"[ChannelMgr]CanShowInterstitial IDP:{idp} chance:{chance}");
            return false;
        }

        float draw = Rng.Value;
        LogUtil.Log($"[ChannelMgr]CanShowInterstitial chance:{chance} draw:{draw}");
        return draw < chance;
    }

    void OnInterstitialAdClose(object? network)
    {
        IntersitalCD.canShowInterstitial = AppCommonVOStatic.CanShowInterstitial;
        Answer(ref interstitialAdCallBack, true);
    }
}
