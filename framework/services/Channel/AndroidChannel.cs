/*
 * Forwards the game's requests to the Android host through the api component, which
 * BaseChannel.Init creates, so Init must run before anything here is used. The host method is
 * chosen by the string passed to the bridge, which AndroidChannelCBApi prefixes and hands to
 * HostBridge: renaming a C# member does not affect the host, but the string has to match the
 * host's name. Base bodies that would simulate a callback are not called, because the host reports
 * through the bridge's own callbacks. Members with no override, such as buildType and rate, keep
 * the base behaviour.
 */
namespace Velkor;

/// <summary>
/// The channel that calls the Android host. Where the base operation does no more than log, it is called for its line.
/// </summary>
public class AndroidChannel : BaseChannel
{
    // Device and application

    public override string lang => api.CallReturnApi<string>("lang");
    /// <summary>
    /// The getters in this group cache nothing: every read is a new call into the host, so keep the
    /// value when it is needed repeatedly.
    /// </summary>
    public override string dev_fac => api.CallReturnApi<string>("dev_fac");
    public override int sdk_int => api.CallReturnApi<int>("sdk_int");
    public override string dev_model => api.CallReturnApi<string>("dev_model");
    public override bool isRoot => api.CallReturnApi<bool>("isRoot");
    public override bool isProxy => api.CallReturnApi<bool>("isProxy");
    public override bool isVPN => api.CallReturnApi<bool>("isVPN");

    public override string pg
    {
        get
        {
            string name = api.CallReturnApi<string>("pg");
            // The ordinal test is case-sensitive and looks only at the end: "com.example.app.dev"
            // yields the configured PackageName, while "com.example.device" and "com.example.DEV"
            // are returned as the host sent them.
            return name.EndsWith(".dev", StringComparison.Ordinal) ? AppProjectInfo_Frame.PackageName : name;
        }
    }

    public override int ver_code => api.CallReturnApi<int>("ver_code");
    public override string ver => api.CallReturnApi<string>("ver");
    public override string os_ver => api.CallReturnApi<string>("os_ver");
    public override string channel => api.CallReturnApi<string>("channel");
    public override string imsi => api.CallReturnApi<string>("imsi");
    public override string aid => api.CallReturnApi<string>("aid");
    public override string idfa => api.CallReturnApi<string>("idfa");
    public override string umid => api.CallReturnApi<string>("umid");
    public override string hash => api.CallReturnApi<string>("hash");
    /// <summary>
    /// Channel.Init reads this right after creating the bridge, once to choose the channel type and
    /// once for AppConst.IsDebugVersion, so the host must be able to answer that early.
    /// </summary>
    public override bool debug => api.CallReturnApi<bool>("debug");
    public override string network => api.CallReturnApi<string>("network");
    public override bool isNetworkAvailable => api.CallReturnApi<bool>("isNetworkAvailable");

    /// <summary>
    /// The base is not called because its line reports the test answer; the host is asked first so
    /// that the line can show the real one.
    /// </summary>
    public override string getCountry()
    {
        string country = api.CallReturnApi<string>("getCountry");
        LogUtil.Log("[Channel]getCountry " + country);
        return country;
    }

    // Sign-in and install source

    public override string getFirebaseToken()
    {
        // Called for the log line only; the placeholder it returns is dropped.
        base.getFirebaseToken();
        return api.CallReturnApi<string>("getFirebaseToken");
    }

    public override bool firebaseIsLogin()
    {
        // The base answer is a fixed true and must be ignored, or the player would count as signed
        // in whatever the host says.
        base.firebaseIsLogin();
        return api.CallReturnApi<bool>("firebaseIsLogin");
    }

    public override string getAdWords()
    {
        // Logs only; the fixed install source that the base returns is dropped.
        base.getAdWords();
        return api.CallReturnApi<string>("getAdWords");
    }

