namespace Tallyon.Server;

/// <summary>The two balances. They change only by postings, each of which becomes a ledger line.</summary>
sealed class Wallet(int credits, long cents)
{
    readonly List<Posting> postings = [];

    public int Credits { get; private set; } = credits;

    /// <summary>The gift-card balance.</summary>
    public long Cents { get; private set; } = cents;

    /// <summary>Those made since the wallet was read.</summary>
    public IReadOnlyList<Posting> Postings => postings;

    public long ChangeOf(Currency currency) => postings.Where(posting => posting.Currency == currency).Sum(posting => posting.Change);

    /// <param name="source">Shown to the player in the credit history.</param>
    public void Post(Currency currency, long change, string source)
    {
        var balance = checked((currency == Currency.Credits ? Credits : Cents) + change);
        Refuse.Unless(balance >= 0, currency == Currency.Credits ? "Not enough coins" : "Not enough money");
        Refuse.Unless(balance <= int.MaxValue, "The balance is full");
        if (change == 0)
            return;

        if (currency == Currency.Credits)
            Credits = (int)balance;
        else
            Cents = balance;
        postings.Add(new Posting(currency, source, change, balance));
    }
}

sealed record Posting(Currency Currency, string Source, long Change, long Balance);
