using Lumo;
using UI.MM502_redeem;

namespace ProjectApp;

/// <summary>The picture of a gift card with its value or, with the gift switch off, of a pack of props with its count.</summary>
public sealed class CardImgGCtrl(Panel com) : GCtrl<com_cardImg>(com)
{
    DiamondCardData? mInfo => mData as DiamondCardData;

    public void SetGiftStatus(bool giftOn) => ui.cont_gift.Index = giftOn ? com_cardImg.Gift_giftOn : com_cardImg.Gift_giftOff;

    public void SetControllerStatus() => ui.cont_showStatus.Page = mInfo?.provider ?? "";

    public void SetGiftOffUrl(string url) => ui.gld_giftOff.Url = url;

    public void SetPropCount(string text) => ui.text_propCount.Text = text;

    protected override void OnFreshView()
    {
        if (mInfo is not { } card)
            return;

        ui.text_cashNumber.Text = $"{card.currency}{card.amount}";
        SetControllerStatus();
    }
}
