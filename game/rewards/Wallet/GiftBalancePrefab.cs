using Mm.Scripts.UI.Common;
using MM.Utils;
using ProjectApp;
using ProjectApp.Protocol;
using Quarn.UI;

/// <summary>The gift wallet of the engine-native pages.</summary>
public sealed class GiftBalancePrefab : OkDialog
{
    public ScrollView balanceScrollRect = null!;
    public GiftBalanceItemPrefab giftBalanceItemPrefab = null!;

    static BalanceCtrl balanceCtrl => ModuleMgr.Instance.GetCtrl<BalanceCtrl>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_GiftBalance, ShowRecords);
        balanceCtrl.FetchGiftsListBalance();
    }

    void ShowRecords(object? args)
    {
        if (args is not List<GiftRecordData> records)
            MmLog.LogError("[GiftBalancePrefab] GiftBalance msg is null");
        else if (records is [])
            MmLog.Log("[GiftBalancePrefab] GiftBalance msg is empty");
        else
            balanceScrollRect.ShowRows(giftBalanceItemPrefab, records.OfType<GiftRecordData>(), (row, record) => row.SetData(record));
    }
}
