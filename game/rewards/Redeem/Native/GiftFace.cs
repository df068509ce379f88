using Mm.Scripts.Config;
using ProjectApp;
using ProjectApp.Protocol;
using Quarn.UI;

/// <summary>A gift card's provider, picture, value and price, wherever a template places them.</summary>
public sealed class GiftFace : Behaviour
{
    public Label providerText = null!;
    public Image providerImg = null!;
    public Label amountText = null!;
    public Label creditText = null!;

    public static string PicturePathOf(string? provider) =>
        CustomMultiConfig.GIFT_CARD_URL + provider?.ToLowerInvariant().Replace(' ', '_');

    /// <summary>A provider without a picture keeps the template's plain card.</summary>
    public void Show(Gifts gift)
    {
        providerText.Text = GiftTexts.ProviderName(gift.provider);
        providerImg.Sprite = Resources.Load<Sprite>(PicturePathOf(gift.provider)) ?? providerImg.Sprite;
        amountText.Text = $"{gift.currency}{gift.amount}";
        creditText.Text = gift.credit.ToString();
    }
}
