/*
 * Fills one row of the cash-out history with the time, the amount and the status of a record.
 */
using Mm.Scripts.Data.Common;
using Mm.Scripts.Tools;
using ProjectApp.Protocol;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

public sealed class PpCardBalanceItemPrefab : Behaviour
{
    public Label timeText = null!;
    public Label giftText = null!;
    public Label statusText = null!;

    public void SetData(SpecCoinRecordData? record)
    {
        // A null record leaves the labels as they were.
        if (record is null)
            return;

        timeText.Text = DateTimeMgr.Instance.TimestampToString(record.time);
        // Currency and amount are joined without a space: "$" and 10 give "$10".
        giftText.Text = $"{record.currency}{record.amount}";
        MmFontTools.SetMmFont(statusText.Translate(RedeemTools.StatusText(record.status)));
        RedeemTools.PaintStatus(statusText, record.status);
    }
}
