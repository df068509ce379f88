/*
 * Checks the two ways to redeem: ordering a listed gift card for credits, and cashing out a PpCard
 * for money. A cash-out needs enough login days, enough money and stock left for the day, and the
 * tests set up these conditions so that only the one under test fails. CashOut is the shared
 * request for the first card in the table, and BecomeActive supplies the login days it asks for.
 */
namespace Tallyon.Server.Tests;

public class RedemptionTests : ServerTest
{
    const string Email = "ada@example.com";

    static readonly JsonNode Card = Table("PpCard")[0]!;
    /// <summary>
    /// Static fields are initialised in the order they are written, so this one has to stay below
    /// Card.
    /// </summary>
    static readonly object CashOut = new { amount = (float)Card["reward"]!, redeem_email = Email, type = "PP", country = "US" };

    [Fact]
    public async Task A_listed_gift_card_is_ordered_for_its_price_and_stays_processing()
    {
        var country = (await Player.Ask("gift_country", new { }))["countries"]![1]!;
        var gift = (await Player.Ask("gift_list", new { country }))["gift_list"]![0]!["gifts"]![0]!;
        // The balance is one credit short of two cards. At a price of 100 it would be 199: one
        // order passes, the next is refused and 99 remain. The same remainder shows that the two
        // refused requests cost nothing.
        Server.Players.Grant(Player.Id, Currency.Credits, 2 * (int)gift["credit"]! - 1);

        await Player.Refused("redeem", new { id = gift["id"], redeem_email = "nobody" });
        await Player.Refused("redeem", new { id = -1, redeem_email = Email });
        Assert.Equal(1, await TimesAccepted("redeem", new { id = gift["id"], redeem_email = Email, mobile = "" }));

        var order = Assert.Single((await Player.Info("gifts")).AsArray())!;
        Assert.Equal((0, (string)country!, (int)gift["amount"]!), ((int)order["status"]!, (string)order["country"]!, (int)order["amount"]!));
        Assert.Equal((int)gift["credit"]! - 1, Credits);
        Assert.Empty((await Player.Ask("gift_list", new { country = "AQ" }))["gift_list"]!.AsArray());
    }

    [Fact]
    public async Task A_card_cashes_out_once_with_enough_days_and_money()
    {
        var cents = (int)Card["reward"]! * 100;
        // Both conditions fail here, one cent and some days short, and the answer speaks of tasks,
        // so the days are checked before the money.
        Server.Players.Grant(Player.Id, Currency.Cents, cents - 1);
        Assert.Contains("tasks", await Player.Refused("redeem_spec_coin", CashOut));
        await BecomeActive();
        Assert.Contains("Not enough", await Player.Refused("redeem_spec_coin", CashOut));
        // This brings the total to exactly twice the price. The second cash-out is therefore
        // refused for the repeat and not for lack of money, and the balance left equals one price.
        Server.Players.Grant(Player.Id, Currency.Cents, cents + 1);

        var messages = await Player.Exchange("redeem_spec_coin", CashOut);
        await Player.Refused("redeem_spec_coin", CashOut);

        Assert.Equal(["S2C_redeem_spec_coin", "S2C_update_spec_coin", "S2C_info"], messages.Select(message => message.Type));
        Assert.Equal((decimal)Card["reward"]!, (decimal)messages[1].Data["spec_coin"]!);
        var record = Assert.Single((await Player.Ask("redeem_history", new { type = "PP" }))["records"]!.AsArray())!;
        Assert.Equal((int)Card["reward"]!, (int)record["amount"]!);
    }

    [Fact]
    public async Task Orders_empty_the_days_stock_and_a_clients_count_moves_it_neither_way()
    {
        // Two cards a day are enough to run out with three players, and one active day lets them
        // cash out without waiting.
        await ReplaceServer(Options with
        {
            AdjustTables = tables => (tables["PpCard"]![0]!["dailyRedeemLimit"], tables["PpCard"]![0]!["activeDays"]) = (new JsonArray(2), 1),
        });
        var counter = new { name = $"redeem_limit_{Card["id"]}_ALL", type = "daily" };
        List<Client> players = [];
        for (var i = 0; i < 3; i++)
        {
            players.Add(await OtherPlayer($"phone {i}"));
            Server.Players.Grant(players[i].Id, Currency.Cents, 100_000);
        }

        // A refused order must take nothing from the stock, or the second player below would
        // already find it empty.
        await players[0].Refused("redeem_spec_coin", new { amount = (float)Card["reward"]!, redeem_email = "nobody", type = "PP" });
        await players[0].Ask("redeem_spec_coin", CashOut);
        await players[1].Ask("redeem_spec_coin", CashOut);
        Assert.Contains("Out of stock", await players[2].Refused("redeem_spec_coin", CashOut));
        // The client's count gets no answer and changes nothing: -1000 does not reopen the stock
        // today, and +1000 does not close it tomorrow.
        Assert.Empty(await players[0].Exchange("add_counter", new { counter.name, counter.type, cnt = -1000 }));
        Assert.Equal(2, (int)(await players[2].Ask("get_counter", counter))["cnt"]!);

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(await players[2].Exchange("add_counter", new { counter.name, counter.type, cnt = 1000 }));
        Assert.Equal(0, (int)(await players[2].Ask("get_counter", counter))["cnt"]!);
        await players[2].Ask("redeem_spec_coin", CashOut);
    }

    [Fact]
    public async Task The_gift_switch_closes_orders_cash_out_and_card_rewards()
    {
        // Days, credits and money are all in place before the switch goes off, so none of them can
        // be the reason for the refusals.
        await BecomeActive();
        Server.Players.Grant(Player.Id, Currency.Credits, 1_000_000);
        Server.Players.Grant(Player.Id, Currency.Cents, 20_000);
        Server.Operation = Server.Operation with { GiftSwitch = false };

        Assert.False((bool)(await Player.Info("basic"))["gifts_switch"]!);
        await Player.Refused("redeem", new { id = Server.Operation.GiftShops[0].Cards[0].Id, redeem_email = Email });
        await Player.Refused("redeem_spec_coin", CashOut);
        await Player.Refused("update_spec_coin", Booking(3, "GpCard", 1, "rewardRange"));
    }

    /// <summary>
    /// Goes on one day at a time, with a game start on each, until the latest login reports the
    /// days that the card wants. No day passes if there are enough already.
    /// </summary>
    async Task BecomeActive()
    {
        while ((int)Player.Login["login_days"]! < (int)Card["activeDays"]!)
            await StartGameTomorrow();
    }
}
