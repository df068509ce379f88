namespace Tallyon.Server;

/// <summary>
/// A player may enter one other player's code, which pays them both. A code that has paid its inviter the day's limit
/// takes no more friends until the next day, so that every friend counted is a friend paid for.
/// </summary>
sealed class Invites
{
    /// <summary>Codes are six letters; the game sends what the player typed, spaces and all.</summary>
    const int LongestEntry = 64;

    public sealed record Entry(string Code);

    public bool WasInvited { get; set; }
    public int Friends { get; set; }
    public int CreditsEarned { get; set; }

    /// <summary>The server day of <see cref="FriendsOnLatestDay"/>.</summary>
    public int LatestDay { get; set; }

    public int FriendsOnLatestDay { get; set; }

    public static object Enter(Turn turn, Entry entry)
    {
        var inviter = entry.Code.Length <= LongestEntry ? turn.Store.FindByInviteCode(entry.Code.Trim().ToUpperInvariant()) : null;
        Refuse.Unless(!turn.State.Invites.WasInvited, "A code was already entered");
        Refuse.Unless(inviter is not null, "Unknown invite code");
        Refuse.Unless(inviter.Id != turn.Player.Id, "That is your own code");

        var (terms, theirs) = (turn.Operation.Invite, inviter.State.Invites);
        if (theirs.LatestDay != turn.Today)
            (theirs.LatestDay, theirs.FriendsOnLatestDay) = (turn.Today, 0);
        Refuse.Unless(theirs.FriendsOnLatestDay < turn.InvitesPerDay, "This code takes no more friends today");

        turn.State.Invites.WasInvited = true;
        turn.Wallet.Post(Currency.Credits, terms.InvitedCredits, "Invite code");

        theirs.FriendsOnLatestDay++;
        theirs.Friends++;
        theirs.CreditsEarned += terms.InviterCredits;
        inviter.Wallet.Post(Currency.Credits, terms.InviterCredits, "Friend joined");
        return new { invited = 1, credit = terms.InvitedCredits };
    }

    public object Describe(Turn turn) => new { code = turn.Player.InviteCode, count = Friends, credit = CreditsEarned };

    public object Summary() => new
    {
        can_wakeup = false,
        summary = new { count = Friends, credit = CreditsEarned, total = CreditsEarned, pending = 0, active = Friends },
    };
}
