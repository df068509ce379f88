/*
 * Reads the tuning tables into typed rows and settings once, in the constructor, so a missing
 * table or setting row throws there. Settings that CreditChanges matches against a named cell keep
 * that cell beside their value; others keep the value alone.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallyon.Server;

/// <summary>The cells of the tuning tables that the server's rules depend on.</summary>
sealed class GameTables
{
    /// <summary>
    /// A row without a required column throws, where it would otherwise load as 0 or null.
    /// </summary>
    static readonly JsonSerializerOptions Columns = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectRequiredConstructorParameters = true,
    };

    public GameTables(JsonObject tables)
    {
        T[] Rows<T>(string table) =>
            tables[table].Deserialize<T[]>(Columns) ?? throw new JsonException($"The table {table} is missing.");

        Setting<T> Read<T>(string table, int id)
        {
            var rows = Rows<SettingRow>(table);
            // The last row with the id wins, and the cell holds its position: among ids 5, 13, 21,
            // id 13 gives 1.
            var index = Array.FindLastIndex(rows, row => row.Id == id);
            return index >= 0 && rows[index].StaticValue.Deserialize<T>() is { } value
                ? new Setting<T>(new Cell(table, index, "staticValue"), value)
                : throw new JsonException($"The table {table} has no row {id}.");
        }

        PropPrice = Read<int>("AppCommon", 13);
        GoldDailyLimits = Read<int[]>("AppCommon", 21).Value;
        GoldReward = Read<int>("AppCommon", 22);
        MaxCardBalance = Read<decimal>("MMGpCardConst", 1).Value;
        DailyCardRewards = Read<int>("MMGpCardConst", 2).Value;
        // CreditChanges looks up DailyTask1 at 0 and DailyTask2 at 1, so the order matters.
        Tasks = [Rows<TaskRow>("DailyTask1"), Rows<TaskRow>("DailyTask2")];
        Chests = [Rows<ChestRow>("RandomChest1"), Rows<ChestRow>("RandomChest2")];
        PropPacks = Rows<PropPackRow>("PropRedeem");
        CardLevels = Rows<CardLevelRow>("GpCard");
        Goals = Rows<GoalRow>("LongTermReward");
        CashOutCards = Rows<CashOutRow>("PpCard");
    }

    public Setting<int> PropPrice { get; }
    public Setting<int> GoldReward { get; }
    public decimal MaxCardBalance { get; }
    public int DailyCardRewards { get; }
    public PropPackRow[] PropPacks { get; }
    /// <summary>
    /// Needs ascending levels, as the first that covers the balance applies: with 50 and 100, a
    /// balance of 60 takes row 1.
    /// </summary>
    public CardLevelRow[] CardLevels { get; }
    public GoalRow[] Goals { get; }
    public CashOutRow[] CashOutCards { get; }

    // One entry for each table set: see DailyAllowance.TableSet.
    public int[] GoldDailyLimits { get; }
    public TaskRow[][] Tasks { get; }
    public ChestRow[][] Chests { get; }
}
