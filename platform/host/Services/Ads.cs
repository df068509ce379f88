/*
 * Answers the game's ad calls with cards and banner strips. Preloading reports success at once,
 * while showing a video or interstitial queues a card whose ending sends the callbacks through
 * Report, in the order they are listed.
 */
namespace Tallyon.Host;

sealed class Ads(CardQueue cards, Banner banner)
{
    /// <summary>The name of the ad network, which every ad callback carries.</summary>
    const string Network = "desktop";
    const float VideoSeconds = 3;

    public void Register(HostMethods methods)
    {
        methods.AddLogged("setAdConfig", "setAdLimitConfig", "setIntstitlAdInterval", "preLoadInterstitialAd");
        // The lambdas declare a string they ignore because the arguments are passed on by
        // reflection, which throws when their count does not match.
        methods.Add("isPreLoadIntersititialAd", (string _) => true);
        methods.Add("isPreLoadVideoAdSuccess", (string _) => true);
        methods.Add("preLoadVideoAd", (string _) => Report("onVideoAdLoadStart", "onVideoAdLoaded"));
        methods.Add("showVideoAd", (string _) => ShowVideo());
        methods.Add("showInterstitialAd", (string _) => ShowInterstitial());
        // The braces make these lambdas return nothing; as bare expressions they would hand the
        // assigned value back to the game.
        methods.Add("showBannerAdView", () => { banner.AtBottom = true; });
        methods.Add("hideBannerAdView", () => { banner.AtBottom = false; });
        methods.Add("showCenterBannerAd", () => { banner.InCentre = true; });
        methods.Add("hideCenterBannerAd", () => { banner.InCentre = false; });
    }

    static void Report(params string[] callbacks)
    {
        foreach (string callback in callbacks)
            Callback.Send(callback, Network);
    }

    void ShowVideo()
    {
        Report("onVideoAdOpen");
        // Only a finished countdown reports the reward, and does so before the close; Skip reports
        // the close alone.
        cards.Show(new Card("Video", "This card stands in for an ad.\nWait for it to end to get your reward.", "icon_chest")
        {
            Countdown = new(VideoSeconds, () => Report("onVideoAdRewarded", "onVideoAdClosed")),
            Decline = new("Skip", () => Report("onVideoAdClosed")),
        });
    }

    void ShowInterstitial() =>
        cards.Show(new Card("Ad break", "This card stands in for an ad.\nYou can close it at once.", "rocket")
        {
            Accept = new("Close", () => Report("onInterstitialAdClose")),
        });
}
