using Quarn.Tweening;

namespace ProjectApp;

/// <summary>The reward of one completed task: three times over for a video, or once for nothing.</summary>
/// <param name="onDone">Runs when the reward is booked, or when a gift card that took its place is collected or left.</param>
sealed class DailyTaskOffer(DailyTaskModel model, BaseDailyTaskVO task, Action onDone)
{
    const int VideoTimes = 3;

    const float CountDownSeconds = 0.5f;

    bool isTaken;

    public void Show()
    {
        ChannelMgr.Instance.SendStatisticEvent("super_eliminate_times");
        var popup = MMGlobal.BuildCongratulation($"{task.reward * VideoTimes}")
            .AddFirstBtn(BtnData<CommonCongratulationUICtrl>.VideoBtn(TakeAfterVideo, "CoinX3"))
            .AddSecondBtn(BtnData<CommonCongratulationUICtrl>.NormalBtn(TakeOnce, "COLLECT"))
            .OnOpen(opened => opened.DelaySecondButton());
        if (task.hasGpCard)
            popup.WithGpCard(force: false, video: true, _ => onDone());
        popup.WithAudio("super_merge").Show();
    }

    void TakeAfterVideo(CommonCongratulationUICtrl popup)
    {
        if (!TryOpenChest(popup))
            return;

        ShowDailyTaskReward(VideoTimes);
        ChannelMgr.Instance.SendStatisticEvent("super_eliminate_double");
    }

    void TakeOnce(CommonCongratulationUICtrl popup)
    {
        if (!TryOpenChest(popup))
            return;

        if (popup.ui is { } view)
        {
            Tween.Value(task.reward * VideoTimes, task.reward, CountDownSeconds, value => view.SetRewardText($"{value:0}"))
                .OwnedBy(view.ui);
        }

        ShowDailyTaskReward(times: 1);
    }

    bool TryOpenChest(CommonCongratulationUICtrl popup)
    {
        if (isTaken)
            return false;

        popup.ui?.SetRewardUrl(CommonCongratulateData.OpenedRewardUrl);
        return isTaken = true;
    }

    /// <summary>Booked before the flight, which the game may not live to see end; the counter waits for the flight.</summary>
    void ShowDailyTaskReward(int times)
    {
        int amount = task.reward * times;
        int shown = MMGlobal.StartAniCredit();
        Book(times, shown + amount);
        MMGlobal.BuildRewardAni().Credits(shown, shown + amount).Start(RewardConst.CongratulationChestPos).TransparentMask()
            .Show(() =>
            {
                MMGlobal.EndAniCredit();
                onDone();
                UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CongratulationUI_Close);
            });
    }

    /// <summary>
    /// Without a connection nothing is paid, and the task stays open for another chain. The count goes out with the
    /// credits: the server has paid the task, so a record that missed it would offer the task again.
    /// </summary>
    void Book(int times, int balance)
    {
        var record = PreferencesMgr.Instance;
        for (int i = 0; i < times; i++)
        {
            if (!record.SaveCredit(task.reward, task, BaseDailyTaskVOField.reward))
                return;
        }

        record.credit = balance;
        model.AddTaskCompleteTimes(task.id);
        record.ImmediatelySendSave();
    }
}
