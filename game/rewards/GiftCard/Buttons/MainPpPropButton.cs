/*
 * Runs a cycle on two global timers: wait proRefreshTime, fade in, drain the bar over
 * propLifeTime, fade out and wait again. The first wait starts through init, once the game has
 * started and a reward may be offered. ReStart begins afresh after a mainProp reward was
 * collected. CanReward is asked before a wait is scheduled, not when it ends.
 */
using Mm.Scripts.Logic.GamePlay;
using Mm.Scripts.UI.GpCard;
using ProjectApp;
using Quarn.Tweening;
using Quarn.UI;

namespace Mm.Scripts.UI.GamePlay.Main;

/// <summary>A gift card that appears now and then and stays until its bar has drained, for as long as rewards are allowed.</summary>
public sealed class MainPpPropButton : GiftsSwitchComponent
{
    const int FullProgress = 100;
    const float FadeInSeconds = 1.5f;
    const float FadeOutSeconds = 0.8f;

    /// <summary>Leads nowhere.</summary>
    public Button? videoBtn;

    public Slider? slider;

    /// <summary>Shows the progress where there is no slider.</summary>
    public Image? sliderImg;

    /// <summary>Seconds between appearances.</summary>
    public float proRefreshTime = 300;

    /// <summary>Seconds of one appearance.</summary>
    public float propLifeTime = 30;

    TimerInfo? proRefreshTimeTimerInfo;
    TimerInfo? propLifeTimeTimerInfo;
    CanvasGroup thisCanvasGroup = null!;
    GpCardCtrl? gpCardCtrl;
    bool isInit;

    /// <summary>
    /// Each read is a new random draw, and a yes also preloads the video, so two reads in a row can
    /// differ.
    /// </summary>
    bool CanReward => gpCardCtrl?.IsCanRewardCard() == true;

    public void SetProgress(int pro)
    {
        // A tick of 0 is dropped too, so the bar keeps its last value while the card fades out.
        if (pro is <= 0 or > FullProgress)
            return;

        // The slider takes the whole number, the image a fraction: 30 becomes 0.3, where integer
        // division would give 0.
        if (slider is not null)
            slider.Value = pro;
        else
            sliderImg?.FillAmount = (float)pro / FullProgress;
    }

    public void ReStart()
    {
        CancelTimers();
        // A fade-in left running would start a drain timer when it completed.
        Tween.KillAllOf(thisCanvasGroup);
        Owner.Active = false;
        SetProgress(FullProgress);
        if (CanReward)
            startTimer();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        listeners.Add(
            UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_GiftCardFetchSuccessSource, On_UpdateUI_GiftCardFetchSuccessSource);
        thisCanvasGroup = Owner.GetOrAdd<CanvasGroup>();
        gpCardCtrl = GpCardCtrl.Instance;
        // The base call may already have run init by way of UpdateUI_GiftSwitch, but gpCardCtrl
        // was still null then, so CanReward was false.
        init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The timers belong to the global timer and would otherwise go on firing after this object
        // is gone.
        CancelTimers();
    }

    protected override void UpdateUI_GiftSwitch(object? msgData)
    {
        if (msgData is true)
            init();
        else
            Owner.Active = false;
    }

    void On_UpdateUI_GiftCardFetchSuccessSource(object? msgData)
    {
        if (msgData is PpCardOutputPlacement.mainProp)
            ReStart();
    }

    void init()
    {
        if (isInit || !mmGlobalCtrl.isGameStart || !CanReward)
            return;

        // Set only past the checks, so a refused try can be repeated by a later switch message.
        isInit = true;
        startTimer();
    }

    void startTimer()
    {
        CancelTimers();
        if (CanReward)
            proRefreshTimeTimerInfo = TimerUtil.GlobalTimer.AddTimer(proRefreshTime, _ => Appear());
    }

    void CancelTimers()
    {
        proRefreshTimeTimerInfo?.Dispose();
        propLifeTimeTimerInfo?.Dispose();
        proRefreshTimeTimerInfo = propLifeTimeTimerInfo = null;
    }

    void Appear()
    {
        Owner.Active = thisCanvasGroup.BlocksPointer = true;
        thisCanvasGroup.TweenAlpha(1, FadeInSeconds).OnComplete(() =>
        {
            SetProgress(FullProgress);
            // One tick for each percent: 30 seconds make 100 ticks, 0.3 seconds apart.
            propLifeTimeTimerInfo = TimerUtil.GlobalTimer.AddRepeatTimer(FullProgress, propLifeTime / FullProgress, Drain);
        });
    }

    void Drain(TimerInfo tick)
    {
        SetProgress(tick.repeatCount);
        if (tick.repeatCount > 0)
            return;

        thisCanvasGroup.TweenAlpha(0, FadeOutSeconds).OnComplete(() => Owner.Active = false);
        // The next wait counts from the start of the fade-out, not from its end.
        startTimer();
    }
}
