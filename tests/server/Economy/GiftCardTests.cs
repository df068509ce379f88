/*
 * Checks which gift-card bookings the server accepts: a draw must fit the GpCard row that matches
 * the balance, draws have a daily limit, and goals depend on the saved best block. Change finds
 * the row for the current balance, Booking wraps it, and the tests send the result as
 * update_spec_coin. Grants are in cents, while bookings and table levels are in dollars.
 */
namespace Tallyon.Server.Tests;

public class GiftCardTests : ServerTest
{
    const string Update = "update_spec_coin";

    static readonly int DailyLimit = (int)Setting("MMGpCardConst", 2).Value;

    [Fact]
    public async Task Draws_add_up_in_exact_cents_until_the_daily_limit_and_goals_go_on()
    {
        // The sent 3.0999999 must be booked as 3.10, so the third answer is exactly 9.3 with no
        // remainder carried along.
        for (var i = 0; i < DailyLimit; i++)
            Assert.Equal(3.1m * (i + 1), (decimal)(await Player.Ask(Update, Change(3.0999999m)))["spec_coin"]!);
        await Player.Refused(Update, Change(3.1m));

        await SaveBestBlock(15);
        // The day's draws are used up by now, so these payments show that goals do not count
        // against that limit.
        foreach (var goal in Table("LongTermReward").Select(row => (decimal)row!["reward"]!))
        {
            Assert.Equal(goal, (decimal)(await Player.Ask(Update, Change(goal)))["change"]!);
            await Player.Refused(Update, Change(goal));
        }

        await StartGameTomorrow();
        await Player.Ask(Update, Change(3.1m));
        await Player.Refused(Update, Change((decimal)Table("LongTermReward")[0]!["reward"]!));
    }

    /// <summary>The game moves on to its next goal whatever became of a booking: one lost with the connection, say.</summary>
    [Fact]
    public async Task Goals_are_paid_in_the_tables_order_once_the_saved_best_block_reaches_them()
    {
        var goals = Table("LongTermReward").Select(row => (Score: (int)row!["scoreComplete"]!, Reward: (decimal)row["reward"]!)).ToArray();

        Assert.Contains("not reached", await Player.Refused(Update, Change(goals[0].Reward)));
        await SaveBestBlock(goals[2].Score);
        // Paying goal 1 passes over goal 0, which is then closed. Goal 3 fails because the best
        // block only stands at goal 2's score.
        await Player.Ask(Update, Change(goals[1].Reward));
        await Player.Refused(Update, Change(goals[0].Reward));
        await Player.Refused(Update, Change(goals[3].Reward));
        await SaveBestBlock(goals[4].Score);
        await Player.Ask(Update, Change(goals[4].Reward));
        await Player.Refused(Update, Change(goals[2].Reward));
        await Player.Refused(Update, Change(goals[4].Reward));

        Assert.Equal(goals[1].Reward + goals[4].Reward, Dollars);
    }

    [Fact]
    public async Task A_booking_may_name_the_row_from_before_the_previous_answer_but_no_older_one()
    {
        // The balance equals row 0's level, so row 0 still applies. The first booking moves the
        // balance past it, the second names the previous row and passes, and the third is refused.
        Server.Players.Grant(Player.Id, Currency.Cents, (int)Table("GpCard")[0]!["level"]! * 100);

        Assert.Equal(2, await TimesAccepted(Update, Booking(3, "GpCard", 0, "rewardRange")));
    }

    [Fact]
    public async Task Past_the_maximum_only_the_days_first_draw_is_paid()
    {
        Server.Players.Grant(Player.Id, Currency.Cents, (int)Setting("MMGpCardConst", 1).Value * 100);

        Assert.Equal(1, await TimesAccepted(Update, Change(3)));
    }

    [Theory]
    [InlineData("99", "GpCard", 0)]
    [InlineData("-3", "GpCard", 0)]
    [InlineData("0.01", "GpCard", 0)]
    [InlineData("3", "GpCard", 2)]
    [InlineData("3", "gpCard1", 0)]
    [InlineData("7.9e28", "GpCard", 0)]
    [InlineData("1e999", "GpCard", 0)]
    [InlineData("\"NaN\"", "GpCard", 0)]
    public async Task A_change_that_its_row_does_not_justify_is_refused(string amount, string table, int row)
    {
        // The amount goes in as raw JSON, since 1e999 and a quoted NaN could not be passed as a
        // decimal.
        var reason = await Player.Refused(Update, $$"""{"type":"PP","change":{{amount}},"conf_pos":["{{table}}",{{row}},"rewardRange"]}""");

        Assert.NotEqual("Server error", reason);
        Assert.Equal(0, Dollars);
    }

    /// <summary>
    /// The block number doubles as data_ver, so a later call in the same test must not use a
    /// smaller one, or it is refused as an older batch.
    /// </summary>
    Task SaveBestBlock(int number) => Player.Ask("preferences", new { allTimeHighestNumber = number, data_ver = number });

    /// <summary>
    /// Dollars is read at the call, so the row follows the balance. A balance equal to a level
    /// still belongs to that level's row, and one above the last level gives -1.
    /// </summary>
    object Change(decimal amount) =>
        Booking(amount, "GpCard", Table("GpCard").ToList().FindIndex(row => (decimal)row!["level"]! >= Dollars), "rewardRange");
}
