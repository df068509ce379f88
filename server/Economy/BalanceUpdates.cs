namespace Tallyon.Server;

/// <summary>The messages that bring a client's copy of the balances up to date.</summary>
static class BalanceUpdates
{
    /// <summary>One for each balance that the turn changed.</summary>
    public static IEnumerable<Reply> Of(Turn turn)
    {
        if (turn.Wallet.ChangeOf(Currency.Credits) != 0)
            yield return new Reply("update_credit", Credits(turn));
        if (turn.Wallet.ChangeOf(Currency.Cents) != 0)
            yield return new Reply("update_spec_coin", GiftCard(turn));
    }

    public static object Credits(Turn turn) => new { credit = turn.Wallet.Credits };

    public static object GiftCard(Turn turn) => new
    {
        type = GiftCardChanges.CoinType,
        change = Dollars.FromCents(turn.Wallet.ChangeOf(Currency.Cents)),
        spec_coin = Dollars.FromCents(turn.Wallet.Cents),
        switch_open = turn.Operation.GiftSwitch,
    };
}
