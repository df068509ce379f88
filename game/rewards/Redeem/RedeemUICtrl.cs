using ProjectApp.Protocol;
using UI.MM101_basicInfo;

namespace ProjectApp;

/// <summary>Where credits are spent: on gift cards while the gift switch is on, otherwise in the prop shop.</summary>
public sealed class RedeemUICtrl() : PageCtrl<BaseUI>(UICtrlMsg.C_OpenRedeemUI, UICtrlMsg.C_CloseRedeemUI)
{
    /// <summary>Its cards are offered to countries that have none of their own.</summary>
    const string FallbackCountry = "US";

    readonly RedeemModel mRedeemModel = ModuleMgr.Instance.GetModel<RedeemModel>();

    /// <summary>The gift switch as it was at the last opening.</summary>
    public bool giftOn { get; private set; }

    public RedeemUIRealize? giftOnUi => ui as RedeemUIRealize;

    // The open page's requests that wait for their answers. The engine-native redeem page asks the same, so an answer that
    // this page has not asked for is that page's and is left to it.
    readonly AwaitedAnswers<S2C_gift_country> countries = new();
    readonly AwaitedAnswers<S2C_gift_list> giftLists = new();

    public GiftOffRedeemUI? giftOffUi => ui as GiftOffRedeemUI;

    public override void OpenUI(object? args = null)
    {
        giftOn = CommonGlobal.Instance.GiftSwitch;
        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_back);
        if (giftOn ? giftOnUi is not null : giftOffUi is not null)
            return;

        CloseUI();
        OpenNewView(args);
        if (giftOn)
            RequestCountries();
    }

    public override void CloseUI(object? args = null)
    {
        base.CloseUI(args);
        ForgetRequests();
    }

    public void RequestCountries() => countries.Asked(new C2S_gift_country { data = new() }.Send());

    /// <summary>Only the answer to the latest request is taken, so the tiles are always those of the country last chosen.</summary>
    public void OnPostGiftList(string? country)
    {
        mRedeemModel.GiftCountry = country;
        giftOnUi?.SelectCountry(country);
        giftLists.Asked(new C2S_gift_list { data = new() { country = country } }.Send());
    }

    protected override BaseUI CreateView() => giftOn ? new RedeemUIRealize(this) : new GiftOffRedeemUI(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, OnBackToMain);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => OnConnectionLost());
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, OnRelogin);
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_gift_country>(OnCountries);
        listeners.AddServer<S2C_gift_list>(OnGiftList);
    }

    void ForgetRequests()
    {
        countries.Forget();
        giftLists.Forget();
    }

    void OnConnectionLost()
    {
        countries.ConnectionLost();
        giftLists.ConnectionLost();
    }

    // What the open page had asked for and lost with the connection, it asks again.
    void OnRelogin(object? args)
    {
        bool countriesLost = countries.AskAgain(), giftListLost = giftLists.AskAgain();
        if (giftOnUi is null)
            return;

        if (countriesLost)
            RequestCountries();
        if (giftListLost)
            OnPostGiftList(mRedeemModel.GiftCountry);
    }

    void OnBackToMain(object? args)
    {
        if (ui is null)
            return;

        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.MainUI_Open);
    }

    // The page waits for these two answers to show its tiles: an error is told, and the next opening asks again.
    void OnCountries(S2C_gift_country reply)
    {
        if (!countries.Take(reply) || giftOnUi is null)
            return;

        if (reply.Failed())
            MMGlobal.ShowToast(reply.err!);
        if (reply.data is not { } offered)
            return;

        mRedeemModel.countriesList = [.. offered.countries?.OfType<string>() ?? []];
        if (mRedeemModel.giftCardBaseList is null)
            OnPostGiftList(CommonGlobal.Instance.Country);
        giftOnUi?.ShowCatalogue();
    }

    void OnGiftList(S2C_gift_list reply)
    {
        if (!giftLists.Take(reply) || giftOnUi is null)
            return;

        if (reply.Failed())
            MMGlobal.ShowToast(reply.err!);
        if (!reply.Succeeded(out var offered))
            return;

        var groups = offered.gift_list ?? [];
        if (groups is [] && mRedeemModel.GiftCountry != FallbackCountry)
        {
            OnPostGiftList(FallbackCountry);
            return;
        }

        mRedeemModel.giftCardBaseList = groups;
        mRedeemModel.InitGiftCardList();
        giftOnUi?.SetGiftCardListInfo();
    }
}
