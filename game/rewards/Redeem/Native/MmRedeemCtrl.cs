using Mm.Scripts.Config;
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Gift-card requests for the engine-native pages, answered as page events.</summary>
public sealed class MmRedeemCtrl : BaseCtrl
{
    public void FetchCountryList() => new C2S_gift_country { data = new() }.Send();

    public void FetchGiftList(string countryCode) => new C2S_gift_list { data = new() { country = countryCode } }.Send();

    /// <summary>False only when the credits are known to fall short; otherwise the server decides.</summary>
    public bool RedeemBeforeCheck(Gifts? gift) => !(MmGlobalCtrl.instance.basic?.credit < gift?.credit);

    /// <returns>False when there is no connection to send the order on.</returns>
    public bool DoRedeem(Gifts gift, string email, string? mobile = null) =>
        new C2S_redeem { data = new() { id = gift.id, redeem_email = email, mobile = string.IsNullOrWhiteSpace(mobile) ? null : mobile } }
            .Send();

    // Both page families show the same flags and cards.
    protected override void OnInit()
    {
        Resources.Store.Redirect(CustomMultiConfig.NATIONAL_FLAG_URL, "UI/A001_commonModule/nation_");
        Resources.Store.Redirect(CustomMultiConfig.GIFT_CARD_URL, "UI/MM502_redeem/card_");
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_gift_country>(OnCountries);
        listeners.AddServer<S2C_gift_list>(OnGiftList);
        listeners.AddServer<S2C_redeem>(reply => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_RedeemResult, !reply.Failed()));
    }

    static void OnCountries(S2C_gift_country reply)
    {
        if (reply.data?.countries?.OfType<string>().ToList() is [_, ..] countries)
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_RedeemCountryList, countries);
    }

    static void OnGiftList(S2C_gift_list reply)
    {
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