    public override void clearAdWords()
    {
        base.clearAdWords();
        api.CallVoidApi("clearAdWords");
    }

    public override void firebaseSignOut()
    {
        base.firebaseSignOut();
        api.CallVoidApi("firebaseSignOut");
    }

    /// <summary>
    /// Writes the line itself, because the base body would also report the test number through
    /// onAccountKitMobile. Listeners hear a number only when the host calls that method.
    /// </summary>
    public override void accountKitTokenCheck(string mobile)
    {
        LogUtil.Log("[Channel]验证手机号");
        api.CallVoidApi("accountKitTokenCheck", mobile);
    }

    /// <summary>
    /// The base would send listeners an invented successful sign-in at once. Here the result comes
    /// when the host calls onLoginBindToken with the JSON of a FirebaseUserInfo.
    /// </summary>
    public override void facebookLogin()
    {
        LogUtil.Log("[Channel]登入facebook");
        api.CallVoidApi("facebookLogin");
    }

    /// <summary>
    /// Avoids the base for the same reason as facebookLogin: its SimulateLogin call would report
    /// success immediately.
    /// </summary>
    public override void googleLogin()
    {
        LogUtil.Log("[Channel]登入google");
        api.CallVoidApi("googleLogin");
    }

    /// <summary>
    /// Masking applies to the log line alone; the host receives the full uid.
    /// </summary>
    public override void sendUID(string uid)
    {
        LogUtil.Log("[Channel发送UID" + LogMask.Value(uid));
        api.CallVoidApi("sendUID", uid);
    }

    // The host application

    public override void directorInitSuccess()
    {
        base.directorInitSuccess();
        api.CallVoidApi("directorInitSuccess");
    }

    public override void hideSplashPage()
    {
        base.hideSplashPage();
        api.CallVoidApi("hideSplashPage");
    }

    public override void feedback(string? mailbox)
    {
        base.feedback(mailbox);
        // A null mailbox is still sent as one argument: its static type is string, so params wraps
        // it in an array of length one.
        api.CallVoidApi("feedback", mailbox);
    }

    /// <summary>
    /// The base sets the clipboard itself; here that work belongs to the host, which also receives
    /// the hint.
    /// </summary>
    public override void copy(string copy, string hint)
    {
        LogUtil.Log($"[Channel]拷贝到剪切板 copy:{copy} hint：{hint}");
        api.CallVoidApi("copy", copy, hint);
    }

    /// <summary>
    /// The base would report shareSuccess("true") before the host had shared anything.
    /// </summary>
    public override void share(string jsonShareContent)
    {
        LogUtil.Log("[Channel]分享 jsonShareContent:" + jsonShareContent);
        api.CallVoidApi("share", jsonShareContent);
    }

    public override void toast(string s)
    {
        base.toast(s);
        api.CallVoidApi("toast", s);
    }

    /// <summary>
    /// Also serves rate, whose inherited body calls this virtual method. The base version would
    /// open the test page instead of the store.
    /// </summary>
    public override void openAppInGooglePlay()
    {
        LogUtil.Log("[Channel]跳转商店App界面");
        api.CallVoidApi("openAppInGooglePlay");
    }

    /// <summary>
    /// Skips the base, which would open the test page; the JSON goes to the host unparsed.
    /// </summary>
    public override void updateApp(string json)
    {
        LogUtil.Log("[Channel]跳转到GooglePlay更新App json:" + json);
        api.CallVoidApi("updateApp", json);
    }

    // Ads and offer walls

    public override void setAdConfig(string? adsConfig)
    {
        // Runs before the check so that an empty configuration is logged too. Null or "" then
        // stops here, and the host is not called.
        base.setAdConfig(adsConfig);
        if (!string.IsNullOrEmpty(adsConfig))
            api.CallVoidApi("setAdConfig", adsConfig);
    }

