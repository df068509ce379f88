using Mm.Scripts.Data.Common;
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.GpCard;

/// <summary>Shows a gift-card balance that may still be too small to cash out.</summary>
public sealed class GiftCardRedeemPrefab : BaseDialog
{
    public Button redeemBtn = null!;

    /// <summary>Leads nowhere.</summary>
    public Button? tosBtn;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowBg();
        redeemBtn.Clicked += Redeem;
    }

    void Redeem()
    {
        if (!MmUIToolCtrl.CanCashOut)
        {
            Channel.Current.toast(MmLanguageKey.At_least__100_to_redeem__come_on_);
            return;
        }

        MmUIToolCtrl.Instance.OpenPpCardRedeem();
        OnCloseBtnClick();
    }
}
