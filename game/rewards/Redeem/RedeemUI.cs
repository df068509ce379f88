using Lumo;
using UI.MM502_redeem;

namespace ProjectApp;

/// <summary>The gift cards of one country, as tiles under a drop-down of the countries.</summary>
public abstract class RedeemUI(RedeemUICtrl ctrl) : Page<RedeemUICtrl, com_redeem>(ctrl)
{
    const string NoRecord = "GIFT WALLET";

    public ListView list_giftRedeem = null!;
    public ComboBox com_country = null!;

    readonly RedeemModel mRedeemModel = ModuleMgr.Instance.GetModel<RedeemModel>();
    readonly CompatableValues<Widget, CashCardGCtrl> mGiftCardItems = new(cell => new((Panel)cell) { redeemEevent = OpenOrder });

    public string NewGiftRecord => CommonGlobal.Instance.InfoData.gifts is [{ } newest, ..] ? GiftTexts.Describe(newest) : NoRecord;

    public string NewCashRecord =>
        CommonGlobal.Instance.InfoData.redeem_cashes is [{ } newest, ..] ? $"cash redeem {newest.currency}{newest.amount}" : NoRecord;

    public void ShowCatalogue()
    {
        SetCountries();
        SelectCountry(mRedeemModel.GiftCountry);
        SetGiftCardListInfo();
    }

    public void SetCountries() =>
        com_country.Options = mRedeemModel.countriesList.ConvertAll(code => new ComboOption(code, CommonLoadMgr.Instance.GetFlag(code)));

    public void SelectCountry(string? country) => com_country.SelectedIndex = mRedeemModel.countriesList.IndexOf(country ?? "");

    public void SetGiftCardListInfo() => list_giftRedeem.Count = mRedeemModel.GiftCardList.Count;

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM502_redeem", "com_redeem");

    protected override void OnBind() => ui.cont_gift.Index = com_redeem.Gift_giftOn;

    protected override void OnOpenBefore(object? args)
    {
        com_country.Changed += OnCountriesChanged;
        list_giftRedeem.RowRenderer = RenderTile;
    }

    // The catalogue of the last opening stands in until the server has answered.
    protected override void OnOpen(object? args) => ShowCatalogue();

    static void OpenOrder(DiamondCardData card) => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.C_OpenCashLoginUI, card);

    void OnCountriesChanged() => ctrl.OnPostGiftList(mRedeemModel.countriesList[com_country.SelectedIndex]);

    void RenderTile(int index, Widget cell)
    {
        var tile = mGiftCardItems.Get(cell);
        tile.SetGiftStatus(ctrl.giftOn);
        tile.SetData(mRedeemModel.GiftCardList.ElementAtOrDefault(index));
    }
}

public sealed class RedeemUIRealize(RedeemUICtrl ctrl) : RedeemUI(ctrl)
{
    protected override void OnBind()
    {
        base.OnBind();
        (list_giftRedeem, com_country) = (ui.list_giftRedeem, ui.com_country);
    }
}
