using System.Text.Json;

namespace Tallyon.Server;

/// <summary>Credit changes that the game works out itself, each checked against the table cell that it names.</summary>
static class CreditChanges
{
    const string Unjustified = "The tables do not justify this change";
    const string LimitReached = "The daily limit is reached";

    /// <summary>
    /// The game stops making gold at the limit, but up to a boardful each may still be on the board, on its way to the
    /// counter, or missing from a count that was not saved before a crash.
    /// </summary>
    const int GoldBlocksPastLimit = 3 * 25;

    /// <summary>A video triples a task's reward, which then arrives as three changes.</summary>
    const int PaymentsPerTask = 3;

    public sealed record Booking(int Change, string? From = null, JsonElement[]? ConfPos = null);

    public static object Apply(Turn turn, Booking booking)
    {
        var source = booking.ConfPos is null
            ? Chest(turn, booking.From, booking.Change)
            : Justify(turn, ConfPos.Read(booking.ConfPos), booking.Change);
        turn.Wallet.Post(Currency.Credits, booking.Change, source);
        return BalanceUpdates.Credits(turn);
    }

    /// <summary>Answers the ledger's name for the change.</summary>
    static string Justify(Turn turn, Cell cell, int amount) => cell switch
    {
        _ when cell == turn.Tables.GoldReward.Cell => Gold(turn, amount),
        _ when cell == turn.Tables.PropPrice.Cell && amount == -turn.Tables.PropPrice.Value => "Prop",
        ("PropRedeem", var row, "Coins") when amount == -turn.Tables.PropPacks.ElementAtOrDefault(row)?.Coins => "Prop pack",
        ("DailyTask1", var row, "reward") => DailyTask(turn, 0, row, amount),
        ("DailyTask2", var row, "reward") => DailyTask(turn, 1, row, amount),
        _ => throw new RefusedException(Unjustified),
    };

    static string Gold(Turn turn, int amount)
    {
        var allowance = turn.State.Allowance;
        Refuse.Unless(amount == turn.Tables.GoldReward.Value, Unjustified);

        var limit = turn.Tables.GoldDailyLimits[allowance.TableSet] + GoldBlocksPastLimit * amount;
        Refuse.Unless(allowance.GoldCredits < limit, LimitReached);
        allowance.GoldCredits += amount;
        return "Gold block";
    }

    static string DailyTask(Turn turn, int tableSet, int row, int amount)
    {
        var allowance = turn.State.Allowance;
        var task = turn.Tables.Tasks[tableSet].ElementAtOrDefault(row);
        Refuse.Unless(tableSet >= allowance.TableSet && task is not null && amount == task.Reward, Unjustified);

        var payments = allowance.TaskPayments.GetValueOrDefault(row);
        Refuse.Unless(payments < task.Total * PaymentsPerTask, LimitReached);
        allowance.TaskPayments[row] = payments + 1;
        return "Daily task";
    }

    // A chest names only its table. The one that crosses the cap is paid in full.
    static string Chest(Turn turn, string? table, int amount)
    {
        var allowance = turn.State.Allowance;
        var tableSet = table switch { "RandomChest1" => 0, "RandomChest2" => 1, _ => -1 };
        Refuse.Unless(tableSet >= allowance.TableSet && turn.Tables.Chests[tableSet].Any(row => row.CanPay(amount)), Unjustified);
        Refuse.Unless(allowance.ChestCredits < turn.Tables.Chests[tableSet][0].CoinLimit, LimitReached);
        allowance.ChestCredits += amount;
        return "Chest";
    }
}
