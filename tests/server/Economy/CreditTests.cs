/*
 * Checks which credit changes the server books and which it refuses. A change either names the
 * table cell that justifies its amount or gives a source such as a chest, and the server holds
 * both against its tables and against limits per day. TimesAccepted repeats a request and tells
 * how often it went through, while Refused expects a rejection and returns its reason. The game
 * day starts through StartGame, so the order of clock and start calls matters.
 */
namespace Tallyon.Server.Tests;

public class CreditTests : ServerTest
{
    const string Update = "update_credit";

    static readonly int GoldReward = (int)Setting("AppCommon", 22).Value;
    static readonly JsonNode Task0 = Table("DailyTask1")[0]!;
    /// <summary>
    /// Names the cell in row 0, column "reward", and asks for exactly the amount found there.
    /// </summary>
    static readonly object TaskReward = Booking(Task0["reward"]!, "DailyTask1", 0, "reward");

    public static TheoryData<string> UnjustifiedChanges
    {
        get
        {
            var (gold, (price, cost)) = (Setting("AppCommon", 22).Row, Setting("AppCommon", 13));
            // The amounts are built from the tables, so the cases stay wrong when the tables are
            // tuned. They cover a reward off by one or with its sign turned, a price claimed as
            // income, the wrong column, rows such as -1 and 99, oversized source claims, and
            // bodies whose change is text, a fraction, too large or missing.
            return
            [
                $$"""{"change":{{GoldReward + 1}},"conf_pos":["AppCommon",{{gold}},"staticValue"]}""",
                $$"""{"change":{{-GoldReward}},"conf_pos":["AppCommon",{{gold}},"staticValue"]}""",
                $$"""{"change":{{cost}},"conf_pos":["AppCommon",{{price}},"staticValue"]}""",
                $$"""{"change":{{Setting("AppCommon", 1).Value}},"conf_pos":["AppCommon",0,"staticValue"]}""",
                $$"""{"change":{{Task0["total"]}},"conf_pos":["DailyTask1",0,"total"]}""",
                $$"""{"change":{{Task0["reward"]}},"conf_pos":["DailyTask1",-1,"reward"]}""",
                """{"change":-1,"conf_pos":["PropRedeem",0,"Coins"]}""",
                """{"change":-1,"conf_pos":["PropRedeem",99,"Coins"]}""",
                """{"change":9999,"from":"RandomChest1","conf_pos":null}""",
                """{"change":150,"from":"Combo","conf_pos":null}""",
                """{"change":5,"conf_pos":[1,"AppCommon",null]}""",
                """{"change":"5","from":"RandomChest1"}""",
                """{"change":150.5,"from":"RandomChest1"}""",
                """{"change":1e300,"from":"RandomChest1"}""",
                """{"from":"RandomChest1"}""",
                "[]",
                "null",
            ];
        }
    }

    [Theory]
    [MemberData(nameof(UnjustifiedChanges))]
    public async Task A_change_that_its_cell_does_not_justify_is_refused(string change)
    {
        // Enough credits for the small purchases among the cases, so those are refused for their
        // cell and not for lack of money.
        Server.Players.Grant(Player.Id, Currency.Credits, 5000);

        var reason = await Player.Refused(Update, change);

        Assert.Equal(5000, Credits);
        Assert.Equal(new Refusal(Player.Id, "C2S_update_credit", reason), Assert.Single(Server.Refusals.Items));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(80000, 1)]
    public async Task Gold_stops_a_few_boardfuls_past_the_limit_of_the_days_tables(int credits, int tableSet)
    {
        // Granted before the new day starts, so that day begins with the balance: 80000 credits
        // bring in the second table set.
        Server.Players.Grant(Player.Id, Currency.Credits, credits);
        await StartGameTomorrow();
        var blocks = (int)Setting("AppCommon", 21).Value[tableSet]! / GoldReward;

        // The limit divided by the reward gives the number of blocks. The server allows some slack
        // beyond it, at least 25 and at most 100 blocks.
        Assert.InRange(await TimesAccepted(Update, Gold()), blocks + 25, blocks + 100);
    }

    [Fact]
    public async Task The_chest_that_crosses_the_cap_is_paid_and_the_next_is_not()
    {
        const int coins = 700;
        var cap = (int)Table("RandomChest1")[0]!["coinLimit"]!;

        await TimesAccepted(Update, new { change = coins, from = "RandomChest1" });

        // With a cap of 1000, say, chests of 700 would bring 700 and then 1400, and the third
        // would be refused. The total thus ends above the cap by less than one chest.
        Assert.InRange(Credits, cap + 1, cap + coins - 1);
    }

    [Fact]
    public async Task Limits_restart_when_the_game_restarts_its_own_and_not_at_midnight()
    {
        var tripled = 3 * (int)Task0["total"]!;
        Assert.Equal(tripled, await TimesAccepted(Update, TaskReward));

        // Starting again on the same day does not renew the limit.
        await StartGame();
        await Player.Refused(Update, TaskReward);
        Clock.Advance(TimeSpan.FromDays(1));
        // Neither does a relogin after the day has changed. Only the plain start that follows
        // does.
        await StartGame(relogin: true);
        await Player.Refused(Update, TaskReward);

        await StartGame();
        Assert.Equal(tripled, await TimesAccepted(Update, TaskReward));
    }

    [Fact]
    public async Task Purchases_stop_at_zero_and_show_in_the_history()
    {
        var (row, price) = Setting("AppCommon", 13);
        var pack = (int)Table("PropRedeem")[1]!["Coins"]!;
        Server.Players.Grant(Player.Id, Currency.Credits, pack + (int)price);

        Assert.Equal((int)price, (int)(await Player.Ask(Update, Booking(-pack, "PropRedeem", 1, "Coins")))["credit"]!);
        // The pack leaves exactly the price of one prop, so the first purchase reaches zero and
        // the second is refused.
        Assert.Equal(1, await TimesAccepted(Update, Booking(-(int)price, "AppCommon", row, "staticValue")));

        var history = (await Player.Info("credits")).AsArray();
        // Newest first, each line with the balance after it. The opening grant was made without a
        // reason and is listed as "Gift".
        Assert.Equal(
            [("Prop", -(int)price, 0), ("Prop pack", -pack, (int)price), ("Gift", pack + (int)price, pack + (int)price)],
            history.Select(line => ((string)line!["from"]!, (int)line["change"]!, (int)line["amount"]!)));
    }
}
