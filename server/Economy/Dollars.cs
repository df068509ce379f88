namespace Tallyon.Server;

/// <summary>Dollars are booked in the whole cents that the game shows, so a balance that reads 200.00 can cash out 200.</summary>
static class Dollars
{
    const decimal Most = 1_000_000;

    public static long ToCents(decimal dollars)
    {
        Refuse.Unless(Math.Abs(dollars) <= Most, "The amount is out of range");
        return (long)Math.Round(dollars * 100, MidpointRounding.AwayFromZero);
    }

    public static decimal FromCents(long cents) => cents * 0.01m;
}
