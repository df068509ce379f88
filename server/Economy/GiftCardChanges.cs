using System.Text.Json;

namespace Tallyon.Server;

/// <summary>Rises of the gift-card balance: the game's random draws, and the long-term goals.</summary>
static class GiftCardChanges
{
    public const string CoinType = "PP";

    const string Unjustified = "The tables do not justify this change";
    const string BestNumberKey = "allTimeHighestNumber";

    public sealed record Booking(decimal Change, JsonElement[]? ConfPos, string Type = CoinType);

    public static object Apply(Turn turn, Booking booking)
    {
        Refuse.Unless(turn.Operation.GiftSwitch, GiftOrders.Closed);
        var cell = ConfPos.Read(booking.ConfPos);
        var cents = Dollars.ToCents(booking.Change);

        // The game may have drawn or booked this before the answer to its previous reward arrived.
        int[] levels = [LevelAt(turn, turn.Wallet.Cents), LevelAt(turn, turn.State.EarlierCents)];
        Refuse.Unless(booking.Type == CoinType && cents > 0, Unjustified);
        Refuse.Unless(cell is ("GpCard", >= 0, "rewardRange") && levels.Contains(cell.Row), Unjustified);

        var isDraw = levels.Any(level => level >= 0 && turn.Tables.CardLevels[level].CanPay(cents));
        string source;
        if (isDraw && TryCountDraw(turn))
            source = "Card reward";
        else if (TryPayGoal(turn, cents))
            source = "Long-term goal";
        else
            throw new RefusedException(isDraw ? "The daily limit is reached" : Unjustified);

        turn.State.EarlierCents = turn.Wallet.Cents;
        turn.Wallet.Post(Currency.Cents, cents, source);
        return BalanceUpdates.GiftCard(turn);
    }

    static int LevelAt(Turn turn, long cents) =>
        Array.FindIndex(turn.Tables.CardLevels, row => row.Level >= Dollars.FromCents(cents));

    // The game offers the first draw of a day whatever the balance.
    static bool TryCountDraw(Turn turn)
    {
        var allowance = turn.State.Allowance;
        var belowMax = Dollars.FromCents(Math.Min(turn.Wallet.Cents, turn.State.EarlierCents)) < turn.Tables.MaxCardBalance;
        if (allowance.CardRewards > 0 && !(belowMax && allowance.CardRewards < turn.Tables.DailyCardRewards))
            return false;

        allowance.CardRewards++;
        return true;
    }

    /// <summary>
    /// A goal names the same cell as a draw, so its amount tells it apart. Goals are paid in the table's order, each once the
    /// best block in the record reaches it: the game's video pauses it, and a pause sends the record first. The game moves
    /// on to its next goal whatever became of a booking, so a goal passed over, its booking lost or refused, is never paid
    /// later and holds back none after it.
    /// </summary>
    static bool TryPayGoal(Turn turn, long cents)
    {
        var (goals, paid) = (turn.Tables.Goals, turn.State.GoalsPaid);
        var after = paid.Count == 0 ? 0 : paid.Max() + 1;
        var goal = Enumerable.Range(after, Math.Max(0, goals.Length - after))
            .FirstOrDefault(index => Dollars.ToCents(goals[index].Reward) == cents, -1);
        if (goal < 0)
            return false;

        Refuse.Unless((int)PlayerRecord.Read(turn)[BestNumberKey]! >= goals[goal].ScoreComplete, "The goal is not reached");
        paid.Add(goal);
        return true;
    }
}
