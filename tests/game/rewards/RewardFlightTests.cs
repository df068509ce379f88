/*
 * Runs reward flights, the animations that carry a reward to its counter, in a driven game and
 * checks what they leave behind. A flight shows the amounts it is given and books nothing itself,
 * so a counter may differ from the balance until it settles. Flights wait for one another, and a
 * callback given to Show runs when its own flight ends, which the order test relies on.
 */
namespace Tallyon.Game.Tests;

public sealed class RewardFlightTests
{
    [Fact]
    public void A_flight_lands_on_its_counter_counts_up_and_leaves_it_at_the_real_balance() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var (counter, text) = (RewardConst.CreditsHighestObj!, RewardConst.CreditsText!);
        var (home, place) = (counter.Parent, counter.ScreenCenter);

        // No server pays these 100 credits: the counter must run from 1234 to 1334 on the
        // arguments alone, and falls back to the balance a second after the flights.
        MMGlobal.BuildRewardAni().Credits(1234, 1334).Start(new(200, 900)).Show();
        var lastCoin = game.Page<RewardTransitionUI>()!.ui.gld_reward7;
        Assert.Equal(new Vector2(200, 900), lastCoin.ScreenCenter);
        Assert.Equal("1234", text.Text);
        game.Until(() => !lastCoin.Visible);
        Assert.True(Vector2.Distance(RewardConst.CreditsPos, lastCoin.ScreenCenter) < 0.1f);
        game.UntilFlightsEnd();
        Assert.Equal(("1334", home, place, Vector2.One), (text.Text, counter.Parent, counter.ScreenCenter, counter.Scale));

        MMGlobal.BuildRewardAni().GpCard(12.84f).Show();
        // A tap on the counter during the flight must not open its window.
        game.Tap(RewardConst.GpCardPos);
        game.UntilFlightsEnd();
        Assert.Equal("$12.84", RewardConst.GpCardText!.Text);
        Assert.False(game.IsOpen<GpCardWindowUI>());

        // Neither reward was booked.
        game.Advance(1);
        Assert.Equal(($"{game.Balances.Credits}", "$0.00"), (text.Text, RewardConst.GpCardText.Text));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Flights_run_in_turn_and_a_waiting_one_already_keeps_its_button_from_a_second_tap() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<string> ended = [];
        MMGlobal.RewardAniBuilder Flight() => MMGlobal.BuildRewardAni().Credits(5).Start(new(60, 1100));

        // The callback queues its follow-up while the popup's flight is already waiting, hence the
        // order first, popup, follow-up.
        Flight().NeedMask(false).Show(() =>
        {
            ended.Add("first");
            Flight().NeedMask(false).Show(() => ended.Add("follow-up"));
        });
        MMGlobal.BuildCongratulation("5").AddFirstBtn(new("COLLECT", _ => Flight().Show(() => ended.Add("popup")))).Show();
        var collect = game.Page<CommonCongratulationUI>()!.btn_first;
        game.Tap(collect);
        game.Tap(collect.ScreenCenter);
        Assert.Empty(ended);

        game.Until(() => ended.Count == 1);
        // Only the popup's flight keeps its mask, so finding one shows whose turn it is.
        Assert.NotNull(game.Page<RewardTransitionUI>()!.uiMask);
        game.UntilFlightsEnd();
        Assert.Equal(["first", "popup", "follow-up"], ended);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Closing_the_game_during_a_flight_still_books_the_offer() => Isolation.Run(() =>
    {
        // Held without using, because disposing in mid-flight is the step under test.
        var game = GameDriver.Start();
        bool isCollected = false;
        MMGlobal.BuildCongratulation("5").WithGpCard(force: true, video: false, collected => isCollected = collected).Show();
        game.Tap("com_congratulation/btn_first");
        game.Dispose();
        Assert.Empty(game.Errors);
        Assert.True(isCollected);
    });
}
