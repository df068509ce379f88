/*
 * Shows a card's tasks and lets the player go on once all are done. SetData fills the rows and
 * remembers them; a click on the cash-out button looks through them in order. An open task flashes
 * and then leads to the tips, while a finished list leads to a stock check. Its answer opens
 * either the address page or the out-of-stock page.
 */
using Mm.Scripts.Config;
using Mm.Scripts.Data.Common;
using Mm.Scripts.UI.Common;
using MM.Utils;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

/// <summary>The three tasks that stand between the player and a card.</summary>
public sealed class PpCardTaskPrefab : PpCardOrderDialog
{
    public ScrollView taskScrollView = null!;
    public PpCardTaskItemPrefab ppCardTaskItemPrefab = null!;

    /// <summary>
    /// The rows of the current card, in task order; cleared on each SetData so that rows of an
    /// earlier card cannot block the cash-out.
    /// </summary>
    readonly List<PpCardTaskItemPrefab> taskItemScriptList = [];

    public override void SetData(PpCardVO card)
    {
        base.SetData(card);
        taskItemScriptList.Clear();
        var tasks = MmConfig.customConfig.CustomTaskListData(card);
        if (tasks is [])
            MmLog.LogWarning("[PpCardTaskPrefab] task is empty");

        taskScrollView.ShowRows(ppCardTaskItemPrefab, tasks, (row, task) =>
        {
            taskItemScriptList.Add(row);
            row.titleText.Text = task.Title;
            row.IsComplete = task.IsComplete;
            row.TipsEndCallback = OpenTips;
        });
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        titleText.Translate(MmLanguageKey.Task);
        cashOutText.Translate(MmLanguageKey.Cash_Out);
    }

    protected override void OnCashOut()
    {
        // Without rows there is no proof that the tasks are done, so an empty list stops here.
        if (taskItemScriptList is [])
            MmLog.LogError("[PpCardTaskPrefab] task list error");
        else if (taskItemScriptList.Find(row => !row.IsComplete) is { } incomplete)
            incomplete.Flash();
        else
            CheckStock();
    }

    protected override void OnStockChecked(PpCardVO card, bool inStock)
    {
        if (!inStock)
        {
            EndAsOutOfStock("no_order_check");
            return;
        }

        // The card is handed on before this page closes, because the address page needs it for its
        // own stock check.
        Open(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardConfirmInfoPrefab)?.Get<PpCardConfirmInfoPrefab>()?.SetData(card);
        OnCloseBtnClick();
    }
}
