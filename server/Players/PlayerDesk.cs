namespace Tallyon.Server;

/// <param name="GiftCard">In dollars.</param>
public sealed record Balances(int Credits, decimal GiftCard);

/// <summary>The embedding program's access to the stored players. A client learns of a change made here when it next asks.</summary>
public sealed class PlayerDesk
{
    readonly Database database;
    readonly TimeProvider clock;

    internal PlayerDesk(Database database, TimeProvider clock) => (this.database, this.clock) = (database, clock);

    /// <summary>User ids, in the order of their first login.</summary>
    public IReadOnlyList<string> Ids => database.Transact(clock, store => store.Ids());

    public Balances BalancesOf(string playerId) =>
        With(playerId, player => new Balances(player.Wallet.Credits, Dollars.FromCents(player.Wallet.Cents)));

    /// <summary>Every change of one balance, oldest first.</summary>
    public IReadOnlyList<LedgerLine> LedgerOf(string playerId, Currency currency) =>
        [.. database.Transact(clock, store => store.LatestLedgerLines(playerId, currency, int.MaxValue)).OrderBy(line => line.Id)];

    public string InviteCodeOf(string playerId) => With(playerId, player => player.InviteCode);

    /// <summary>The JSON of the record as last saved; null before the first save.</summary>
    public string? RecordOf(string playerId) => database.Transact(clock, store => store.ReadRecord(playerId));

    /// <summary>Adds credits or cents, with a ledger line like any other change.</summary>
    public void Grant(string playerId, Currency currency, long amount, string source = "Gift") => With(playerId, player =>
    {
        player.Wallet.Post(currency, amount, source);
        return player;
    });

    /// <summary>Stands for the store's word that a product was paid for; the game then consumes it.</summary>
    public void RecordPurchase(string playerId, string productId, int count = 1) =>
        With(playerId, player => player.State.Purchases[productId] = player.State.Purchases.GetValueOrDefault(productId) + count);

    T With<T>(string playerId, Func<Player, T> work) => database.Transact(clock, store => work(store.Get(playerId)));
}
