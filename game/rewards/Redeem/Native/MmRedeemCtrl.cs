using Mm.Scripts.Config;
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Gift-card requests for the engine-native pages, answered as page events.</summary>
public sealed class MmRedeemCtrl : BaseCtrl
{
    // The redeem page's requests that wait for their answers. The UI-package redeem page asks the same, so an answer that
    // this page has not asked for is that page's and is left to it.
    readonly AwaitedAnswers<S2C_gift_country> countries = new();
    readonly AwaitedAnswers<S2C_gift_list> giftLists = new();

    /// <summary>The result of an order is this controller's even after its page has closed: nothing is asked again.</summary>
    readonly AwaitedAnswers<S2C_redeem> orders = new();
    string lastCountry = "";

    public void FetchCountryList() => countries.Asked(new C2S_gift_country { data = new() }.Send());

    /// <summary>Only the answer to the latest request is shown, so the list is always that of the country last chosen.</summary>
    public void FetchGiftList(string countryCode)
    {
        lastCountry = countryCode;
        giftLists.Asked(new C2S_gift_list { data = new() { country = countryCode } }.Send());
    }

    /// <summary>The page has closed: what it asked for is no longer awaited.</summary>
    public void ForgetRequests()
    {
        countries.Forget();
        giftLists.Forget();
    }

    /// <summary>False only when the credits are known to fall short; otherwise the server decides.</summary>
    public bool RedeemBeforeCheck(Gifts? gift) => !(MmGlobalCtrl.instance.basic?.credit < gift?.credit);

    /// <returns>False when there is no connection to send the order on.</returns>
    public bool DoRedeem(Gifts gift, string email, string? mobile = null)
    {
        bool sent = new C2S_redeem { data = new() { id = gift.id, redeem_email = email, mobile = string.IsNullOrWhiteSpace(mobile) ? null : mobile } }
            .Send();
        if (sent)
            orders.Asked(sent: true);
        return sent;
    }

    // Both page families show the same flags and cards.
    protected override void OnInit()
    {
        Resources.Store.Redirect(CustomMultiConfig.NATIONAL_FLAG_URL, "UI/A001_commonModule/nation_");
        Resources.Store.Redirect(CustomMultiConfig.GIFT_CARD_URL, "UI/MM502_redeem/card_");
    }

    protected override void AddListener()
    {
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => OnConnectionLost());
        listeners.Add(CtrlDispatcher.Instance, CtrlMsg.Login_ReloginSucceed, OnRelogin);
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_gift_country>(OnCountries);
        listeners.AddServer<S2C_gift_list>(OnGiftList);
        listeners.AddServer<S2C_redeem>(reply =>
        {
            if (orders.Take(reply))
                UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_RedeemResult, !reply.Failed());
        });
    }

    void OnConnectionLost()
    {
        countries.ConnectionLost();
        giftLists.ConnectionLost();
        orders.ConnectionLost();
    }

    // What the open page had asked for and lost with the connection, it asks again.
    void OnRelogin(object? args)
    {
        if (countries.AskAgain())
            FetchCountryList();
        if (giftLists.AskAgain())
            FetchGiftList(lastCountry);
    }

    // An error is told, and the page can ask again: the countries when it is opened anew, a list when a country is chosen.
    void OnCountries(S2C_gift_country reply)
    {
        if (!countries.Take(reply))
            return;

        if (reply.Failed())
            MMGlobal.ShowToast(reply.err!);
        else if (reply.data?.countries?.OfType<string>().ToList() is [_, ..] countries)
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_RedeemCountryList, countries);
    }

    void OnGiftList(S2C_gift_list reply)
    {
        if (!giftLists.Take(reply))
            return;

        if (reply.Failed())
        {
            MMGlobal.ShowToast(reply.err!);
            return;
        }

        List<Gifts> cards = [];
        foreach (var (provider, card) in RedeemModel.Flatten(reply.data?.gift_list))
        {
            card.provider = provider;
            cards.Add(card);
        }

        if (cards is not [])
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_RedeemGiftList, cards);
    }
}
