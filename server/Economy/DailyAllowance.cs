namespace Tallyon.Server;

/// <summary>
/// What a player has drawn against the tables' daily limits. The game restarts its own counters only when it starts on a new
/// login day, and these restart at that same moment: at midnight the two would fall out of step and refuse honest play.
/// </summary>
sealed class DailyAllowance
{
    /// <summary>The balance from which the game plays a day by its second, leaner tables.</summary>
    const int SecondSetCredits = 80000;

    public int LoginDay { get; init; }

    /// <summary>0 for the tables whose names end in 1; 1 for those that end in 2.</summary>
    public int TableSet { get; init; }

    public int GoldCredits { get; set; }
    public int ChestCredits { get; set; }
    public int CardRewards { get; set; }

    /// <summary>By the task's position in its table.</summary>
    public Dictionary<int, int> TaskPayments { get; init; } = [];

    public static DailyAllowance For(int loginDay, int credits) =>
        new() { LoginDay = loginDay, TableSet = credits < SecondSetCredits ? 0 : 1 };
}
