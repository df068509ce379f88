/*
 * Shows the player's past cash-outs in a scrolling dialog. The first frame empties the list,
 * subscribes to the history message and only then asks the controller for the records. The answer
 * comes back through the dispatcher to ShowRecords, which builds one row for each record.
 */
using Mm.Scripts.Data.Common;
using Mm.Scripts.UI.Common;
using MM.Utils;
using ProjectApp;
using ProjectApp.Protocol;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

/// <summary>The history of the player's cash-outs.</summary>
public sealed class PpCardBalancePrefab : BasePpCardDialog
{
    public ScrollView balanceScrollRect = null!;
    public PpCardBalanceItemPrefab giftBalanceItemPrefab = null!;
    public Button okBtn = null!;
    public Label timeText = null!;
    public Label giftText = null!;
    public Label statusText = null!;
    public Label okText = null!;
    public Label titleText = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        okBtn.Clicked += OnCloseBtnClick;
        balanceScrollRect.ClearRows();
        // Subscribed before the fetch, so that an answer given during the call is not missed.
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_PpCardRedeemHistory, ShowRecords);
        ppCardCtrl.FetchRedeemHistory();

        timeText.Translate(MmLanguageKey.Time);
        giftText.Translate(MmLanguageKey.Gift);
        statusText.Translate(MmLanguageKey.Status);
        okText.Translate(MmLanguageKey.Ok);
        titleText.Translate(MmLanguageKey.Balance);
    }

    /// <summary>
    /// The argument is untyped, so its type is checked here. Null or another type is logged as an
    /// error and an empty list as plain information; both leave the list without new rows.
    /// </summary>
    void ShowRecords(object? args)
    {
        if (args is not List<SpecCoinRecordData> records)
            MmLog.LogError("[GiftBalancePrefab] GiftBalance msg is null");
        else if (records is [])
            MmLog.Log("[GiftBalancePrefab] GiftBalance msg is empty");
        else
            balanceScrollRect.ShowRows(giftBalanceItemPrefab, records, (row, record) => row.SetData(record));
    }
}
