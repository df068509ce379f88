/*
 * Checks the rewards that pay credits: daily sign-in, the lucky wheel, chests, invites and
 * promotions. Amounts and limits are mostly read from Server.Operation, and the tests compare them
 * with the answers and with the balance in Credits. TimesAccepted shows how often a repeated
 * request still pays, and the clock is moved to reach the next day or the end of a wait. Some
 * tests first run the server on a clock that is ahead and then set it right, to see that stored
 * times do not lock a player out.
 */
namespace Tallyon.Server.Tests;

public class RewardTests : ServerTest
{
    static readonly object SpinEnded = new { game = "lucky_spin", id = 0 };
    static readonly object Doubling = new { name = "" };

    [Fact]
    public async Task Sign_in_pays_each_day_and_each_extra_once_and_starts_a_new_cycle()
    {
        var terms = Server.Operation.SignIn;
        await Player.Refused("daily_sign_in", new { extra = true });
        // Eight days cover a whole cycle of seven and the first day of the next, where day 7 gives
        // 7 % 7 = 0 and the terms start over.
        for (var day = 0; day < 8; day++)
        {
            // The offer and the balance are taken before signing in, since the game starts below
            // replace the login.
            var (offer, before) = (Player.Login["daily_sign_in"]!, Credits);
            var extras = terms.ExtraDays.Contains(day % 7 + 1) ? 1 : 0;
            Assert.Equal(day % 7, (int)offer["days"]!);
            // An extra shows as taken only on days already passed. On the fourth day, index 3,
            // numbers 1 to 3 can be marked, and on the eighth day all are clear again.
            Assert.Equal(
                Enumerable.Range(1, 7).Select(number => number <= day % 7 && terms.ExtraDays.Contains(number) ? 1 : 0),
                offer["extra_gots"]!.AsArray().GetValues<int>());

            Assert.Equal(1, await TimesAccepted("daily_sign_in", new { extra = false }));
            Assert.Equal(extras, await TimesAccepted("daily_sign_in", new { extra = true }));
            Assert.Equal(terms.Credits[day % 7] * (1 + extras), Credits - before);

            // A second start on the same day must offer no sign-in, which tells the game that the
            // day is done.
            await StartGame();
            Assert.Null(Player.Login["daily_sign_in"]);
            await StartGameTomorrow();
        }
    }

    /// <summary>
    /// The spin has no balance message because its prize is paid when the game reports the end, not
    /// with the answer.
    /// </summary>
    [Theory]
    [InlineData("daily_sign_in", """{"extra":false}""", "S2C_daily_sign_in S2C_update_credit")]
    [InlineData("free_chest", "{}", "S2C_free_chest S2C_update_credit S2C_info")]
    [InlineData("reward", """{"name":"AdMob"}""", "S2C_reward S2C_update_credit S2C_info")]
    [InlineData("lucky_spin", """{"award":false}""", "S2C_lucky_spin S2C_info")]
    public async Task The_answer_goes_before_the_balance_and_the_counters(string name, string data, string order) =>
        Assert.Equal(order.Split(' '), (await Player.Exchange(name, data)).Select(message => message.Type));

    [Fact]
    public async Task A_spin_pays_at_its_end_and_doubles_once_without_credits_in_the_answer()
    {
        var prize = await Spin();
        // Nothing can be doubled before the spin has ended, and the prize itself is not in the
        // balance yet.
        await Player.Refused("reward", Doubling);
        Assert.Equal(0, Credits);

        Assert.Equal(1, await TimesAccepted("game_finish", SpinEnded));
        // The doubling request does not say which game it is for; this message names it
        // beforehand.
        await Player.Ask("reward_control", new { @switch = 2, game = "lucky_spin" });
        Assert.Null((await Player.Ask("reward", Doubling))["credits"]);
        await Player.Refused("reward", Doubling);

        Assert.Equal(2 * prize, Credits);
    }

