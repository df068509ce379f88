using Quarn.Tweening;

namespace ProjectApp;

/// <summary>Offers full health for a video, for ten seconds and a limited number of times a day.</summary>
public sealed class RevivalUICtrl() : PageCtrl<RevivalUI>(UICtrlMsg.RevivalUI_Open, UICtrlMsg.RevivalUI_Close)
{
    public const float CountdownSeconds = 10;

    /// <summary>Seconds that the page takes to close.</summary>
    const float CloseDelay = 0.3f;

    Tween? mCountdownTween;

    static PreferencesMgr Record => PreferencesMgr.Instance;

    public override void OpenUI(object? args = null)
    {
        if (Record.TodayRevivalCount >= AppCommonVOStatic.RevivalDailyLimit)
        {
            SkipRevival(0);
            return;
        }

        Record.TodayRevivalCount++;
        base.OpenUI(args);
    }

    public override void CloseUI(object? args = null)
    {
        mCountdownTween?.Kill();
        base.CloseUI(args);
    }

    public void StartCountdown(RevivalUI view)
    {
        view.ShowTimeLeft(CountdownSeconds);
        // A clock's pace: the seconds shown are the seconds that the offer still stands.
        mCountdownTween = Tween.Value(CountdownSeconds, 0, CountdownSeconds, view.ShowTimeLeft)
            .Eased(Ease.Linear).OwnedBy(view.ui).OnComplete(GiveUp);
    }

    public void GiveUp() => SkipRevival(CloseDelay);

    public void SkipRevival(float delay) => CloseThenSend(GamePlayMsg.GameOver, delay);

    public void TryAgain()
    {
        var offer = ui;
        ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
        {
            // A reward that comes after the countdown cannot call off the final count.
            if (!isRewarded || ui != offer)
                return;

            BookRevival();
            CloseThenSend(GamePlayMsg.RevivalGame, CloseDelay);
        }, null);
    }

    protected override RevivalUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ => Record.TodayRevivalCount = 0);
    }

    /// <summary>
    /// The saved game goes on at full health from the moment that the video has paid for it, since the game may end while
    /// the page closes; the board comes back to life when it has.
    /// </summary>
    static void BookRevival()
    {
        Record.LastGameHealth = GameUISystem.MAX_HEALTH;
        Record.HasFinishLastGame = false;
        Record.ImmediatelySendSave();
    }

    void CloseThenSend(uint message, float delay)
    {
        CloseUI();
        if (delay > 0)
            TimerUtil.GlobalTimer.AddTimer(delay, _ => GamePlayDispatcher.Instance.Dispatch(message));
        else
            GamePlayDispatcher.Instance.Dispatch(message);
    }
}
