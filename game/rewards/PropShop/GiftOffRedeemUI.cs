/*
 * Fills the redeem page's list with one tile per pack of props and sells a pack for credits.
 * OnBind builds the tiles and gives each of them RedeemProp as its handler, which a tile calls
 * only after its own check of the credits. RedeemProp then takes the price, adds the props and
 * sends the record, in that order, and a refusal on the way returns before any prop is given.
 */
using UI.MM502_redeem;

namespace ProjectApp;

/// <summary>The prop shop, which takes the redeem page's place while the gift switch is off.</summary>
public sealed class GiftOffRedeemUI : Page<RedeemUICtrl, com_redeem>
{
    /// <summary>
    /// Keyed by pack id; a pack whose id is absent is still sold, only without a statistic event.
    /// </summary>
    static readonly Dictionary<int, string> PurchaseEvents = new()
    {
        [1] = "shop_item_hammer_buy_times",
        [2] = "shop_item_tranposition_buy_times",
        [3] = "shop_item_package_buy_times",
    };

    readonly PropModel mPropModel = ModuleMgr.Instance.GetModel<PropModel>();

    public GiftOffRedeemUI(RedeemUICtrl ctrl) : base(ctrl) => uiName = nameof(RedeemUI);

    public void RedeemProp(DiamondCardData data)
    {
        var record = PreferencesMgr.Instance;
        // The tile has compared the price with credit, this line compares it with SpendableCredit,
        // so a tap that passed there can still be refused here.
        if (record.SpendableCredit < data.credit)
        {
            MMGlobal.ShowToast("Not enough money");
            return;
        }

        // The tile carries no prop list, so the row is found again by id, and the price charged is
        // the row's.
        if (PropRedeemVOModel.Instance.GetList().Find(row => row.id == data.id) is not { } pack)
            return;

        if (!record.SaveCredit(-pack.Coins, pack, PropRedeemVOField.Coins))
        {
            MMGlobal.ShowToast(PPCardCtrl.NoConnection);
            return;
        }

        MMGlobal.ShowCreditsSpent(pack.Coins);
        // Zip pairs by position and stops at the shorter list: propIndex [1, 2] with addCount [5]
        // gives five of prop 1 and none of prop 2.
        foreach (var (prop, count) in pack.propIndex.Zip(pack.addCount))
            mPropModel.ChangePropCount((PropType)prop, count);

        // The props follow their price at once, so that a kill which keeps the one keeps the other.
        record.ImmediatelySendSave();
        MMGlobal.ShowToast("Successed");
        if (PurchaseEvents.TryGetValue(pack.id, out string? purchase))
            ChannelMgr.Instance.SendStatisticEvent(purchase);
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM502_redeem", "com_redeem");

    protected override void OnBind()
    {
        ui.cont_gift.Index = com_redeem.Gift_giftOff;
        ui.list_giftRedeem.Clear();
        foreach (var pack in PropRedeemVOModel.Instance.GetList())
        {
            var tile = new CashCardGCtrl(ui.list_giftRedeem.AddRow<com_card>()) { redeemEevent = RedeemProp };
            tile.SetData(new DiamondCardData { id = pack.id, credit = pack.Coins, provider = pack.Title });
            tile.SetGiftStatus(ctrl.giftOn);
            tile.cardImgGCtrl.SetGiftOffUrl("ui://MM502_redeem/" + pack.IconName);
            // Shows the first count only, and "x0" for a pack without counts.
            tile.cardImgGCtrl.SetPropCount($"x{pack.addCount.FirstOrDefault()}");
        }
    }
}