    public override void setAdLimitConfig(string? adLimitJson)
    {
        // Follows the same rule as setAdConfig: an empty value is logged but not sent.
        base.setAdLimitConfig(adLimitJson);
        if (!string.IsNullOrEmpty(adLimitJson))
            api.CallVoidApi("setAdLimitConfig", adLimitJson);
    }

    public override void setIntstitlAdInterval(int timeInterval)
    {
        base.setIntstitlAdInterval(timeInterval);
        api.CallVoidApi("setIntstitlAdInterval", timeInterval);
    }

    public override void preLoadInterstitialAd(string placementKey)
    {
        base.preLoadInterstitialAd(placementKey);
        api.CallVoidApi("preLoadInterstitialAd", placementKey);
    }

    /// <summary>
    /// The host is asked while the arguments are evaluated, so its answer appears in the log line,
    /// and LoggedInterstitialState returns that same answer. The base's fixed true plays no part.
    /// </summary>
    public override bool isPreLoadIntersititialAd(string placementKey) =>
        LoggedInterstitialState(placementKey, api.CallReturnApi<bool>("isPreLoadIntersititialAd", placementKey));

    /// <summary>
    /// The base would raise onInterstitialAdClose at once, telling listeners that the ad had ended
    /// before the host had shown it.
    /// </summary>
    public override void showInterstitialAd(string placementKey)
    {
        LogUtil.Log("[Channel]显示插屏广告 placementKey:" + placementKey);
        api.CallVoidApi("showInterstitialAd", placementKey);
    }

    public override void preLoadVideoAd(string placementKey)
    {
        base.preLoadVideoAd(placementKey);
        api.CallVoidApi("preLoadVideoAd", placementKey);
    }

    public override bool isPreLoadVideoAdSuccess(string placementKey)
    {
        // Logs the question only. The fixed true is dropped, and the host's answer does not appear
        // in the line.
        base.isPreLoadVideoAdSuccess(placementKey);
        return api.CallReturnApi<bool>("isPreLoadVideoAdSuccess", placementKey);
    }

    /// <summary>
    /// The base would grant the reward at once through onVideoAdRewarded. The host call takes the
    /// placement key alone.
    /// </summary>
    public override void showVideoAd(string placementKey, int viewId)
    {
        LogUtil.Log("[Channel]展示视频广告 placementKey:" + placementKey);
        api.CallVoidApi("showVideoAd", placementKey);
    }

    public override void showBannerAdView()
    {
        base.showBannerAdView();
        api.CallVoidApi("showBannerAdView");
    }

    public override void hideBannerAdView()
    {
        base.hideBannerAdView();
        api.CallVoidApi("hideBannerAdView");
    }

    public override void showCenterBannerAdView()
    {
        base.showCenterBannerAdView();
        // The host's name for this has no "View" at the end, unlike the bottom banner's pair
        // above.
        api.CallVoidApi("showCenterBannerAd");
    }

    public override void hideCenterBannerAdView()
    {
        base.hideCenterBannerAdView();
        // Also without "View" in the host's name, matching the show call.
        api.CallVoidApi("hideCenterBannerAd");
    }

    public override void openFyber()
    {
        base.openFyber();
        api.CallVoidApi("openFyber");
    }

    public override void openIronsource()
    {
        base.openIronsource();
        api.CallVoidApi("openIronsource");
    }

    public override void openTayjor()
    {
        base.openTayjor();
        api.CallVoidApi("openTayjor");
    }

    // The store and other applications

    public override void clickSubscribeBtn(string skuId)
    {
        base.clickSubscribeBtn(skuId);
        api.CallVoidApi("clickSubscribeBtn", skuId);
    }

    public override void clickInAppBuyBtn(string skuId)
    {
        base.clickInAppBuyBtn(skuId);
        // The host's name is "clickInAppBtn", shorter than the C# method's.
        api.CallVoidApi("clickInAppBtn", skuId);
    }

    public override void queryPurchaseHistory()
    {
        base.queryPurchaseHistory();
        api.CallVoidApi("queryPurchaseHistory");
    }

