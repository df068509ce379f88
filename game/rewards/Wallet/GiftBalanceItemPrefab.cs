using Mm.Scripts.Tools;
using ProjectApp;
using ProjectApp.Protocol;
using Quarn.UI;

public sealed class GiftBalanceItemPrefab : Behaviour
{
    public Label timeText = null!;
    public Label giftText = null!;
    public Label statusText = null!;

    public void SetData(GiftRecordData record)
    {
        timeText.Text = DateTimeMgr.Instance.TimestampToString(record.time);
        giftText.Text = $"{record.currency}{record.amount} {GiftTexts.ProviderName(record.provider)}";
        statusText.Text = RedeemTools.StatusText(record.status);
        RedeemTools.PaintStatus(statusText, record.status);
    }
}
