/*
 * Defines the operations that Channel.Current offers, with bodies that work without a native host.
 * Init attaches the AndroidChannelCBApi bridge, which subclasses may use for outgoing calls and
 * which the bodies here use to fake incoming ones. A faked callback enters by the same method the
 * host would call, so it passes through the same log line and dispatcher as a real one. Subclasses
 * override what their platform provides; whatever they leave alone runs the test body, so a change
 * here can also reach AndroidChannel and iOSChannel.
 */
namespace Velkor;

/// <summary>
/// Everything the game needs from the device and from the host's outside services. These bodies stand in when there is
/// no host: they answer with test values, log, and simulate the host's callback where one is expected.
/// </summary>
public class BaseChannel
{
    /// <summary>
    /// The version code reported when no host supplies one.
    /// </summary>
    public const int Test_VerCode = 1;

    /// <summary>
    /// The preference key that keeps the generated test id between runs; changing it makes aid
    /// generate a new one.
    /// </summary>
    const string TestAidKey = "Channel_newAidTest";
    /// <summary>
    /// Shared by the phone check and the simulated sign-in, so both report the same number.
    /// </summary>
    const string TestMobile = "15555550100";
    /// <summary>
    /// Opened wherever a host would go to the store.
    /// </summary>
    const string TestWebPage = "https://example.com/";

    protected string? channelDesc;
    protected SceneObject apiGo = null!;
    /// <summary>
    /// Null until Init. Every simulated callback goes through it, so operations such as share and
    /// showVideoAd fail before then.
    /// </summary>
    protected AndroidChannelCBApi api = null!;

    /// <summary>
    /// Channel.Init calls this with the new channel root before it reads any property. An override
    /// has to call the base or set api itself.
    /// </summary>
    public virtual void Init(SceneObject apiGo)
    {
        this.apiGo = apiGo;
        api = apiGo.Add<AndroidChannelCBApi>();
    }

    public AndroidChannelCBApi GetCBApi() => api;

    public string? GetChannelDesc() => channelDesc;

    // Device and application

    public virtual BuildType buildType => BuildType.Debug;
    /// <summary>
    /// From here on come fixed values describing an imaginary device, so code that branches on them
    /// takes the same path on every machine.
    /// </summary>
    public virtual string lang => "en-US";
    public virtual string dev_fac => "dell";
    public virtual int sdk_int => 26;
    public virtual string dev_model => "alien";
    public virtual bool isRoot => false;
    public virtual bool isProxy => true;
    public virtual bool isVPN => true;
    public virtual string pg => AppConst.PackageName;
    public virtual int ver_code => Test_VerCode;
    public virtual string ver => AppConst.PackageVersion;
    public virtual string os_ver => "";
    public virtual string channel => "";
    public virtual string imsi => "";

    /// <summary>
    /// Creates an id once and then keeps it. With nothing but an empty string stored, the first
    /// read takes the current timestamp text, saves it and returns it; later reads find a non-empty
    /// value and skip the branch. The id therefore stays stable until the preference is cleared.
    /// </summary>
    public virtual string aid
    {
        get
        {
            string stored = PrefsUtil.ReadString(TestAidKey);
            if (stored.Length == 0)
            {
                stored = DateTimeMgr.Instance.GetCurrTimestampInfo();
                PrefsUtil.WriteString(TestAidKey, stored);
            }

            return stored;
        }
    }

    public virtual string idfa => "";
    /// <summary>
    /// Taken from the real device, unlike the fixed values around it.
    /// </summary>
    public virtual string umid => DeviceConst.DeviceIdentifier;
    public virtual string hash => "";
    /// <summary>
    /// Separate from buildType: with this false, Channel picks NetRelease even though buildType
    /// here is Debug.
    /// </summary>
    public virtual bool debug => false;
    public virtual string network => "wifi";
    public virtual bool isNetworkAvailable => true;

    public virtual string getCountry() => Logged("[Channel]getCountry test", "test");

    // Sign-in and install source

    public virtual string getFirebaseToken() => Logged("[Channel]获取FirebaseToken", "placeholderSigils");

    /// <summary>
    /// Reports a signed-in player, so code that depends on a sign-in can run without a host.
    /// </summary>
    public virtual bool firebaseIsLogin() => Logged("[Channel]验证是否登入firebase", true);

    public virtual string getAdWords() => Logged("[Channel]获取AdWords (安装来源)", "11111");

    public virtual void clearAdWords() => LogUtil.Log("[Channel]清除AdWords (安装来源)");

    public virtual void firebaseSignOut() => LogUtil.Log("[Channel]登出firebase");

    /// <summary>
    /// Ignores the number passed in: listeners are told TestMobile whatever was entered.
    /// </summary>
    public virtual void accountKitTokenCheck(string mobile)
    {
        LogUtil.Log("[Channel]验证手机号");
        api.onAccountKitMobile(TestMobile);
    }

