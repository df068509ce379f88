/*
 * Keeps the goal button above the board in step with LongTermRewardModel by polling it on each
 * tick, and opens the menu, task and goal pages through dispatcher messages. It stores no progress
 * of its own, only the goal whose label is showing.
 */
using UI.G503_longTermReward;

namespace ProjectApp;

/// <summary>The buttons above the board: the menu, the daily tasks, and the next goal with the way to it.</summary>
public sealed class LongTermEntranceUI(LongTermEntranceUICtrl ctrl) : Page<LongTermEntranceUICtrl, com_longTermEntrance>(ctrl)
{
    LongTermRewardVO? shownGoal;

    public override void Update()
    {
        var entrance = ui.btn_openReward;
        bool canCollect = LongTermRewardModel.CheckHaveRewardToCollect();
        entrance.pb_reward.Visible = !canCollect;
        entrance.pb_reward.Value = LongTermRewardModel.GetCurProgress();
        // The label is rewritten only when the goal changes; a reward of 5 reads $5.00. After the
        // last goal there is none to show, so the old text stays.
        if (LongTermRewardModel.GetCurLongTermRewardVO() is { } goal && goal != shownGoal)
            (shownGoal, entrance.text_reward.Text) = (goal, $"${goal.reward:0.00}");

        if (!canCollect)
            entrance.tra_gift.Stop();
        else if (!entrance.tra_gift.IsPlaying)
            entrance.tra_gift.PlayForever();
    }

    protected override void SetUIInfo(UIInfo uiInfo) =>
        uiInfo.Show("G503_longTermReward", "com_longTermEntrance").isTickUpdate = true;

    protected override void OnBind()
    {
        var pages = UICtrlDispatcher.Instance;
        ui.btn_menu.Tapped.Add(() => pages.Dispatch(UICtrlMsg.GameMenuUI_Open));
        ui.btn_task.Tapped.Add(() => pages.Dispatch(UICtrlMsg.DailyTaskUI_Open));
        ui.btn_openReward.Tapped.Add(() => pages.Dispatch(UICtrlMsg.LongTermRewardUI_Open));
    }

    /// <summary>
    /// The gift switch is read here only, so a later change shows at the next opening. Update fills
    /// the button before the first tick.
    /// </summary>
    protected override void OnOpenBefore(object? args)
    {
        ui.btn_openReward.Visible = CommonGlobal.Instance.GiftSwitch;
        Update();
    }
}
