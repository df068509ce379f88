/*
 * Checks what the server keeps for a player: the saved game record, profile texts, the phone
 * number and purchases. Most tests send a request through Player and then read the result from a
 * fresh login, an info request or the server's own store. The record is changed by batches of keys
 * that carry a data_ver, which must not fall behind the stored one. Phone tests read the code from
 * the server's outgoing text messages and move the test clock to reach expiry and daily limits.
 * LargestGameRecord, NickAndMobile and SendCode serve several of these checks.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tallyon.Server.Tests;

public class PlayerTests : ServerTest
{
    const string Number = "+15550100";

    /// <summary>A board nested as deep as a request can carry it, which is deeper than a login reply can.</summary>
    static readonly string DeepBoard =
        $$"""[{"cell":{"x":1,"y":2,"z":{{string.Concat(Enumerable.Repeat("{\"z\":", 59))}}1{{new string('}', 59)}}},"number":2,"type":0}]""";

    /// <summary>A board whose cell the game could not read.</summary>
    const string UnreadableBoard = """[{"cell":{"x":"one","y":2},"number":3,"type":0}]""";

    [Fact]
    public async Task The_record_takes_changed_keys_and_ignores_an_older_batch()
    {
        // The batch mixes number forms that must be accepted: 120.0 for a score, 1E-05 for a
        // reward, and a cell with an extra magnitude beside x and y.
        await Player.Ask("preferences", """
            {"exp":120,"max_score":120.0,"propCountDict":{"Hammer":2},"gpCardCurrentReward":1E-05,"data_ver":4,
             "lastGameBoardInfo":[{"cell":{"x":1,"y":2,"magnitude":2.2},"number":3,"type":1}]}
            """);
        await Player.Ask("preferences", new { health = 3, data_ver = 5 });
        // Version 4 comes after version 5 was stored, so the whole batch is refused and exp stays
        // 120.
        await Player.Refused("preferences", new { exp = 1, data_ver = 4 });
        await StartGame();

        // The record is read from a new login. It must join both batches, with exp from the first
        // and health and data_ver from the second.
        var record = Player.Login["preferences"]!;
        Assert.Equal([120, 3, 5], new[] { "exp", "health", "data_ver" }.Select(key => (int)record[key]!));
        Assert.Equal(2, (int)record["propCountDict"]!["Hammer"]!);
        Assert.Equal(2, (int)record["lastGameBoardInfo"]![0]!["cell"]!["y"]!);
    }

    [Theory]
    [InlineData("""{"exp":7}""")]
    [InlineData("""{"exp":7,"health":"five","data_ver":1}""")]
    [InlineData("""{"exp":7,"health":null,"data_ver":1}""")]
    [InlineData("""{"exp":7,"max_score":1e999,"data_ver":1}""")]
    [InlineData("""{"exp":7,"life":null,"data_ver":1}""")]
    [InlineData("""{"exp":7,"propCountDict":{"Bomb":1},"data_ver":1}""")]
    [InlineData("""{"exp":7,"credit":900,"data_ver":1}""")]
    [InlineData("""{"exp":7,"lastGameBoardInfo":[{"cell":{"x":"one","y":2},"number":3,"type":0}],"data_ver":1}""")]
    [InlineData("""{"exp":7,"lastGameBoardInfo":[{"cell":{"x":1,"y":2.5},"number":3,"type":0}],"data_ver":1}""")]
    [InlineData("""{"exp":7,"lastGameBoardInfo":[{"cell":{"x":1e40,"y":2},"number":3,"type":0}],"data_ver":1}""")]
    [InlineData("""{"exp":7,"lastGameBoardInfo":[{"cell":{"x":null,"y":2},"number":3,"type":0}],"data_ver":1}""")]
    public async Task A_batch_that_the_game_could_not_read_back_changes_nothing(string batch)
    {
        // Every batch carries a readable exp of 7, so an empty store proves that the server checks
        // the whole batch before it writes any key. The first batch is refused for its missing
        // data_ver.
        Assert.NotEqual("Server error", await Player.Refused("preferences", batch));
        Assert.Null(Server.Players.RecordOf(Player.Id));
    }

    [Fact]
    public async Task The_largest_record_of_the_game_is_kept_and_a_larger_one_is_refused_whole()
    {
        // The largest real record must pass first. Otherwise a size limit that is too tight for
        // the game would go unnoticed behind the refusals below.
        await Player.Ask("preferences", LargestGameRecord(dataVersion: 1));
        Assert.Equal("The record's date is too large", await Player.Refused("preferences", new { date = new string('9', 17 * 1024), data_ver = 2 }));

        // Each value fits, but together they make a record far larger than the game's.
        var key = '"' + new string('7', 14 * 1024) + '"';
        // A key is 14,336 digits plus two quotes, which stays under the limit for a single value
        // that the 17 KiB date breaks. Four such values add about 57 KB to the record, and the
        // fifth takes it over the total.
        string[] batches =
        [
            $"\"life\":{{{key}:1}}", $"\"daily\":{{{key}:1}}", $"\"claim_achievements\":{{{key}:{{}}}}",
            $"\"claim_dailytasks\":{{{key}:{{}}}}", $"\"lastGameBoardInfo\":[{{\"cell\":{{{key}:1}},\"number\":2,\"type\":0}}]",
        ];
        // The first four batches get versions 3 to 6, and the fifth is held back for the refusal.
        // Version 2 went with the refused date.
        foreach (var (batch, version) in batches[..^1].Select((batch, i) => (batch, i + 3)))
            await Player.Ask("preferences", $"{{{batch},\"data_ver\":{version}}}");
        var kept = Server.Players.RecordOf(Player.Id);
        // The small exp travels with the oversized value, so a server that stored the keys that
        // fit would change the record and fail the comparison below.
        Assert.Equal("The record is too large", await Player.Refused("preferences", $"{{{batches[^1]},\"exp\":5,\"data_ver\":9}}"));

        Assert.Equal(kept, Server.Players.RecordOf(Player.Id));
        // A record close to its limit must still take small changes, and the refused version 9
        // must not get in the way of version 10.
        await Player.Ask("preferences", new { exp = 6, data_ver = 10 });
        await StartGame();
        Assert.Equal((6, 10), ((int)Player.Login["preferences"]!["exp"]!, (int)Player.Login["preferences"]!["data_ver"]!));
    }

    [Fact]
    public async Task Null_profile_fields_change_nothing()
    {
        await Player.Ask("set_personal", new { nick = "Ada", email = "ada@example.com" });
        // The null fields share a request with a real token, so the server has to skip them one by
        // one instead of dropping the request.
        await Player.Ask("set_personal", """{"nick":null,"email":null,"firebase_token":"token"}""");

        var personal = await Player.Info("personal");
        Assert.Equal(["Ada", "ada@example.com", "token"], new[] { "nick", "email", "firebase_token" }.Select(key => (string)personal[key]!));
    }

    [Fact]
    public async Task Only_a_phone_code_binds_a_number_and_only_its_own_once()
    {
        const string Other = "+15550199";
        // The nick is taken while the mobile beside it is ignored without a refusal, which leaves
        // the number empty until a code proves it.
        await Player.Ask("set_personal", new { nick = "Ada", mobile = Other });
        Assert.Equal(("Ada", ""), await NickAndMobile());
        var code = await SendCode();

        // Trying the code on another number fails but does not use it up, because the right number
        // still succeeds on the next line. After that success the code is spent.
        await Player.Refused("verify_code", new { phone_number = Other, code });
        Assert.Equal(200, (int)(await Player.Ask("verify_code", new { phone_number = Number, code }))["status"]!);
        await Player.Refused("verify_code", new { phone_number = Number, code });
        // Once bound, the number can be neither replaced nor cleared through the profile request.
        await Player.Ask("set_personal", new { mobile = Other });
        await Player.Ask("set_personal", new { mobile = "" });

        Assert.Equal(("Ada", Number), await NickAndMobile());
    }

    [Fact]
    public async Task Codes_to_one_number_have_a_daily_limit_over_all_players()
    {
        // Five players with two codes each make ten, the day's limit for one number. Spreading
        // them over players shows that the count belongs to the number and not to the account.
        for (var i = 0; i < 5; i++)
        {
            var player = await OtherPlayer($"phone {i}");
            await player.Ask("get_verify_code", new { phone_number = Number });
            // This spelling has the same digits as Number, 15550100, so it must count towards the
            // same limit. The dotted form below does too.
            await player.Ask("get_verify_code", new { phone_number = "(1)5550100" });
        }

        Assert.Contains("this number", await Player.Refused("get_verify_code", new { phone_number = "+1.555.0100" }));
        // The refused player can still send to another number, so the refusal did not block the
        // account.
        await Player.Ask("get_verify_code", new { phone_number = "+15550199" });
        Clock.Advance(TimeSpan.FromDays(1));
        await Player.Ask("get_verify_code", new { phone_number = Number });
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 5)]
    public async Task A_phone_code_dies_after_few_tries_or_minutes(int wrongTries, int minutes)
    {
        var code = await SendCode();
        // Each case uses one cause alone: three wrong tries with no time passing, or five minutes
        // with no wrong try.
        for (var i = 0; i < wrongTries; i++)
            await Player.Refused("verify_code", new { phone_number = Number, code = "wrong" });
        Clock.Advance(TimeSpan.FromMinutes(minutes));

        await Player.Refused("verify_code", new { phone_number = Number, code });
        // One code was sent above, so nine more reach the daily ten. Neither wrong tries nor
        // expiry gives a send back.
        Assert.Equal(9, await TimesAccepted("get_verify_code", new { phone_number = Number }));
    }

    /// <summary>Each field at the longest that it takes, and a text longer than any real one, which nothing must keep.</summary>
    public static TheoryData<string, string, string, string, string> Texts => new()
    {
        { "get_verify_code", "phone_number", "+" + new string('5', 24), new string('+', 5000) + "15550100", "That is not a phone number" },
        { "set_personal", "nick", new string('N', 256), new string('N', 257), "The text is too long" },
        { "set_personal", "sex", new string('S', 32), new string('S', 33), "The text is too long" },
        { "set_personal", "email", new string('e', 242) + "@example.com", new string('e', 243) + "@example.com", "The text is too long" },
        { "set_personal", "icon", new string('i', 2048), new string('i', 2049), "The text is too long" },
        { "set_personal", "firebase_token", new string('t', 1024), new string('t', 1025), "The text is too long" },
        { "reward", "name", new string('A', 64), new string('A', 65), "The text is too long" },
    };

    /// <summary>
    /// The phone row puts 5000 plus signs before a valid number, so the length has to be judged on
    /// the raw text and not on its digits. The e-mail row counts the twelve characters of its
    /// domain: 242 + 12 = 254 passes and 255 does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public async Task A_text_longer_than_any_real_one_is_refused_and_nothing_of_it_is_kept(
        string request, string field, string longest, string tooLong, string refusal)
    {
        await Player.Ask(request, new Dictionary<string, string> { [field] = longest });
        // The state is taken after the longest text was accepted, so only the refused request
        // could change it. The profile is compared as text because JSON nodes compare by
        // reference.
        var kept = (Credits, Server.TextMessages.Items.Count, (await Player.Info("personal")).ToJsonString());

        Assert.Equal(refusal, await Player.Refused(request, new Dictionary<string, string> { [field] = tooLong }));

        Assert.Equal(kept, (Credits, Server.TextMessages.Items.Count, (await Player.Info("personal")).ToJsonString()));
        Assert.DoesNotContain(Server.TextMessages.Items, message => message.PhoneNumber == tooLong);
    }

    [Fact]
    public async Task A_value_nested_deeper_than_the_game_nests_is_refused_and_the_player_still_logs_in()
    {
        // This saved value shows later that the refusal left the earlier record readable.
        await Player.Ask("preferences", new { exp = 9, data_ver = 1 });

        // The board has 62 levels of its own: the array, its element, the cell and 59 nested
        // objects. The record around it makes 63, and a login reply wraps it further.
        Assert.Equal(
            "The record's lastGameBoardInfo is nested too deeply",
            await Player.Refused("preferences", $$"""{"lastGameBoardInfo":{{DeepBoard}},"data_ver":2}"""));

        await StartGame();
        Assert.Equal(9, (int)Player.Login["preferences"]!["exp"]!);
        // No board was ever stored, so the login supplies the default, an empty list.
        Assert.Empty(Player.Login["preferences"]!["lastGameBoardInfo"]!.AsArray());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_stored_value_that_a_login_could_not_serve_is_served_as_its_default(bool deep)
    {
        var board = deep ? DeepBoard : UnreadableBoard;
        await Player.Ask("preferences", new { exp = 9, data_ver = 1 });
        // The record as the server wrote it is the starting point and only the board is swapped,
        // so nothing else can cause a failed login. The batch above is needed for a record to
        // exist.
        var record = JsonNode.Parse(Server.Players.RecordOf(Player.Id)!)!;
        record["lastGameBoardInfo"] = JsonNode.Parse(board);

        // As a server that took it would have stored it.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False"))
        {
            // With pooling off, leaving this block closes the file, so no idle handle stays on the
            // database that the server is using.
            database.Open();
            using var command = new SqliteCommand("UPDATE records SET json = $json", database);
            command.Parameters.AddWithValue("$json", record.ToJsonString());
            // The statement has no condition, so one changed row also confirms that this player's
            // record is the only one.
            Assert.Equal(1, command.ExecuteNonQuery());
        }
        await StartGame();

        Assert.Equal(9, (int)Player.Login["preferences"]!["exp"]!);
        Assert.Empty(Player.Login["preferences"]!["lastGameBoardInfo"]!.AsArray());
        // The bad value must not block saving either: a later batch that leaves the board alone is
        // still accepted.
        await Player.Ask("preferences", new { health = 2, data_ver = 2 });
    }

    [Fact]
    public async Task A_phone_code_sent_while_the_clock_ran_ahead_dies_in_its_own_minutes()
    {
        var clock = await StartOnAClockAhead();
        var code = await SendCode();
        // Setting the shift to zero takes the server's clock back to real time. A code judged by
        // its expiry moment alone would then live for the length of the shift plus its five
        // minutes.
        clock.Shift = TimeSpan.Zero;
        Clock.Advance(TimeSpan.FromMinutes(5));

        await Player.Refused("verify_code", new { phone_number = Number, code });
    }

    [Fact]
    public async Task A_purchase_is_listed_and_consumed_once()
    {
        var item = new { productId = "iap_props", count = 2 };
        // A product that was never bought is refused, while one that is already used up answers
        // with a count of zero.
        await Player.Refused("consume_IAP_item", item);
        Server.Players.RecordPurchase(Player.Id, "iap_props", 2);

        Assert.Equal(2, (int)(await Player.Info("basic"))["IAP_items"]![0]!["count"]!);
        Assert.Equal(2, (int)(await Player.Ask("consume_IAP_item", item))["count"]!);
        Assert.Equal(0, (int)(await Player.Ask("consume_IAP_item", item))["count"]!);
    }

    /// <summary>Every key at its longest in the game: a full board, ten-digit counters, each props and task entry.</summary>
    static string LargestGameRecord(long dataVersion)
    {
        const int big = int.MaxValue;
        // The 25 cells fill a five by five board: index 7 becomes x 1, y 2.
        var board = Enumerable.Range(0, 25).Select(i => new { cell = new { x = i / 5, y = i % 5 }, number = big, type = 2 });
        var props = new { Decrease = big, Increase = big, Hammer = big };
        var record = new Dictionary<string, object?>
        {
            ["lastGameBoardInfo"] = board,
            ["propCountDict"] = props,
            ["propDailyUseDict"] = props,
            ["ppCardAlreadyRedeemIds"] = new[] { 1, 2, 3, 4 },
            ["dailyCompleteTaskTimes"] = Enumerable.Repeat(big, 10),
            ["date"] = "20301231",
            ["gpCardTableName"] = "gpCard1",
            ["_coin"] = "99999999999999999999",
            ["_acc_coin"] = "99999999999999999999",
            ["data_ver"] = dataVersion,
            ["spinCooldown"] = long.MaxValue,
        };
        // The key lists are split at spaces and at both line-end characters, so they read the same
        // whichever line ends the source has. Empty entries are dropped, as \r\n would otherwise
        // yield blank keys.
        foreach (var key in """
            allTimeHighestNumber highestNumber health lastGameScore lastGameHealth exp level level_progress acc_credit lastLoginDays
            offline_timestamp gpCardTodayRewardCount gpCardRewardCount gpCardGameRewardCount propUseCount propUseCountInDaily
            gameStartCount loginGameTodayTimes gpCardTodayGetTimes gpCardCurrentLevel gpCardTotalGetTimes longTermGpCardCurrentIndex
            popLongTermRewardIndex todayRevivalCount todayFlyGoldReward todayRandomChestReward
            """.Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            record[key] = big;
        // A sign, seventeen digits and an exponent make these numbers about as long as a double
        // gets in text.
        foreach (var key in "max_score coin acc_coin gpCardCurrentReward originGpCardCurrentReward longTermGpCardCurrentReward".Split(' '))
            record[key] = -1.2345678901234567E+28;
        // False is one character longer than true, so it is the value for the largest record.
        foreach (var key in """
            isShowTodayTutorial neverShowTutorial hasFinishLastGame hasRate isAgreePrivacyNotice configFlag hasBackUpOriginGpCard
            hasRateUs isPopPrivacy isAgreePrivacy todayHasBackToMainUI
            """.Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            record[key] = false;
        // The ten steps run from 1000 to 10000, and each holds a ten-digit count.
        var tasks = new Dictionary<string, object> { ["combo"] = Enumerable.Range(1, 10).ToDictionary(step => $"{step * 1000}", _ => new { c = big, get = 1 }) };
        (record["life"], record["daily"]) = (new Dictionary<string, int> { ["combo"] = big }, new Dictionary<string, int> { ["combo"] = big });
        (record["claim_achievements"], record["claim_dailytasks"]) = (tasks, tasks);
        return JsonSerializer.Serialize(record);
    }

    async Task<(string, string)> NickAndMobile()
    {
        var personal = await Player.Info("personal");
        return ((string)personal["nick"]!, (string)personal["mobile"]!);
    }

    /// <summary>
    /// The code comes from the newest text message, so it belongs to this request as long as
    /// nothing else is sent in between.
    /// </summary>
    async Task<string> SendCode()
    {
        Assert.Equal(200, (int)(await Player.Ask("get_verify_code", new { phone_number = Number }))["status"]!);
        return Server.TextMessages.Items[^1].Code;
    }
}