    /// <summary>
    /// Success is reported from inside this call, although listeners hear of it in the dispatcher's
    /// next step.
    /// </summary>
    public virtual void facebookLogin()
    {
        LogUtil.Log("[Channel]登入facebook");
        SimulateLogin("facebook");
    }

    public virtual void googleLogin()
    {
        LogUtil.Log("[Channel]登入google");
        SimulateLogin("google");
    }

    public virtual void sendUID(string uid) => LogUtil.Log("[Channel发送UID uid:" + LogMask.Value(uid));

    // The host application

    public virtual void directorInitSuccess() => LogUtil.Log("[Channel]通知客户端场景已经初始化");

    public virtual void hideSplashPage() => LogUtil.Log("[Channel]隐藏闪屏");

    public virtual void feedback(string? mailbox) => LogUtil.Log("[Channel]邮箱反馈 (只传邮箱)" + mailbox);

    /// <summary>
    /// Does real work as well as logging: the text reaches the clipboard. The hint is only logged.
    /// </summary>
    public virtual void copy(string copy, string hint)
    {
        LogUtil.Log($"[Channel]拷贝到剪切板 copy:{copy} hint：{hint}");
        Clipboard.Text = copy;
    }

    public virtual void share(string jsonShareContent)
    {
        LogUtil.Log("[Channel]分享 jsonShareContent:" + jsonShareContent);
        // Passed as text because shareSuccess parses its argument with bool.Parse, as it does for
        // the host.
        api.shareSuccess("true");
    }

    public virtual void toast(string s) => LogUtil.Log("[Channel]消息框:" + s);

    /// <summary>
    /// Goes through the virtual method, so a subclass that overrides only openAppInGooglePlay
    /// changes this too.
    /// </summary>
    public virtual void rate() => openAppInGooglePlay();

    public virtual void openAppInGooglePlay()
    {
        LogUtil.Log("[Channel]跳转商店App界面");
        Links.Open(TestWebPage);
    }

    public virtual void updateApp(string json)
    {
        LogUtil.Log("[Channel]跳转到GooglePlay更新App json:" + json);
        Links.Open(TestWebPage);
    }

    // Ads and offer walls

    public virtual void setAdConfig(string? adsConfig) =>
        LogUtil.Log("[Channel]设置广告配置 " + (string.IsNullOrEmpty(adsConfig) ? "配置为空" : "adsConfig:" + adsConfig));

    /// <summary>
    /// Null and "" are treated alike and logged as an empty configuration.
    /// </summary>
    public virtual void setAdLimitConfig(string? adLimitJson) =>
        LogUtil.Log("[Channel]设置广告限制配置 " + (string.IsNullOrEmpty(adLimitJson) ? "配置为空" : "adLimitJson:" + adLimitJson));

    public virtual void setIntstitlAdInterval(int timeInterval) => LogUtil.Log("[Channel]设置插屏时间间隔 timeInterval:" + timeInterval);

    public virtual void preLoadInterstitialAd(string placementKey) => LogUtil.Log("[Channel]缓存插屏广告 placementKey:" + placementKey);

    /// <summary>
    /// Every placement counts as loaded, so callers can go straight on to showing the ad.
    /// </summary>
    public virtual bool isPreLoadIntersititialAd(string placementKey) => LoggedInterstitialState(placementKey, true);

    /// <summary>
    /// Ends the ad at once. The placement key stands in the argument that the bridge calls sdk.
    /// </summary>
    public virtual void showInterstitialAd(string placementKey)
    {
        LogUtil.Log("[Channel]显示插屏广告 placementKey:" + placementKey);
        api.onInterstitialAdClose(placementKey);
    }

    public virtual void preLoadVideoAd(string placementKey) => LogUtil.Log("[Channel]缓存视频广告 placementKey:" + placementKey);

    public virtual bool isPreLoadVideoAdSuccess(string placementKey) =>
        Logged("[Channel]视频广告是否缓存成功 placementKey:" + placementKey, true);

    /// <summary>
    /// Simulates only the reward: the open and closed callbacks are not raised, so a listener
    /// waiting for onVideoAdClosed hears nothing from this body.
    /// </summary>
    public virtual void showVideoAd(string placementKey, int viewId)
    {
        LogUtil.Log("[Channel]展示视频广告 placementKey:" + placementKey);
        api.onVideoAdRewarded(placementKey);
    }

    public virtual void showBannerAdView() => LogUtil.Log("[Channel]显示底部横幅广告");

    public virtual void hideBannerAdView() => LogUtil.Log("[Channel]隐藏底部横幅广告");

    public virtual void showCenterBannerAdView() => LogUtil.Log("[Channel]显示中部横幅广告");

    public virtual void hideCenterBannerAdView() => LogUtil.Log("[Channel]隐藏中部横幅广告");

