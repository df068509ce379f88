using System.Text.Json;

namespace Tallyon.Server;

/// <param name="Row">The row's position in its table, not its id.</param>
readonly record struct Cell(string Table, int Row, string Column);

sealed record Setting<T>(Cell Cell, T Value);

sealed record SettingRow(int Id, JsonElement StaticValue);

sealed record TaskRow(int Reward, int Total);

sealed record ChestRow(int Type, int Weight, int MinCoins, int MaxCoins, int CoinLimit)
{
    public bool CanPay(int credits) => Type == 1 && Weight > 0 && credits >= MinCoins && credits <= MaxCoins;
}

sealed record PropPackRow(int Coins);

/// <param name="Level">The highest balance, in dollars, that the row applies to.</param>
sealed record CardLevelRow(decimal Level, decimal[] RewardRange)
{
    public bool CanPay(long cents) => cents >= Dollars.ToCents(RewardRange[0]) && cents <= Dollars.ToCents(RewardRange[1]);
}

/// <param name="ScoreComplete">The highest block number that reaches the goal.</param>
sealed record GoalRow(int ScoreComplete, decimal Reward);

sealed record CashOutRow(int Id, int Reward, string[] RedeemCountries, int[] DailyRedeemLimit, int ActiveDays);
