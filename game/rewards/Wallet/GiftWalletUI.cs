using Lumo;
using UI.MM502_redeem;

namespace ProjectApp;

/// <summary>The gift cards that the player has ordered, as the server records them.</summary>
public sealed class GiftWalletUI(GiftWalletUICtrl ctrl) : Page<GiftWalletUICtrl, com_giftWallet>(ctrl)
{
    readonly InfoModel infoModel = ModuleMgr.Instance.GetModel<InfoModel>();
    readonly CompatableValues<Widget, GiftWalletItemGCtrl> mGiftWalletItems = new(row => new((Panel)row));

    public void Refresh()
    {
        if (ctrl.giftsType == GiftsType.diamondCard)
            ui.list_giftWalletList.Count = infoModel.infoData.gifts?.Count ?? 0;
        ui.FindChild<Widget>("com_empty")?.Visible = ui.list_giftWalletList.Count == 0;
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM502_redeem", "com_giftWallet");

    protected override void OnBind() =>
        ui.list_giftWalletList.RowRenderer = (index, row) => mGiftWalletItems.Get(row).SetData(infoModel.infoData.gifts?[index]);

    protected override void OnOpen(object? args) => Refresh();
}
