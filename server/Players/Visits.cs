/*
 * Keeps a player's login count, distinct login days and login times, and works out how long the
 * next login must wait after the latest one.
 */
namespace Tallyon.Server;

sealed class Visits
{
    public int Logins { get; set; }

    /// <summary>Server days with a login.</summary>
    public int Days { get; set; }

    public int LatestDay { get; set; }
    public DateTimeOffset First { get; set; }
    public DateTimeOffset Latest { get; set; }

    public double SecondsToWait(Turn turn) => Waits.Left(
        turn.Operation.ReloginDelaySeconds - (turn.LocalTime - Latest).TotalSeconds, turn.Operation.ReloginDelaySeconds);

    public void Count(Turn turn)
    {
        // The increment yields the old count, so First is set at the first login and kept from
        // then on.
        if (Logins++ == 0)
            First = turn.LocalTime;
        Latest = turn.LocalTime;
        // A second login on the same server day leaves Days as it is.
        if (Waits.IsNewDay(LatestDay, turn.Today))
            (LatestDay, Days) = (turn.Today, Days + 1);
    }
}
