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

    void ShowDailyTaskReward(int times)
    {
        int amount = task.reward * times;
        int balance = PreferencesMgr.Instance.credit + amount;
        MMGlobal.BuildRewardAni().Credits(amount).Start(RewardConst.CongratulationChestPos).TransparentMask().Show(() =>
        {
            Book(times, balance);
            onDone();
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CongratulationUI_Close);
        });
    }

    /// <summary>Without a connection nothing is paid, and the task stays open for another chain.</summary>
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
    }
}
