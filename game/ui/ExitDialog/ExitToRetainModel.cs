namespace ProjectApp;

public sealed class ExitToRetainModel : BaseModel
{
    const double CreditsPerDollar = 5600;
    const double GoalDollars = 5;

    public double ToDollars(int credit, double rate) => rate > 0 ? Math.Round(credit / CreditsPerDollar / rate, 2) : 0;

    /// <summary>How far the dollars are towards the goal, in whole percent.</summary>
    public int ToProgress(double dollars) => (int)Math.Round(Math.Clamp(dollars / GoalDollars * 100, 0, 100));
}
