using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallyon.Server;

/// <summary>
/// The progress that the game keeps on the server. The server reads none of it, but checks each value's type and depth:
/// one that the game could not parse, or the login reply could not carry, would fail every later login. It also bounds
/// their size, since every save parses and rewrites the whole record while the other players wait.
/// </summary>
static class PlayerRecord
{
    const string VersionKey = "data_ver";

    /// <summary>
    /// Characters of JSON. The game's largest value, a full board of blocks with ten-digit numbers, takes 1.3 KB, and its
    /// whole record under 4 KB even with every task map filled.
    /// </summary>
    const int LargestValue = 16 * 1024, LargestRecord = 64 * 1024;

    /// <summary>
    /// Levels of arrays and objects in one value. The game's deepest, the task maps and the board, have three; the login
    /// reply carries the record three levels down, and neither it nor the game reads JSON deeper than 64.
    /// </summary>
    const int DeepestValue = 16;

    static readonly Dictionary<string, Field> Fields = new (Field Field, string Keys)[]
    {
        (Of<int>("0"), """
            highestNumber health lastGameScore lastGameHealth exp level_progress acc_credit lastLoginDays offline_timestamp
            gpCardTodayRewardCount gpCardRewardCount gpCardGameRewardCount propUseCount propUseCountInDaily gameStartCount
            loginGameTodayTimes gpCardTodayGetTimes gpCardCurrentLevel gpCardTotalGetTimes longTermGpCardCurrentIndex
            todayRevivalCount todayFlyGoldReward todayRandomChestReward
            """),
        (Of<int>("5"), "allTimeHighestNumber"),
        (Of<int>("1"), "level"),
        (Of<int>("-1"), "popLongTermRewardIndex"),
        (Of<long>("0"), "data_ver spinCooldown"),
        (Of<decimal>("0"), "max_score acc_coin gpCardCurrentReward originGpCardCurrentReward longTermGpCardCurrentReward"),
        (Of<decimal>("500"), "coin"),
        (Of<bool>("false"), """
            isShowTodayTutorial neverShowTutorial hasRate isAgreePrivacyNotice hasBackUpOriginGpCard hasRateUs isPopPrivacy
            isAgreePrivacy todayHasBackToMainUI
            """),
        (Of<bool>("true"), "hasFinishLastGame configFlag"),
        (Of<string>("\"0\""), "_coin _acc_coin"),
        (Of<string>("\"\""), "date"),
        (Of<string>("null"), "gpCardTableName"),
        (Of<int[]>("[]"), "ppCardAlreadyRedeemIds dailyCompleteTaskTimes"),
        (Of<Block[]>("[]"), "lastGameBoardInfo"),
        (Of<Dictionary<string, int>>("{}"), "life daily"),
        (Of<Dictionary<string, Dictionary<string, TaskReward>>>("{}"), "claim_achievements claim_dailytasks"),
        (Of<Dictionary<Prop, int>>("null"), "propCountDict propDailyUseDict"),
    }
    .SelectMany(group => Words(group.Keys), (group, key) => (key, group.Field))
    .ToDictionary();

    enum Prop { Decrease, Increase, Hammer }

    /// <summary>A value stored deeper than a login reply can carry, or of a type that the game cannot read, is read as its default.</summary>
    public static JsonObject Read(Turn turn)
    {
        using var stored = JsonDocument.Parse(turn.Store.ReadRecord(turn.Player.Id) ?? "{}");
        var record = new JsonObject();
        foreach (var value in stored.RootElement.EnumerateObject().Where(value => IsServable(value.Name, value.Value)))
            record[value.Name] = JsonNode.Parse(value.Value.GetRawText());
        foreach (var (key, field) in Fields.Where(entry => !record.ContainsKey(entry.Key)))
            record[key] = JsonNode.Parse(field.Default);
        return record;
    }

    public static object Update(Turn turn, Dictionary<string, JsonElement> batch)
    {
        foreach (var (key, value) in batch)
        {
            Refuse.Unless(Fields.TryGetValue(key, out var field), "The record has no such key");
            Refuse.Unless(field.Fits(value), $"The record's {key} has another type");
            Refuse.Unless(value.GetRawText().Length <= LargestValue, $"The record's {key} is too large");
            Refuse.Unless(Depth(value) <= DeepestValue, $"The record's {key} is nested too deeply");
        }

        var record = Read(turn);
        Refuse.Unless(batch.TryGetValue(VersionKey, out var version), "The batch has no version");
        Refuse.Unless(version.GetInt64() >= (long)record[VersionKey]!, "The stored record is newer");

        foreach (var (key, value) in batch)
            record[key] = JsonNode.Parse(value.GetRawText());
        var json = record.ToJsonString();
        Refuse.Unless(json.Length <= LargestRecord, "The record is too large");
        turn.Store.WriteRecord(turn.Player.Id, json);
        return new { data_ver = version.GetInt64() };
    }

    /// <summary>A key of an older version's is served as it was stored.</summary>
    static bool IsServable(string key, JsonElement value) =>
        Depth(value) <= DeepestValue && (!Fields.TryGetValue(key, out var field) || field.Fits(value));

    static int Depth(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => 1 + value.EnumerateObject().Select(member => Depth(member.Value)).DefaultIfEmpty().Max(),
        JsonValueKind.Array => 1 + value.EnumerateArray().Select(Depth).DefaultIfEmpty().Max(),
        _ => 0,
    };

    static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static Field Of<T>(string defaultJson) => new(typeof(T), defaultJson);

    sealed record Field(Type Type, string Default)
    {
        public bool Fits(JsonElement value)
        {
            try
            {
                return value.Deserialize(Type, Wire.Reading) is not null || Default == "null";
            }
            catch (JsonException)
            {
                return false;
            }
        }
    }

    sealed record Block(BoardCell Cell, int Number, int Type);

    /// <summary>The game reads a cell's two whole numbers, taking 0 for one that is missing, and passes over the rest.</summary>
    sealed record BoardCell(int X = 0, int Y = 0);

    sealed record TaskReward(int C = 0, int Get = 0);
}