    public virtual void openFyber() => LogUtil.Log("[Channel]打开Fyber积分墙");

    public virtual void openIronsource() => LogUtil.Log("[Channel]打开Ironsource积分墙");

    public virtual void openTayjor() => LogUtil.Log("[Channel]打开Tayjor积分墙");

    // The store and other applications

    public virtual void clickSubscribeBtn(string skuId) => LogUtil.Log("[Channel]点击订阅按钮 skuId:" + skuId);

    public virtual void clickInAppBuyBtn(string skuId) => LogUtil.Log("[Channel]点击内购按钮 skuId:" + skuId);

    public virtual void queryPurchaseHistory() => LogUtil.Log("[Channel]查询订阅购买历史");

    public virtual void openAppInGooglePlayByPg(string pg) => LogUtil.Log("[Channel]跳转Google Play商店 pg:" + pg);

    public virtual void openWebPage(string url) => LogUtil.Log("[Channel]跳转网页 url:" + url);

    /// <summary>
    /// Answers that no application is installed, whatever package is asked for.
    /// </summary>
    public virtual bool checkAppInstalled(string pg) => Logged("[Channel]检查app是否已经安装 pg:" + pg, false);

    public virtual void openApp(string pg) => LogUtil.Log("[Channel]打开应用 pg:" + pg);

    // Analytics

    public virtual void onEvent(string key) => LogUtil.Log("[Channel]友盟不带参数统计 key:" + key);

    public virtual void onEventParam(string key, string value) => LogUtil.Log($"[Channel]友盟带参数统计 key:{key} value:{value}");

    /// <summary>
    /// With isLog false this body does nothing. Overrides that report to a host should treat the
    /// flag as concerning the log alone.
    /// </summary>
    public virtual void onEventValue(string key, int value, bool isLog = true)
    {
        if (isLog)
            LogUtil.Log($"[Channel]友盟时长统计 key:{key} value:{value}");
    }

    public virtual void onFBEvent(string key) => LogUtil.Log("[Channel]FB统计 key:" + key);

    public virtual void onFBEvent(string key, double value) => LogUtil.Log($"[Channel]FB统计 key:{key} value:{value}");

    public virtual void onFBEvent(string key, string value) => LogUtil.Log($"[Channel]FB统计 key:{key} value:{value}");

    public virtual void onFBEvent(string key, double valueToSum, string parametersJson) =>
        LogUtil.Log($"[Channel]FB统计 key:{key} valueToSum:{valueToSum}parametersJson:{parametersJson}");

    public virtual void onAppsFlyerEvent(string key, string value) => LogUtil.Log($"[Channel]appsFlyer 应用内事件:{key} {value}");

    /// <summary>
    /// The id is masked before it is logged; keep that when changing the line.
    /// </summary>
    public virtual void onProfileSignIn(string id) => LogUtil.Log("[Channel]统计玩家登录 id:" + LogMask.Value(id));

    public virtual void setPlayerLevel(int level) => LogUtil.Log("[Channel]统计玩家等级 level:" + level);

    public virtual void startLevel(string level) => LogUtil.Log("[Channel]统计开始关卡 level:" + level);

    public virtual void finishLevel(string level) => LogUtil.Log("[Channel]统计关卡通关成功 level:" + level);

    public virtual void failLevel(string level) => LogUtil.Log("[Channel]统计关卡通关失败 level:" + level);

    // Vibration

    public virtual void vibrate(long milliseconds, int amplitude) => LogUtil.Log("[Channel]开启震动");

    public virtual void virateCancel() => LogUtil.Log("[Channel]取消震动");

    /// <summary>
    /// Shared with AndroidChannel so that both write the same line. It returns isPreLoad unchanged,
    /// after logging it.
    /// </summary>
    protected static bool LoggedInterstitialState(string placementKey, bool isPreLoad) =>
        Logged($"[Channel]是否缓存插屏广告完成 placementKey:{placementKey} isPreLoad:{isPreLoad}", isPreLoad);

    /// <summary>
    /// Lets a one-expression method log and answer together. The answer is evaluated before the
    /// line is written, since it is an argument.
    /// </summary>
    static T Logged<T>(string line, T answer)
    {
        LogUtil.Log(line);
        return answer;
    }

    /// <summary>
    /// Sends a complete, successful profile through the bridge as JSON, the form onLoginBindToken
    /// expects. Only type varies, "facebook" or "google"; icon is not set and stays null. Failed
    /// sign-ins are not simulated.
    /// </summary>
    void SimulateLogin(string type) => api.onLoginBindToken(SerializeUtil.ToJson(new FirebaseUserInfo
    {
        isSuccess = true,
        type = type,
        id = "TestID",
        nick = "Test Player",
        sex = "2",
        mobile = TestMobile,
        email = "player@example.com",
        firebase_token = "placeholder_sigils",
    }));
}
