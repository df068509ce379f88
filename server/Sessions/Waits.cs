namespace Tallyon.Server;

/// <summary>
/// Waits that are stored as moments of the machine's clock. One that has further to go than its whole length was set
/// while the clock ran ahead, and is over now that the clock has been put right: a player is never locked out until the
/// clock comes round again.
/// </summary>
static class Waits
{
    /// <summary>What is left of a wait, never more than its own length; 0 when it is over.</summary>
    /// <param name="left">The time to go by the stored moment, in any unit.</param>
    /// <param name="length">The whole wait, in the same unit.</param>
    public static double Left(double left, double length) => left > length ? 0 : Math.Max(0, left);

    public static bool IsOver(double left, double length) => Left(left, length) == 0;

    /// <summary>Whether the wait for the next server day after <paramref name="latestDay"/> is over.</summary>
    public static bool IsNewDay(int latestDay, int today) => IsOver(latestDay + 1 - today, 1);
}
