namespace Tallyon.Server;

/// <summary>A player may enter one other player's code, which pays them both.</summary>
sealed class Invites
{
    public sealed record Entry(string Code);

    public bool WasInvited { get; set; }
    public int Friends { get; set; }
    public int CreditsEarned { get; set; }

    public static object Enter(Turn turn, Entry entry)
    {
        var inviter = turn.Store.FindByInviteCode(entry.Code.Trim().ToUpperInvariant());
        Refuse.Unless(!turn.State.Invites.WasInvited, "A code was already entered");
        Refuse.Unless(inviter is not null, "Unknown invite code");
        Refuse.Unless(inviter.Id != turn.Player.Id, "That is your own code");

        var terms = turn.Operation.Invite;
        turn.State.Invites.WasInvited = true;
        turn.Wallet.Post(Currency.Credits, terms.InvitedCredits, "Invite code");

        inviter.State.Invites.Friends++;
        inviter.State.Invites.CreditsEarned += terms.InviterCredits;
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
