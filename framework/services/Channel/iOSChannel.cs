/*
 * Passes requests to the static iOSChannelApi, where AndroidChannel goes through its bridge
 * component. Actions write an "[iOSChannel]" line and then make the call, while queries call
 * straight through without logging. No override calls its base, so the test answers and simulated
 * callbacks do not occur for these members. Members without an override run the BaseChannel body,
 * so a change there affects this channel as well.
 */
namespace Velkor;

/// <summary>The native channel for iOS. Each operation here ends in an error of <see cref="iOSChannelApi"/>.</summary>
public sealed class iOSChannel : BaseChannel
{
    /// <summary>
    /// Overridden here but not in AndroidChannel; Channel.Init logs it straight after the channel
    /// is initialised.
    /// </summary>
    public override BuildType buildType => iOSChannelApi.buildType();
    public override string lang => iOSChannelApi.lang();
    public override string dev_fac => iOSChannelApi.dev_fac();
    public override int sdk_int => iOSChannelApi.sdk_int();
    public override string dev_model => iOSChannelApi.dev_model();
    public override bool isRoot => iOSChannelApi.isRoot();
    public override bool isProxy => iOSChannelApi.isProxy();
    public override bool isVPN => iOSChannelApi.isVPN();
    /// <summary>
    /// Returned unchanged, without the ".dev" replacement that AndroidChannel makes.
    /// </summary>
    public override string pg => iOSChannelApi.pg();
    public override int ver_code => iOSChannelApi.ver_code();
    public override string ver => iOSChannelApi.ver();
    public override string os_ver => iOSChannelApi.os_ver();
    public override string channel => iOSChannelApi.channel();
    public override string aid => iOSChannelApi.aid();
    public override string idfa => iOSChannelApi.idfa();
    public override string umid => iOSChannelApi.umid();
    /// <summary>
    /// Decides the channel type and AppConst.IsDebugVersion, and is read separately for each during
    /// Channel.Init.
    /// </summary>
    public override bool debug => iOSChannelApi.debug();
    public override string network => iOSChannelApi.network();
    public override bool isNetworkAvailable => iOSChannelApi.isNetworkAvailable();

    public override void sendUID(string uid)
    {
        // Written before the call, as in the other actions here, so the line is there even if the
        // call throws. The uid is masked in the line only.
        LogUtil.Log("[iOSChannel]发送UID" + LogMask.Value(uid));
        iOSChannelApi.sendUID(uid);
    }

    public override void directorInitSuccess()
    {
        LogUtil.Log("[iOSChannel]通知客户端场景已经初始化");
        iOSChannelApi.directorInitSuccess();
    }

    public override void hideSplashPage()
    {
        LogUtil.Log("[iOSChannel]隐藏闪屏");
        iOSChannelApi.hideSplashPage();
    }

    /// <summary>
    /// The line leaves out the mailbox, which may be null and is passed on as it is.
    /// </summary>
    public override void feedback(string? mailbox)
    {
        LogUtil.Log("[iOSChannel]feedback");
        iOSChannelApi.feedback(mailbox);
    }

    public override void toast(string s)
    {
        LogUtil.Log("[iOSChannel]toast");
        iOSChannelApi.toast(s);
    }

    /// <summary>
    /// Calls the API directly, so it does not pass through openAppInGooglePlay as the base version
    /// does.
    /// </summary>
    public override void rate()
    {
        LogUtil.Log("[iOSChannel]跳转商店App界面");
        iOSChannelApi.rate();
    }

    /// <summary>
    /// Neither logs the JSON nor opens the test page, both of which the base does.
    /// </summary>
    public override void updateApp(string json)
    {
        LogUtil.Log("[iOSChannel]updateApp");
        iOSChannelApi.updateApp(json);
    }

    public override void preLoadInterstitialAd(string placementKey)
    {
        LogUtil.Log("[iOSChannel]缓存插屏广告 placementKey:" + placementKey);
        iOSChannelApi.preLoadInterstitialAd(placementKey);
    }

    /// <summary>
    /// Leaves no log line, unlike the base and Android versions, which record the answer.
    /// </summary>
    public override bool isPreLoadIntersititialAd(string placementKey) => iOSChannelApi.isPreLoadIntersititialAd(placementKey);

    /// <summary>
    /// Raises no close callback itself; the one in the base is part of the simulation.
    /// </summary>
    public override void showInterstitialAd(string placementKey)
    {
        LogUtil.Log("[iOSChannel]显示插屏广告 placementKey:" + placementKey);
        iOSChannelApi.showInterstitialAd(placementKey);
    }

    public override void preLoadVideoAd(string placementKey)
    {
        LogUtil.Log("[iOSChannel]缓存视频广告 placementKey:" + placementKey);
        iOSChannelApi.preLoadVideoAd(placementKey);
    }

    public override bool isPreLoadVideoAdSuccess(string placementKey) => iOSChannelApi.isPreLoadVideoAdSuccess(placementKey);

    /// <summary>
    /// Passes viewId along with the placement key, where the Android call sends the key alone.
    /// </summary>
    public override void showVideoAd(string placementKey, int viewId)
    {
        LogUtil.Log("[iOSChannel]展示视频广告 placementKey:" + placementKey);
        iOSChannelApi.showVideoAd(placementKey, viewId);
    }

    public override void showBannerAdView()
    {
        LogUtil.Log("[iOSChannel]显示底部横幅广告");
        iOSChannelApi.showBannerAdView();
    }

    public override void hideBannerAdView()
    {
        LogUtil.Log("[iOSChannel]隐藏底部横幅广告");
        iOSChannelApi.hideBannerAdView();
    }

    public override void showCenterBannerAdView()
    {
        LogUtil.Log("[iOSChannel]显示中部横幅广告");
        iOSChannelApi.showCenterBannerAdView();
    }

    public override void hideCenterBannerAdView()
    {
        LogUtil.Log("[iOSChannel]隐藏中部横幅广告");
        iOSChannelApi.hideCenterBannerAdView();
    }

    public override void onEvent(string key)
    {
        LogUtil.Log("[iOSChannel]友盟不带参数统计 key:" + key);
        iOSChannelApi.onEvent(key);
    }

    public override void onEventParam(string key, string value)
    {
        LogUtil.Log($"[iOSChannel]友盟带参数统计 key:{key} value:{value}");
        iOSChannelApi.onEventParam(key, value);
    }

    public override void onEventValue(string key, int value, bool isLog = true)
    {
        // Guards the line only: with isLog false the event is still sent, and the flag itself is
        // not forwarded.
        if (isLog)
            LogUtil.Log($"[iOSChannel]友盟时长统计 key:{key} value:{value}");
        iOSChannelApi.onEventValue(key, value);
    }

    public override void onProfileSignIn(string id)
    {
        // Names the method without the id, so no masking is needed here.
        LogUtil.Log("[iOSChannel]onProfileSignIn");
        iOSChannelApi.onProfileSignIn(id);
    }
}
