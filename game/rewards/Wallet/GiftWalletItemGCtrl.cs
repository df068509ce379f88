using Lumo;
using ProjectApp.Protocol;
using UI.MM502_redeem;

namespace ProjectApp;

public sealed class GiftWalletItemGCtrl(Panel com) : GCtrl<com_giftWalletIten>(com)
{
    protected override void OnFreshView()
    {
        if (mData is not GiftRecordData gift)
            return;

        var dates = DateTimeMgr.Instance;
        ui.text_time.Text = dates.DateTimeToYYYYMMDD(dates.GetDateTime(gift.time));
        ui.text_gift.Text = GiftTexts.Describe(gift);
        ui.cont_showStatus.Index = gift.status switch
        {
            0 => com_giftWalletIten.Showstatus_processing,
            1 => com_giftWalletIten.Showstatus_succeed,
            2 => com_giftWalletIten.Showstatus_pending,
            -1 => com_giftWalletIten.Showstatus_failed,
            -2 => com_giftWalletIten.Showstatus_vioaltion,
            _ => ui.cont_showStatus.Index,
        };
    }
}
