/*
 * Fills the task dialog from the controller's model: binding writes the two records and hooks up
 * RenderTask, which then fills one row for each index of the task count set before opening.
 */
using Lumo;
using UI.MM306_dailyTask;

namespace ProjectApp;

/// <summary>The player's records, and today's combo tasks with their progress.</summary>
public sealed class DailyTaskUI(DailyTaskUICtrl ctrl) : Page<DailyTaskUICtrl, com_dailyTask>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM306_dailyTask", "com_dailyTask");

    protected override void OnBind()
    {
        ui.list_taskTreeList.RowRenderer = RenderTask;
        ui.btn_close.Tapped.Set(() => ctrl.CloseUI());
        ui.text_bestNum.Text = $"{PreferencesMgr.Instance.AllTimeHighestNumber}";
        // Truncated first because the format alone would round: 99.7 shows as 99, not 100.
        ui.text_bestScore.Text = $"{Math.Truncate(PreferencesMgr.Instance.Max_score):0}";
    }

    protected override void OnOpenBefore(object? args) => ui.list_taskTreeList.Count = ctrl.model.taskCount;

    void RenderTask(int index, Widget row)
    {
        var item = (com_taskItem)row;
        var task = ctrl.model.GetTaskVoById(index);
        // Set on both paths, so a row hidden for a missing task shows again once it is rendered
        // with one.
        item.Visible = task is not null;
        if (task is null)
            return;

        item.text_taskDescribe.Text = task.content;
        item.text_rewardValue.Text = $"{task.reward}";
        // Completions can pass the total, so 7 of 5 shows as 5/5.
        item.text_taskProgress.Text = $"{Math.Min(ctrl.model.GetTaskCompleteTimes(index), task.total)}/{task.total}";
        item.FindController("cont_done")?.Index = ctrl.model.IsCompleteAllTask(index) ? 1 : 0;
    }
}
