namespace Tallyon.Server;

sealed class Visits
{
    public int Logins { get; set; }

    /// <summary>Server days with a login.</summary>
    public int Days { get; set; }

    public int LatestDay { get; set; }
    public DateTimeOffset First { get; set; }
    public DateTimeOffset Latest { get; set; }

    // A clock that was set back must not lock the player out.
    public double SecondsToWait(Turn turn) =>
        turn.LocalTime < Latest ? 0 : turn.Operation.ReloginDelaySeconds - (turn.LocalTime - Latest).TotalSeconds;

    public void Count(Turn turn)
    {
        if (Logins++ == 0)
            First = turn.LocalTime;
        Latest = turn.LocalTime;
        if (turn.Today > LatestDay)
            (LatestDay, Days) = (turn.Today, Days + 1);
    }
}
