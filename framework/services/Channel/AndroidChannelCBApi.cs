namespace Velkor;

/// <summary>
/// The bridge on "[Channel]". It calls the host's methods by name, and the host answers by calling the lower-case methods
/// here by name; their messages reach listeners in the channel dispatcher's next step, never inside the host's call.
/// </summary>
public sealed class AndroidChannelCBApi : Behaviour
{
    /// <summary>Stands, with an underscore, before the name of every host method.</summary>
    public static string ApiPrefix = AppProjectInfo_Frame.SDKApiPrefix;

    public void CallVoidApi(string apiFunc, params object?[] args) => HostBridge.Call(HostName(apiFunc), args);

    public T CallReturnApi<T>(string apiFunc, params object?[] args) => HostBridge.Call<T>(HostName(apiFunc), args);

    public void onAccountKitMobile(string mobile) => Relay("响应验证手机号 mobile:" + LogMask.Value(mobile), ChannelRawMsg.OnAccountKitMobile, mobile);

    /// <param name="info">The JSON of a <see cref="FirebaseUserInfo"/>.</param>
    public void onLoginBindToken(string info) =>
        Relay("响应登入后绑定Token info:" + LogMask.Json(info), ChannelRawMsg.OnLoginBindToken, info);

    public void shareSuccess(string s)
    {
        bool isSuccess = bool.Parse(s);
        Relay("响应是否分享成功 isSuccess:" + isSuccess, ChannelRawMsg.ShareSuccess, isSuccess);
    }

    public void networkStatusChanged(string param)
    {
        if (bool.Parse(param))
            Relay("响应网络连接状态变化:已连接", ChannelRawMsg.NetworkStatusChanged_True, NetConst.IsNetAvailable);
        else
            Relay("响应网络连接状态变化:已断开", ChannelRawMsg.NetworkStatusChanged_False, NetConst.IsNetAvailable);
    }

    public void sendAdwords() => Relay("响应发送Adwords", ChannelRawMsg.SendAdwords, null);

    public void onInterstitialAdClose(string sdk) => Relay("响应插屏广告结束得到奖励 sdk:" + sdk, ChannelRawMsg.OnInterstitialAdClose, sdk);

    public void onVideoAdLoadStart(string sdk) => Relay("响应视频广告开始加载 sdk:" + sdk, ChannelRawMsg.OnVideoAdLoadStart, sdk);

    public void onVideoAdLoaded(string sdk) => Relay("响应视频广告加载成功 sdk:" + sdk, ChannelRawMsg.OnVideoAdLoaded, sdk);

    public void onVideoAdFaiToLoaded(string sdk) => Relay("响应视频广告加载失败 sdk:" + sdk, ChannelRawMsg.OnVideoAdFaiToLoaded, sdk);

    public void onVideoAdOpen(string sdk) => Relay("响应开始播放视频广告 sdk:" + sdk, ChannelRawMsg.OnVideoAdOpen, sdk);

    public void onVideoAdClick(string sdk) => Relay("响应点击了视频广告 sdk:" + sdk, ChannelRawMsg.OnVideoAdClick, sdk);

    public void onVideoAdRewarded(string sdk) => Relay("响应视频广告看完得到奖励 sdk:" + sdk, ChannelRawMsg.OnVideoAdRewarded, sdk);

    public void onVideoAdClosed(string sdk) => Relay("响应视频广告关闭 sdk:" + sdk, ChannelRawMsg.OnVideoAdClosed, sdk);

    public void onAdEvent(string s) => Relay("响应广告统计事件 s:" + s, ChannelRawMsg.OnAdEvent, s);

    public void onHandlePurchase(string originalJson) =>
        Relay("订阅回调 originalJson:" + LogMask.Json(originalJson), ChannelRawMsg.OnHandlePurchase, originalJson);

    public void onFirebaseToken(string s) => LogUtil.Log("[Channel]响应FirebaseToken s:" + LogMask.Value(s));

    public void updatePersonInfo(string s) => LogUtil.Log("[Channel]响应更新用户信息 s:" + LogMask.Json(s));

    public void updateAppLists(string s) => LogUtil.Log("[Channel]响应更新应用列表 s:" + s);

    /// <summary>Ignored: the engine's focus and pause notifications carry the same news.</summary>
    public void onAndroidLifecycleListener(string name)
    {
    }

    static string HostName(string apiFunc) => $"{ApiPrefix}_{apiFunc}";

    static void Relay(string line, uint message, object? payload)
    {
        LogUtil.Log("[Channel]" + line);
        ChannelDispatcher.Instance.Dispatch(message, payload);
    }
}
