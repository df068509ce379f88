namespace Tallyon.Server;

/// <summary>One reward each server day, in a cycle. A missed day does not break the cycle.</summary>
sealed class SignIn
{
    public sealed record Claim(bool Extra = false);

    /// <summary>Days signed in the current cycle. A full cycle stands until the next claim, for its last extra.</summary>
    public int Days { get; set; }

    public int LatestDay { get; set; }

    /// <summary>Days of the current cycle, counted from 1.</summary>
    public List<int> ExtrasTaken { get; init; } = [];

    /// <summary>Null when today's reward is taken.</summary>
    public object? Offer(Turn turn)
    {
        if (!Waits.IsNewDay(LatestDay, turn.Today))
            return null;

        var terms = turn.Operation.SignIn;
        var days = Days < terms.Credits.Length ? Days : 0;
        return new
        {
            credits = terms.Credits,
            days,
            extra_days = terms.ExtraDays,
            extra_gots = Enumerable.Range(1, terms.Credits.Length).Select(day => day <= days && ExtrasTaken.Contains(day) ? 1 : 0),
        };
    }

    public object Collect(Turn turn, Claim claim)
    {
        var terms = turn.Operation.SignIn;
        if (claim.Extra)
            TakeExtra(terms);
        else
            TakeDay(terms, turn.Today);

        var credit = terms.Credits[Days - 1];
        turn.Wallet.Post(Currency.Credits, credit, claim.Extra ? "Sign-in bonus" : "Sign-in");
        return new { credit, days = Days, extra = claim.Extra };
    }

    void TakeDay(SignInTerms terms, int today)
    {
        Refuse.Unless(Waits.IsNewDay(LatestDay, today), "Already signed in today");
        if (Days >= terms.Credits.Length)
        {
            Days = 0;
            ExtrasTaken.Clear();
        }
        Days++;
        LatestDay = today;
    }

    void TakeExtra(SignInTerms terms)
    {
        Refuse.Unless(terms.ExtraDays.Contains(Days) && !ExtrasTaken.Contains(Days), "No extra reward is open");
        ExtrasTaken.Add(Days);
    }
}