    [Fact]
    public async Task A_prize_left_unreported_is_paid_at_the_next_spin_or_start()
    {
        var first = await Spin();
        // Starting the second spin pays the first. A relogin leaves the second one open, and only
        // a full game start pays it, after which its late report is refused.
        var second = await Spin();
        await StartGame(relogin: true);
        Assert.Equal(first, Credits);

        await StartGame();
        Assert.Equal(first + second, (int)Player.Login["basic"]!["credit"]!);
        await Player.Refused("game_finish", SpinEnded);
    }

    [Fact]
    public async Task Spins_run_out_and_come_back_by_the_time_the_page_asks()
    {
        var terms = Server.Operation.Wheel.Spins;
        Assert.Equal(terms.Max, await TimesAccepted("lucky_spin"));
        var due = (long)(await Player.Info("basic"))["lucky_spin"]!["inc_time"]!;

        // Ten seconds before the due time a spin is still refused, but three seconds before it
        // already counts, so the server allows a few seconds of clock difference.
        Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(due - 10));
        await Player.Refused("lucky_spin");
        Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(due - 3));
        Assert.Equal(1, (int)(await Player.Info("basic"))["lucky_spin"]!["left"]!);

        // However long the wait, the spins fill up to the maximum and not beyond it.
        Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(terms.Max, await TimesAccepted("lucky_spin"));
    }

    [Fact]
    public async Task Chests_pay_what_they_answer_and_then_cool_down()
    {
        var video = new { name = "AdMob" };
        var free = (await Player.Ask("free_chest", new { }))["freechest"]!;
        var opened = await Player.Ask("reward", video);
        // The report after a video chest adds nothing, since the chest was paid with its own
        // answer.
        await Player.Ask("game_finish", new { game = "reward_video" });
        Assert.Equal((int)free["credit"]! + (int)opened["credits"]![0]!, Credits);
        // The first opening is already gone, so the number left in its answer is exactly how many
        // more may pass.
        Assert.Equal((int)opened["reward_video"]!["left"]!, await TimesAccepted("reward", video));

        // The wait ends at the stated second itself: one second earlier is refused, and that
        // second is accepted once before a new wait begins.
        Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds((long)free["time"]! - 1));
        await Player.Refused("free_chest");
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, await TimesAccepted("free_chest"));
    }

    [Theory]
    [InlineData("free_chest", "{}", "freechest", "time")]
    [InlineData("lucky_spin", """{"award":false}""", "lucky_spin", "inc_time")]
    [InlineData("reward", """{"name":"AdMob"}""", "reward_video", "inc_time")]
    public async Task A_wait_begun_while_the_clock_ran_ahead_lasts_no_longer_than_its_own_length(
        string name, string data, string part, string moment)
    {
        // Each kind of wait has its own length in the terms, which serves below as the upper bound
        // for what remains.
        var length = name switch
        {
            "free_chest" => Server.Operation.FreeChest.CoolDownSeconds,
            "lucky_spin" => Server.Operation.Wheel.Spins.RefillSeconds,
            _ => Server.Operation.VideoChest.Openings.RefillSeconds,
        };
        var clock = await StartOnAClockAhead();
        Assert.True(await TimesAccepted(name, data) > 0);

        clock.Shift = TimeSpan.Zero;
        await StartGame();
        var opensAt = (long)(await Player.Info("basic"))[part]![moment]!;
        // Zero means that no wait is running. Otherwise the remaining time is measured on the
        // corrected clock and may not include the time by which the clock was ahead.
        Assert.True(opensAt == 0 || opensAt - clock.GetUtcNow().ToUnixTimeSeconds() <= length, $"{name} waits until {opensAt}");

        Clock.Advance(TimeSpan.FromSeconds(length));
        Assert.True(await TimesAccepted(name, data) > 0);
    }

    [Fact]
    public async Task A_day_signed_in_while_the_clock_ran_ahead_holds_back_no_later_day()
    {
        var clock = await StartOnAClockAhead();
        await Player.Ask("daily_sign_in", new { extra = false });
        var days = (int)Player.Login["login_days"]!;

        clock.Shift = TimeSpan.Zero;
        // The clock is right again, so this day may lie before the one that was signed in. It must
        // still count as a new login day and offer a sign-in.
        await StartGameTomorrow();
        Assert.NotNull(Player.Login["daily_sign_in"]);
        Assert.Equal(days + 1, (int)Player.Login["login_days"]!);
        await Player.Ask("daily_sign_in", new { extra = false });
    }

    [Fact]
    public async Task An_invite_pays_both_players_once_and_tells_the_inviter()
    {
        var (friend, terms) = (await OtherPlayer(), Server.Operation.Invite);
        // The code is sent in lower case with spaces around it, so it passes only if the server
        // ignores both.
        var entry = new { code = $" {Player.Login["invite_code"]} ".ToLowerInvariant() };

        // Players cannot enter their own code.
        await Player.Refused("invited", entry);
        await friend.Refused("invited", new { code = "' OR 1=1 --" });
        Assert.Equal(terms.InvitedCredits, (int)(await friend.Ask("invited", entry))["credit"]!);
        await friend.Refused("invited", entry);

        // The inviter sent no request, so these messages arrive unasked: first the new balance,
        // then the count of invited friends.
        Assert.Equal(terms.InviterCredits, (int)(await Player.Receive())!.Data["credit"]!);
        Assert.Equal(1, (int)(await Player.Receive())!.Data["invite_wakeup"]!["summary"]!["count"]!);
        Assert.Equal(terms.InvitedCredits, Server.Players.BalancesOf(friend.Id).Credits);
    }

    [Fact]
    public async Task An_inviter_is_paid_for_as_many_friends_a_day_as_the_server_allows()
    {
        const int Limit = 3;
        await ReplaceServer(Options with { InvitesPerDay = Limit });
        var (code, pay) = (new { code = (string)Player.Login["invite_code"]! }, Server.Operation.Invite.InviterCredits);
        for (var i = 0; i < Limit; i++)
            await (await OtherPlayer($"friend {i}")).Ask("invited", code);
        var late = await OtherPlayer("late friend");

        // The refusal must not use up the friend's one invitation, because the same friend enters
        // the same code again the next day.
        Assert.Contains("no more friends", await late.Refused("invited", code));
        Assert.Equal(Limit * pay, Credits);
        Clock.Advance(TimeSpan.FromDays(1));
        await late.Ask("invited", code);
        Assert.Equal((Limit + 1) * pay, Credits);
    }

    [Fact]
    public async Task A_promotion_pays_once_after_it_was_started()
    {
        var task = Server.Operation.PromoTasks[0];
        // Action 2 is refused until action 1 has started the promotion, and action 3 is refused as
        // well.
        await Player.Refused("app_promo_task", new { name = task.Name, action = 2 });
        await Player.Refused("app_promo_task", new { name = task.Name, action = 3 });

        // Each pair is an action and the state it must answer. After the first payment, repeating
        // either action still answers 2 and adds no second reward.
        foreach (var (action, state) in new[] { (1, 1), (2, 2), (2, 2), (1, 2), (2, 2) })
            Assert.Equal(state, (int)(await Player.Ask("app_promo_task", new { name = task.Name, action }))["state"]!);

        Assert.Equal(task.Reward, Credits);
        Assert.Equal(2, (int)(await Player.Info("basic"))["app_promo_tasks"]![0]!["state"]!);
    }

    /// <summary>
    /// The answer gives only the index of the award, so the amount is looked up in the wheel that
    /// the last login described.
    /// </summary>
    async Task<int> Spin()
    {
        var index = (int)(await Player.Ask("lucky_spin", new { award = false }))["award_index"]!;
        return (int)Player.Login["conf"]!["lucky_spin"]!["awards"]![index]!["amount"]!;
    }
}
