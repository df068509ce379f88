/*
 * Fills the long-term reward dialog once, as it opens: LongTermRewardModel supplies the goal, the
 * best score and the progress, and nothing here redraws them while the dialog stays open. Without
 * a current goal the goal panel is left unfilled. A tap on the collect button goes to the
 * controller's Collect, which shows the video and books the reward.
 */
using UI.G503_longTermReward;

namespace ProjectApp;

/// <summary>The current goal beside the player's best, and the button that collects it.</summary>
public sealed class LongTermRewardUI(LongTermRewardUICtrl ctrl) : Page<LongTermRewardUICtrl, com_reward>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("G503_longTermReward", "com_reward");

    protected override void OnOpenBefore(object? args)
    {
        ui.com_progress.btn_close.Tapped.Set(CtrlCloseUI);
        ui.com_complete.btn_close.Tapped.Set(CtrlCloseUI);
        ui.cont.Index = LongTermRewardModel.InProgress() ? 0 : 1;
        if (LongTermRewardModel.GetCurLongTermRewardVO() is { } goal)
            ShowGoal(ui.com_progress, goal);
    }

    void ShowGoal(com_progress panel, LongTermRewardVO goal)
    {
        panel.text_gpValue.Text = $"x {goal.reward:N2}";
        panel.text_targetLevel.SetVariable("targetLevel", $"Score {goal.scoreComplete}");
        panel.text_highestLevel.SetVariable("highestLevel", $"Score {LongTermRewardModel.GetCurBestScore()}");

        bool canCollect = LongTermRewardModel.CheckHaveRewardToCollect();
        panel.cont_progress.Index = canCollect ? com_progress.Progress_collect : com_progress.Progress_keep;
        if (canCollect)
            panel.tra_roration.PlayForever();
        panel.pgb_level.Value = LongTermRewardModel.GetCurProgress();
        // The icon's position is read at the tap and not at opening, so the flight starts where
        // the card then stands.
        panel.btn_collect.Tapped.Set(() => ctrl.Collect(panel.icon_gpCard.GetUIPos().XY()));
    }
}
