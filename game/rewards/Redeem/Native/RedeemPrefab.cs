/*
 * Lists the gift cards of a chosen country and opens the order form for the card clicked. The
 * first frame asks for the countries; their arrival chooses the first one, and each choice asks
 * for that country's cards, which fill the list when they arrive. Requests go out through
 * MmRedeemCtrl and answers come back as UI events.
 */
using Mm.Scripts.Tools;
using Mm.Scripts.UI.Common;
using MM.Utils;
using ProjectApp;
using ProjectApp.Protocol;
using Quarn.UI;

/// <summary>The gift cards of one country, with a list of the countries that drops from a button.</summary>
public sealed class RedeemPrefab : BasePrefab
{
    public Button countryBtn = null!;
    public Image countryImg = null!;
    public Label countryText = null!;
    public SceneObject countryListObj = null!;
    public ScrollView countryScrollView = null!;
    public ScrollView giftScrollView = null!;
    public NationListItemPrefab nationListItemPrefab = null!;
    public GiftItemPrefab giftItemPrefab = null!;

    static MmRedeemCtrl Ctrl => ModuleMgr.Instance.GetCtrl<MmRedeemCtrl>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowToolbar();
        SetTitle("REDEEM");
        Ctrl.FetchCountryList();
        countryBtn.Clicked += () => countryListObj.Active = !countryListObj.Active;
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_RedeemCountryList, ShowCountries);
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_RedeemGiftList, ShowGifts);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Otherwise the controller would still claim answers for a closed page, which may be meant
        // for the UI-package page, and would ask again after a relogin.
        Ctrl.ForgetRequests();
    }

    /// <summary>Null, with the reason in the log, for a missing or empty list.</summary>
    static List<T>? ItemsOf<T>(object? message, string name)
    {
        // Only a filled list of the right type passes; a payload of another type is logged as
        // "null" too.
        if (message is List<T> { Count: > 0 } items)
            return items;

        MmLog.Log($"[RedeemPrefab] {name} msg is {(message is List<T> ? "empty" : "null")}");
        return null;
    }

    static void Order(Gifts gift)
    {
        // Stops only a known shortfall. While the balance is unknown the comparison with null is
        // false, so the form opens and the server decides.
        if (!Ctrl.RedeemBeforeCheck(gift))
        {
            Channel.Current.toast(GiftTexts.NotEnoughCoins);
            return;
        }

        var form = MmUIToolCtrl.Instance.OpenPrefab(MmPrefabPathConst.MmPrefabRedeemRedeemInputEmailPrefab);
        form?.Get<RedeemInputEmailPrefab>()?.SetData(gift);
    }

    void ShowCountries(object? args)
    {
        if (ItemsOf<string>(args, "countryList") is not { } codes)
            return;

        // ItemsOf has ruled out an empty list, so the first code exists. Choosing it requests its
        // cards without waiting for a click.
        ChooseCountry(codes[0]);
        countryScrollView.ShowRows(nationListItemPrefab, codes, (row, code) => row.SetData(code, ChooseCountry));
    }

    void ChooseCountry(string code)
    {
        countryListObj.Active = false;
        countryText.Text = RedeemTools.getLanguageDisplayName(code);
        countryImg.Sprite = NationListItemPrefab.FlagOf(code);
        // Sent at each choice, even of the same country; if choices overlap, the controller passes
        // on only the latest answer.
        Ctrl.FetchGiftList(code);
    }

    void ShowGifts(object? args)
    {
        if (ItemsOf<Gifts>(args, "RedeemGiftList") is { } gifts)
            giftScrollView.ShowRows(giftItemPrefab, gifts, (row, gift) => row.SetData(gift, Order));
    }
}
