/*
 * Lists the gift cards on offer by country and provider, takes orders for them against the
 * player's credits, and reports past orders. The cards come from the operation's gift shops. Place
 * stores the chosen card with its shop's country and currency in the player's state, so History
 * does not consult the shops and still shows the terms of purchase after an offer changes.
 */
namespace Tallyon.Server;

sealed record GiftOrder(long Time, string Country, string Currency, Gift Gift, string Email);

/// <summary>Gift cards bought with credits. Nothing is ever delivered: an order stays "processing".</summary>
static class GiftOrders
{
    public const string Closed = "Gift cards are not available";
    public const int Processing = 0;

    const string CardType = "Card";

    public sealed record Query(string Country);

    public sealed record Order(int Id, string RedeemEmail);

    public static object Countries(Turn turn) => new { countries = turn.Operation.GiftShops.Select(shop => shop.Country) };

    /// <summary>
    /// A country without a shop gives an empty list. Within a shop, each provider appears once with
    /// its cards beneath it.
    /// </summary>
    public static object List(Turn turn, Query query) => new
    {
        gift_list = turn.Operation.GiftShops.Where(shop => shop.Country == query.Country).SelectMany(shop =>
            shop.Cards.GroupBy(card => card.Provider, (provider, cards) => new
            {
                provider,
                gifts = cards.Select(card => new
                {
                    id = card.Id,
                    currency = shop.Currency,
                    type = CardType,
                    credit = card.Price,
                    amount = card.Amount,
                    expire = 0,
                    provider,
                }),
            })),
    };

    public static object Place(Turn turn, Order order)
    {
        Refuse.Unless(turn.Operation.GiftSwitch, Closed);
        // The order names no country, so every shop is searched and the first with the id wins.
        // Ids must therefore be unique across shops, or the later card could not be bought.
        var shop = Array.Find(turn.Operation.GiftShops, shop => shop.Cards.Any(card => card.Id == order.Id));
        Refuse.Unless(shop is not null, "This card is not on offer");

        var gift = shop.Cards.First(card => card.Id == order.Id);
        turn.State.Profile.RedeemEmail = EmailAddress.Checked(order.RedeemEmail);
        // The price goes in as a negative change: a card priced at 500 posts -500.
        turn.Wallet.Post(Currency.Credits, -gift.Price, "Gift card");
        turn.State.GiftOrders.Add(new GiftOrder(turn.Now, shop.Country, shop.Currency, gift, order.RedeemEmail));
        return Reply.NoFields;
    }

    /// <summary>Newest first.</summary>
    public static object History(Turn turn) => turn.State.GiftOrders.Select((order, index) => new
    {
        id = $"{index + 1}",
        time = order.Time,
        status = Processing,
        country = order.Country,
        provider = order.Gift.Provider,
        type = CardType,
        currency = order.Currency,
        amount = order.Gift.Amount,
        credit = order.Gift.Price,
    }).Reverse();
}
