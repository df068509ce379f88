/*
 * Handles orders that turn gift-card cents into payment cards, subject to login days, one order
 * per card and a daily stock shared by the players. Place checks the terms, raises the stock
 * counter, posts the debit and adds the order to the player's state. StockCounter and KnownName
 * both get names from CounterName, so the counter a client reads is the one that Place raises.
 */
namespace Tallyon.Server;

sealed record CashOut(long Time, int CardId, int Dollars, string Country, string Email);

/// <summary>Payment cards bought with the gift-card balance, each once. Nothing is ever paid: an order stays "processing".</summary>
static class CashOuts
{
    const string AnyCountry = "ALL";

    public sealed record Order(decimal Amount, string RedeemEmail, string Type);

    /// <summary>Today's orders of one card from one country, over all players.</summary>
    public sealed record Counter(string Name, string Type);

    // A card's other two tasks are counted by the game alone, in a record that may be some seconds behind.
    public static object Place(Turn turn, Order order)
    {
        Refuse.Unless(turn.Operation.GiftSwitch, GiftOrders.Closed);
        // The order carries no card id, so the card is found by its exact dollar reward. Cards
        // already ordered are skipped: if two share a reward, a second order gets the other one.
        var card = Array.Find(
            turn.Tables.CashOutCards, card => card.Reward == order.Amount && turn.State.CashOuts.All(done => done.CardId != card.Id));
        Refuse.Unless(order.Type == GiftCardChanges.CoinType && card is not null, "This card is not on offer");
        Refuse.Unless(turn.State.Visits.Days >= card.ActiveDays, "The card's tasks are not complete");
        var stock = StockCounter(turn, card);
        // The count is read before it is raised, so a limit of 3 lets orders through at 0, 1 and
        // 2.
        Refuse.Unless(turn.Store.ReadCounter(stock.Name, turn.Today) < stock.Limit, "Out of stock, please try again tomorrow.");

        // Raised before the address is checked; a refusal there undoes this too, so no stock is
        // lost.
        turn.Store.RaiseCounter(stock.Name, turn.Today, 1);
        turn.State.Profile.RedeemEmail = EmailAddress.Checked(order.RedeemEmail);
        turn.Wallet.Post(Currency.Cents, -Dollars.ToCents(card.Reward), "Cash-out");
        turn.State.CashOuts.Add(new CashOut(turn.Now, card.Id, card.Reward, turn.Operation.Country, order.RedeemEmail));
        return Reply.NoFields;
    }

    /// <summary>Newest first.</summary>
    public static object History(Turn turn) => new
    {
        type = GiftCardChanges.CoinType,
        records = turn.State.CashOuts.Select(done => new
        {
            time = done.Time,
            status = GiftOrders.Processing,
            coins = done.Dollars,
            amount = done.Dollars,
            country = done.Country,
            currency = "$",
        }).Reverse(),
    };

    public static object ReadCounter(Turn turn, Counter counter) =>
        new { name = counter.Name, cnt = turn.Store.ReadCounter(KnownName(turn, counter), turn.Today) };

    static (string Name, int Limit) StockCounter(Turn turn, CashOutRow card)
    {
        var country = card.RedeemCountries.Contains(turn.Operation.Country) ? turn.Operation.Country : AnyCountry;
        // Limits stand in the same order as the countries: with [US, ALL] and [5, 20], a server in
        // FR falls back to ALL and gets 20. If the card lists neither, the index is -1, the limit
        // 0, and the card counts as out of stock.
        var limit = card.DailyRedeemLimit.ElementAtOrDefault(Array.IndexOf(card.RedeemCountries, country));
        return (CounterName(card, country), limit);
    }

    /// <summary>
    /// Accepts only names that the card table yields, so a client can read no other counter of the
    /// store.
    /// </summary>
    static string KnownName(Turn turn, Counter counter)
    {
        var names = turn.Tables.CashOutCards.SelectMany(card => card.RedeemCountries, CounterName);
        return counter.Type == "daily" && names.Contains(counter.Name) ? counter.Name : throw new RefusedException("Unknown counter");
    }

    static string CounterName(CashOutRow card, string country) => $"redeem_limit_{card.Id}_{country}";
}