    public override void openAppInGooglePlayByPg(string pg)
    {
        base.openAppInGooglePlayByPg(pg);
        api.CallVoidApi("openAppInGooglePlayByPg", pg);
    }

    public override void openWebPage(string url)
    {
        base.openWebPage(url);
        api.CallVoidApi("openWebPage", url);
    }

    public override bool checkAppInstalled(string pg)
    {
        // Logs only; the base's fixed false is replaced by the host's answer.
        base.checkAppInstalled(pg);
        return api.CallReturnApi<bool>("checkAppInstalled", pg);
    }

    public override void openApp(string pg)
    {
        base.openApp(pg);
        api.CallVoidApi("openApp", pg);
    }

    // Analytics

    public override void onEvent(string key)
    {
        base.onEvent(key);
        api.CallVoidApi("onEvent", key);
    }

    public override void onEventParam(string key, string value)
    {
        base.onEventParam(key, value);
        api.CallVoidApi("onEventParam", key, value);
    }

    public override void onEventValue(string key, int value, bool isLog = true)
    {
        // isLog silences only this line. The event is sent to the host either way, and the flag is
        // not passed on.
        base.onEventValue(key, value, isLog);
        api.CallVoidApi("onEventValue", key, value);
    }

    public override void onFBEvent(string key)
    {
        base.onFBEvent(key);
        api.CallVoidApi("onFBEvent", key);
    }

    /// <summary>
    /// All the onFBEvent overloads use one host name, so only the number and types of the arguments
    /// tell them apart: here a key and a double.
    /// </summary>
    public override void onFBEvent(string key, double value)
    {
        base.onFBEvent(key, value);
        api.CallVoidApi("onFBEvent", key, value);
    }

    public override void onFBEvent(string key, string value)
    {
        base.onFBEvent(key, value);
        api.CallVoidApi("onFBEvent", key, value);
    }

    /// <summary>
    /// The three-argument form; the parameters travel as a JSON string that is not checked here.
    /// </summary>
    public override void onFBEvent(string key, double valueToSum, string parametersJson)
    {
        base.onFBEvent(key, valueToSum, parametersJson);
        api.CallVoidApi("onFBEvent", key, valueToSum, parametersJson);
    }

    public override void onAppsFlyerEvent(string key, string value)
    {
        base.onAppsFlyerEvent(key, value);
        api.CallVoidApi("onAppsFlyerEvent", key, value);
    }

    /// <summary>
    /// Logs a masked id but sends the full one, as sendUID does.
    /// </summary>
    public override void onProfileSignIn(string id)
    {
        LogUtil.Log("[Channel]统计玩家登录 id : " + LogMask.Value(id));
        api.CallVoidApi("onProfileSignIn", id);
    }

    public override void setPlayerLevel(int level)
    {
        LogUtil.Log("[Channel]统计玩家等级 level : " + level);
        api.CallVoidApi("setPlayerLevel", level);
    }

    public override void startLevel(string level)
    {
        LogUtil.Log("[Channel]统计开始关卡 level : " + level);
        api.CallVoidApi("startLevel", level);
    }

    public override void finishLevel(string level)
    {
        LogUtil.Log("[Channel]统计关卡通关成功 level : " + level);
        api.CallVoidApi("finishLevel", level);
    }

    public override void failLevel(string level)
    {
        LogUtil.Log("[Channel]统计关卡通关失败 level : " + level);
        api.CallVoidApi("failLevel", level);
    }

    // Vibration

    public override void vibrate(long milliseconds, int amplitude) => api.CallVoidApi("vibrate", milliseconds, amplitude);

    /// <summary>
    /// Neither vibration call writes a log line, since the base versions that do are not called.
    /// The spelling of the string is the name the host is asked for.
    /// </summary>
    public override void virateCancel() => api.CallVoidApi("virateCancel");
}
