/*
 * Assembles a client's view of its player from the turn's state, wallet and operation settings.
 * Parts looks up each requested name through Part, which maps it to a builder here or in the class
 * that owns the data. Message wraps the same result as an "info" reply for names that server code
 * chooses itself.
 */
namespace Tallyon.Server;

/// <summary>The player information, which a client asks for in named parts.</summary>
static class PlayerInfo
{
    const int HistoryLength = 100;

    public sealed record Query(string?[] Fields);

    public static Reply Message(Turn turn, params string[] parts) => new("info", Parts(turn, new Query(parts)));

    /// <summary>Parts that this server does not keep are left out.</summary>
    public static object Parts(Turn turn, Query query)
    {
        var parts = new Dictionary<string, object>();
        // The client's array may hold nulls and repeats: OfType drops the nulls and Distinct keeps
        // a part from being built twice, so ["basic", null, "basic"] gives one entry.
        foreach (var name in query.Fields.OfType<string>().Distinct())
        {
            if (Part(turn, name) is { } part)
                parts[name] = part;
        }
        return parts;
    }

    /// <summary>
    /// These member names go over the wire as written, so renaming one changes the protocol. The
    /// wallet holds cents, but PP goes out in dollars.
    /// </summary>
    public static object Basic(Turn turn) => new
    {
        daily_check_in = new { day = 0, next_time = 0 },
        credit = turn.Wallet.Credits,
        USD = 0,
        SPEC_COIN = new { PP = Dollars.FromCents(turn.Wallet.Cents) },
        IDP = turn.Operation.Interstitials.Percent,
        gifts_switch = turn.Operation.GiftSwitch,
        IAP_items = Purchases.Describe(turn),
        lucky_spin = turn.State.Wheel.Spins.Describe(turn.Operation.Wheel.Spins, turn.Now),
        reward_video = turn.State.Chests.VideoOpenings.Describe(turn.Operation.VideoChest.Openings, turn.Now),
        freechest = turn.State.Chests.DescribeFree(turn),
        app_promo_tasks = Promotions.Describe(turn),
    };

    /// <summary>
    /// The null arm is how Parts recognises an unknown name; a new part needs only an arm here.
    /// </summary>
    static object? Part(Turn turn, string name) => name switch
    {
        "basic" => Basic(turn),
        "personal" => turn.State.Profile.Describe(turn),
        "credits" => CreditHistory(turn),
        "gifts" => GiftOrders.History(turn),
        "invite" => turn.State.Invites.Describe(turn),
        "invite_wakeup" => turn.State.Invites.Summary(),
        "redeem_cashes" => Array.Empty<object>(),
        "SPEC_COINs" => Reply.NoFields,
        "SPEC_COIN_records" => new { PP = new { switch_open = turn.Operation.GiftSwitch } },
        _ => null,
    };

    static object CreditHistory(Turn turn) =>
        from line in turn.Store.LatestLedgerLines(turn.Player.Id, Currency.Credits, HistoryLength)
        select new { id = line.Id, time = line.Time, @from = line.Source, change = line.Change, amount = line.Balance };
}
