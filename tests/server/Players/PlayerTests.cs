namespace Tallyon.Server.Tests;

public class PlayerTests : ServerTest
{
    const string Number = "+15550100";

    [Fact]
    public async Task The_record_takes_changed_keys_and_ignores_an_older_batch()
    {
        await Player.Ask("preferences", """
            {"exp":120,"max_score":120.0,"propCountDict":{"Hammer":2},"gpCardCurrentReward":1E-05,"data_ver":4,
             "lastGameBoardInfo":[{"cell":{"x":1,"y":2,"magnitude":2.2},"number":3,"type":1}]}
            """);
        await Player.Ask("preferences", new { health = 3, data_ver = 5 });
        await Player.Refused("preferences", new { exp = 1, data_ver = 4 });
        await StartGame();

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
    public async Task A_batch_that_the_game_could_not_read_back_changes_nothing(string batch)
    {
        Assert.NotEqual("Server error", await Player.Refused("preferences", batch));
        Assert.Null(Server.Players.RecordOf(Player.Id));
    }

    [Fact]
    public async Task Null_profile_fields_change_nothing()
    {
        await Player.Ask("set_personal", new { nick = "Ada", email = "ada@example.com" });
        await Player.Ask("set_personal", """{"nick":null,"email":null,"firebase_token":"token"}""");

        var personal = await Player.Info("personal");
        Assert.Equal(["Ada", "ada@example.com", "token"], new[] { "nick", "email", "firebase_token" }.Select(key => (string)personal[key]!));
    }

    [Fact]
    public async Task Only_a_phone_code_binds_a_number_and_only_its_own_once()
    {
        const string Other = "+15550199";
        await Player.Ask("set_personal", new { nick = "Ada", mobile = Other });
        Assert.Equal(("Ada", ""), await NickAndMobile());
        var code = await SendCode();

        await Player.Refused("verify_code", new { phone_number = Other, code });
        Assert.Equal(200, (int)(await Player.Ask("verify_code", new { phone_number = Number, code }))["status"]!);
        await Player.Refused("verify_code", new { phone_number = Number, code });
        await Player.Ask("set_personal", new { mobile = Other });
        await Player.Ask("set_personal", new { mobile = "" });

        Assert.Equal(("Ada", Number), await NickAndMobile());
    }

    [Fact]
    public async Task Codes_to_one_number_have_a_daily_limit_over_all_players()
    {
        for (var i = 0; i < 5; i++)
        {
            var player = await OtherPlayer($"phone {i}");
            await player.Ask("get_verify_code", new { phone_number = Number });
            await player.Ask("get_verify_code", new { phone_number = "(1)5550100" });
        }

        Assert.Contains("this number", await Player.Refused("get_verify_code", new { phone_number = "+1.555.0100" }));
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
        for (var i = 0; i < wrongTries; i++)
            await Player.Refused("verify_code", new { phone_number = Number, code = "wrong" });
        Clock.Advance(TimeSpan.FromMinutes(minutes));

        await Player.Refused("verify_code", new { phone_number = Number, code });
        Assert.Equal(9, await TimesAccepted("get_verify_code", new { phone_number = Number }));
    }

    [Fact]
    public async Task A_purchase_is_listed_and_consumed_once()
    {
        var item = new { productId = "iap_props", count = 2 };
        await Player.Refused("consume_IAP_item", item);
        Server.Players.RecordPurchase(Player.Id, "iap_props", 2);

        Assert.Equal(2, (int)(await Player.Info("basic"))["IAP_items"]![0]!["count"]!);
        Assert.Equal(2, (int)(await Player.Ask("consume_IAP_item", item))["count"]!);
        Assert.Equal(0, (int)(await Player.Ask("consume_IAP_item", item))["count"]!);
    }

    async Task<(string, string)> NickAndMobile()
    {
        var personal = await Player.Info("personal");
        return ((string)personal["nick"]!, (string)personal["mobile"]!);
    }

    async Task<string> SendCode()
    {
        Assert.Equal(200, (int)(await Player.Ask("get_verify_code", new { phone_number = Number }))["status"]!);
        return Server.TextMessages.Items[^1].Code;
    }
}
