/*
 * Draws the credit history from the controller's model and holds no records itself. Opening
 * prepares the list; the controller calls Refresh after it has replaced the records, and the list
 * then asks ShowRecord for each row it needs.
 */
using Lumo;
using UI.MM503_profile;

namespace ProjectApp;

/// <summary>The latest changes of the player's credits, as the server has booked them.</summary>
public sealed class BalanceUI(BalanceUICtrl ctrl) : Page<BalanceUICtrl, com_balance>(ctrl)
{
    public void Refresh()
    {
        ui.list_balanceList.Count = ctrl.model.credits.Count;
        ui.FindChild<Widget>("com_empty")?.Visible = ctrl.model.credits.Count == 0;
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM503_profile", "com_balance");

    protected override void OnOpenBefore(object? args)
    {
        ui.list_balanceList.RowRenderer = ShowRecord;
        // A virtual list may reuse its rows, so ShowRecord has to set each field every time.
        ui.list_balanceList.IsVirtual = true;
    }

    void ShowRecord(int index, Widget item)
    {
        var (row, record) = ((com_balanceItem)item, ctrl.model.credits[index]);
        row.text_time.Text = DateTimeMgr.Instance.GetDateTime(record.time).ToString("MM.dd");
        row.text_from.Text = record.from;
        row.text_change.Text = record.change.ToString();
        // Only a loss selects index 1: -5 gives 1, while 0 and 5 give 0.
        row.FindController("cont_sign")?.Index = record.change < 0 ? 1 : 0;
        row.text_amount.Text = record.amount.ToString();
    }
}
