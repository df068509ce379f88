/*
 * Holds the two pages that close an order, one for success and one for a card out of stock. They
 * share the layout and the OK button of the base dialog and differ in the text keys passed to its
 * constructor. The out-of-stock page also updates a countdown on each frame.
 */
using Mm.Scripts.Data.Common;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

/// <summary>Tells how an order has ended.</summary>
public abstract class PpCardResultDialog(string titleKey, string descriptionKey) : BasePpCardDialog
{
    public Button okBtn = null!;
    public Label titleText = null!;
    public Label desText = null!;
    public Label okText = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        okBtn.Clicked += OnCloseBtnClick;
        titleText.Translate(titleKey);
        desText.Translate(descriptionKey);
        okText.Translate(MmLanguageKey.Ok);
    }
}

public sealed class PpCardRedeemSuccessPrefab() : PpCardResultDialog(
    MmLanguageKey.Congratulations, MmLanguageKey.Ordered_successfully__The_gift_will_be_delivered_to_you_in_7_15_working_days_);

/// <summary>Counts down to the server's next midnight, when the stock is new.</summary>
public sealed class PpCardRedeemWaitPrefab() : PpCardResultDialog(
    MmLanguageKey.Oops, MmLanguageKey.This_gift_is_out_of_stock_today__please_come_earlier_tomorrow_)
{
    public Label timeText = null!;

    /// <summary>
    /// The server time last drawn; frames with the same time skip the formatting.
    /// </summary>
    DateTime shownFor;

    protected override void OnUpdate()
    {
        var now = DateTimeMgr.Instance.GetServerCurrDateTime();
        if (now == shownFor)
            return;

        shownFor = now;
        // At 21:30:15 the next midnight is 02:29:45 away. At midnight itself a whole day is left,
        // which this format shows as 00:00:00, since it leaves out days.
        timeText.Text = (now.Date.AddDays(1) - now).ToString(@"hh\:mm\:ss");
    }
}
