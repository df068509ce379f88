namespace ProjectApp;

public sealed partial class ChannelMgr
{
    public const string VideoAdLoadingInfo = "Watch video loading, Please try again.";
    public const string VideoAdFailedInfo = "Watching video failed, Please try again.";

    /// <summary>Seconds between checks of a video that has not loaded yet.</summary>
    const float loopCheckVideoAdTime = 5;

    Action<bool>? videoAdCallBack;
    Action<bool>? onVideoAdStateFunc;
    TimerInfo? videoAdCheckTimer;
    bool isVideoAdFinish;

    /// <inheritdoc cref="ShowVideoAd(string, Action{bool}, string?)"/>
    public void ShowMMVideoAd(Action<bool> callback, string? param)
    {
        AdsConst.Video_AdId = AdsConst.IndexReward_VideoAdId;
        ShowVideoAd(AdsConst.Video_AdId, callback, param);
    }

    public void ShowVideoAd(Action<bool> callback) => ShowVideoAd(AdsConst.Video_AdId, callback, null);

    /// <param name="callback">Told once whether the reward was earned, unless another video is asked for first.</param>
    /// <param name="param">The reason for the video, for analytics.</param>
    public void ShowVideoAd(string videoAdId, Action<bool> callback, string? param)
    {
        RefreshVideoAdState();
        if (Channel.Current.isPreLoadVideoAdSuccess(videoAdId))
        {
            videoAdCallBack = callback;
            Channel.Current.showVideoAd(videoAdId, 0);
            SendStatisticEventWithParam(ForThisPlayer("video_ad_play"), param);
        }
        else
        {
            PreloadVideoAd(videoAdId);
            App.ShowPlatformTipsUI(VideoAdLoadingInfo);
            callback(false);
        }
    }

    public void PreloadVideoAd() => PreloadVideoAd(AdsConst.Video_AdId);

    public void PreloadVideoAd(string videoAdId) => Channel.Current.preLoadVideoAd(videoAdId);

    public void StartBindVideoAdState(Action<bool> observer)
    {
        onVideoAdStateFunc = observer;
        if (isVideoAdFinish)
            observer(true);
        else
            RefreshVideoAdState();
    }

    public void EndBindVideoAdState()
    {
        onVideoAdStateFunc = null;
        videoAdCheckTimer?.SetActive(false);
    }

    public void RefreshVideoAdState()
    {
        isVideoAdFinish = Channel.Current.isPreLoadVideoAdSuccess(AdsConst.Video_AdId);
        if (isVideoAdFinish)
            return;

        onVideoAdStateFunc?.Invoke(false);
        videoAdCheckTimer?.SetActive(true);
        PreloadVideoAd();
    }

    /// <summary>The callback is forgotten before it runs, so that it may itself ask for another ad.</summary>
    static void Answer(ref Action<bool>? pending, bool result)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(result);
    }

    void InitTimer()
    {
        videoAdCheckTimer = TimerUtil.GlobalTimer.AddLoopTimer(loopCheckVideoAdTime, OnCheckVideoAd);
        videoAdCheckTimer.SetActive(false);
    }

    void DisposeTimer()
    {
        videoAdCheckTimer?.Dispose();
        videoAdCheckTimer = null;
    }

    void OnCheckVideoAd(TimerInfo timer)
    {
        if (isVideoAdFinish)
        {
            timer.SetActive(false);
            return;
        }

        isVideoAdFinish = Channel.Current.isPreLoadVideoAdSuccess(AdsConst.Video_AdId);
        if (!isVideoAdFinish)
        {
            PreloadVideoAd();
        }
        else if (onVideoAdStateFunc is not null)
        {
            onVideoAdStateFunc(true);
            timer.SetActive(false);
        }
    }

    void OnVideoAdRewarded(object? network)
    {
        Answer(ref videoAdCallBack, true);
        RefreshVideoAdState();
        App.HideWaitUI();
        SendStatisticEvent(ForThisPlayer("video_ad_complete"));
    }

    void OnVideoAdClosed(object? network)
    {
        RefreshVideoAdState();
        Answer(ref videoAdCallBack, false);
        App.HideWaitUI();
    }

    void OnVideoAdFaiToLoaded(object? network)
    {
        Answer(ref videoAdCallBack, false);
        App.HideWaitUI();
        PreloadVideoAd();
    }
}
