/*
 * Answers the game's store calls on a host that has no app store. Register binds each method name
 * to a handler, and most handlers queue a card that says what a phone would do. Effects that wait
 * for the user's OK, such as adding to the installed apps in host memory or sending a receipt to
 * the game, sit in the card's ok callback and not in the call itself.
 */
using System.Text.Json.Nodes;

namespace Tallyon.Host;

/// <summary>The app store, other apps, offer walls and purchases.</summary>
sealed class Store(CardQueue cards, HostMemory memory)
{
    public void Register(HostMethods methods)
    {
        methods.Add("openAppInGooglePlay", ShowOwnPage);
        methods.Add("updateApp", Update);
        methods.Add("openAppInGooglePlayByPg", OfferApp);
        // Reads the list that OfferApp extends, so an app counts as installed once its card was
        // answered with OK.
        methods.Add("checkAppInstalled", (string package) => memory.InstalledApps.Contains(package));
        methods.Add("openApp", (string package) => cards.Show(Card.Question("Open app", $"A phone would switch to {package}.", "phone")));
        methods.Add("openFyber", () => ShowOfferWall("Fyber"));
        methods.Add("openIronsource", () => ShowOfferWall("Ironsource"));
        methods.Add("openTayjor", () => ShowOfferWall("Tapjoy"));
        methods.Add("clickInAppBtn", (string product) => Sell(product, "Purchase"));
        methods.Add("clickSubscribeBtn", (string product) => Sell(product, "Subscription"));
        methods.AddLogged("queryPurchaseHistory");
    }

    void ShowOwnPage() => cards.Show(Card.Question("Store", "A phone would open Tallyon's page in its app store.", "trophy"));

    // The game quits straight after this call, so a link that can be opened is better than a card.
    void Update(string json)
    {
        // A JSON null and a missing or empty url fall back to the card, as does a link that fails
        // to open. Malformed JSON throws instead.
        if ((string?)JsonNode.Parse(json)?["url"] is not { Length: > 0 } url || !Links.Open(url))
            ShowOwnPage();
    }

    void OfferApp(string package) => cards.Show(Card.Question(
        "Store", $"A phone would open the store page of {package}. OK counts it as installed.", "gift_box",
        ok: () =>
        {
            // Offering the same app twice must not list it twice.
            if (!memory.InstalledApps.Contains(package))
                memory.InstalledApps.Add(package);
            memory.Save();
        }));

    void ShowOfferWall(string provider) =>
        cards.Show(Card.Question("Offers", $"A phone would open the {provider} offer wall. There are no offers here.", "coin_bag"));

    /// <summary>
    /// Purchases and subscriptions differ only in the card's title; both report through the same
    /// callback with the same receipt fields.
    /// </summary>
    void Sell(string product, string title) => cards.Show(Card.Question(
        title, $"A phone would ask you to pay for {product}. Nothing is charged here.", "card_pay",
        ok: () =>
        {
            var receipt = new JsonObject { ["packageName"] = DeviceFacts.PackageName, ["productId"] = product };
            Callback.Send("onHandlePurchase", receipt.ToJsonString());
        }));
}
