namespace Velkor;

/// <summary>The entry points of an iOS host. There is no such host, so every one raises an error.</summary>
public static class iOSChannelApi
{
    public static void init() => throw new NotImplementedException();

    public static BuildType buildType() => throw new NotImplementedException();
    public static string lang() => throw new NotImplementedException();
    public static string dev_fac() => throw new NotImplementedException();
    public static int sdk_int() => throw new NotImplementedException();
    public static string dev_model() => throw new NotImplementedException();
    public static bool isRoot() => throw new NotImplementedException();
    public static bool isProxy() => throw new NotImplementedException();
    public static bool isVPN() => throw new NotImplementedException();
    public static string pg() => throw new NotImplementedException();
    public static int ver_code() => throw new NotImplementedException();
    public static string ver() => throw new NotImplementedException();
    public static string os_ver() => throw new NotImplementedException();
    public static string channel() => throw new NotImplementedException();
    public static string aid() => throw new NotImplementedException();
    public static string idfa() => throw new NotImplementedException();
    public static string umid() => throw new NotImplementedException();
    public static bool debug() => throw new NotImplementedException();
    public static string network() => throw new NotImplementedException();
    public static bool isNetworkAvailable() => throw new NotImplementedException();

    public static void sendUID(string uid) => throw new NotImplementedException();
    public static void directorInitSuccess() => throw new NotImplementedException();
    public static void hideSplashPage() => throw new NotImplementedException();
    public static void feedback(string? mailbox) => throw new NotImplementedException();
    public static void toast(string s) => throw new NotImplementedException();
    public static void rate() => throw new NotImplementedException();
    public static void updateApp(string json) => throw new NotImplementedException();
    public static void preLoadInterstitialAd(string placementKey) => throw new NotImplementedException();
    public static bool isPreLoadIntersititialAd(string placementKey) => throw new NotImplementedException();
    public static void showInterstitialAd(string placementKey) => throw new NotImplementedException();
    public static void preLoadVideoAd(string placementKey) => throw new NotImplementedException();
    public static bool isPreLoadVideoAdSuccess(string placementKey) => throw new NotImplementedException();
    public static void showVideoAd(string placementKey, int viewId) => throw new NotImplementedException();
    public static void showBannerAdView() => throw new NotImplementedException();
    public static void hideBannerAdView() => throw new NotImplementedException();
    public static void showCenterBannerAdView() => throw new NotImplementedException();
    public static void hideCenterBannerAdView() => throw new NotImplementedException();
    public static void onEvent(string key) => throw new NotImplementedException();
    public static void onEventParam(string key, string value) => throw new NotImplementedException();
    public static void onEventValue(string key, int value) => throw new NotImplementedException();
    public static void onProfileSignIn(string id) => throw new NotImplementedException();
}
