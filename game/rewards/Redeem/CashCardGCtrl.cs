/*
 * Binds one offer to a tile and decides whether a tap may go on to redeemEevent. SetData feeds the
 * nested picture and the tile itself; a tap runs CashRedeemEvent, which checks the credits and,
 * with the gift switch on, also goes through the privacy agreement. The purchase is left to the
 * handler.
 */
using Lumo;
using Mm.Scripts.UI.Common;
using UI.MM502_redeem;

namespace ProjectApp;

/// <summary>A tile of the redeem page. A tap reaches <see cref="redeemEevent"/> only if the player may buy what it shows.</summary>
public sealed class CashCardGCtrl : GCtrl<com_card>
{
    public readonly CardImgGCtrl cardImgGCtrl;
    public Action<DiamondCardData>? redeemEevent;

    public CashCardGCtrl(Panel com) : base(com) => cardImgGCtrl = new CardImgGCtrl(ui.com_img);

    DiamondCardData? mInfo => mData as DiamondCardData;

    public override void SetData(object? data)
    {
        // The picture keeps data of its own, so it has to be handed each new offer too.
        cardImgGCtrl.SetData(data);
        base.SetData(data);
    }

    public void SetGiftStatus(bool giftOn) => cardImgGCtrl.SetGiftStatus(giftOn);

    public void SetControllerStatus() => cardImgGCtrl.SetControllerStatus();

    public void CashRedeemEvent()
    {
        if (mInfo is not { } card)
            return;

        // A price equal to the balance passes: 500 credits are enough for a tile of 500.
        if (PreferencesMgr.Instance.credit < card.credit)
            MMGlobal.ShowToast(GiftTexts.NotEnoughCoins);
        else if (!CommonGlobal.Instance.GiftSwitch)
            redeemEevent?.Invoke(card);
        else
            MmUIToolCtrl.Instance.AfterPrivacyAgreement(() =>
            {
                // The page may have closed by the time the agreement calls back; the tap is then
                // dropped.
                if (ui.IsAlive)
                    redeemEevent?.Invoke(card);
            });
    }

    protected override void AddListener() => ui.Tapped.Set(CashRedeemEvent);

    protected override void OnFreshView()
    {
        if (mInfo is not { } card)
            return;

        ui.btn_card.text_diamondNumber.Text = card.credit.ToString();
        ui.text_title.Text = GiftTexts.ProviderName(card.provider);
    }
}
