/*
 * Plays through the long-term goals, which pay gift card money for reaching a high block, from the
 * offer on the board to the server's balance. The tests reach a goal either by merging blocks or
 * by writing the record directly, then collect through the reward page and its video. They compare
 * three places that must agree: the server's balance, the saved record and the amounts shown on
 * the title bar and the entrance button. The last test restarts the game on the same data folder
 * and server, to see that a paid goal stays paid.
 */
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class LongTermGoalTests
{
    [Fact]
    public void Making_the_goals_block_offers_its_reward_which_a_video_pays_once() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame("1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 2 3 4 2 1 / 5 4 5 1 3");
        game.PlanChains(0);
        var entrance = game.Page<LongTermEntranceUI>()!.ui.btn_openReward;
        Assert.Equal("$5.00", entrance.text_reward.Text);

        // Taps the 4 between the two 5s of the last row: column 1, with row 0 at the bottom. It
        // becomes a 5, and the three 5s merge into the 6 that the goal asks for.
        game.TapBlock(1, 0);
        var goal = game.UntilOpen<LongTermRewardUI>().ui.com_progress;
        Assert.Equal("x 5.00", goal.text_gpValue.Text);
        Assert.Equal(("Score 6", "Score 6"), (goal.text_targetLevel.Text, goal.text_highestLevel.Text));
        Assert.True(entrance.tra_gift.IsPlaying);

        game.Tap(goal.btn_collect);
        game.SkipVideo();
        // A skipped video starts no payment, and the button must stay usable for the second try.
        Assert.False(game.IsOpen<RewardTransitionUI>());

        game.Tap(goal.btn_collect);
        game.WatchVideo();
        // Taps the place where the button was, not the button itself, while the payment is under
        // way. A second payment would show as 10 instead of 5 below.
        game.Tap(goal.btn_collect.ScreenCenter);
        game.UntilClosed<LongTermRewardUI>();
        game.UntilBoardTakesTaps();
        game.Advance(1);
        Assert.Equal(5m, game.Balances.GiftCard);
        Assert.Equal("$5.00", game.Page<TitleBarUI>()!.ui.com_Info.com_gpCard.text_coin.Text);
        // The entrance has moved on to the next goal, which is not reached yet, so its page opens
        // without a collect button.
        Assert.Equal(("$6.00", 85f), (entrance.text_reward.Text, entrance.pb_reward.Value));

        game.Tap(entrance);
        Assert.False(game.UntilOpen<LongTermRewardUI>().ui.com_progress.btn_collect.IsShown);
        Assert.Empty(game.Errors);
    });

    /// <summary>The server pays the goals only in their order, so it starts from the first; the ladder, from the last two.</summary>
    [Theory]
    [InlineData(0, 0, 171, "$171.00")]
    [InlineData(60, 8, 0, "$130.00")]
    public void The_goals_pay_in_a_row_and_leave_a_full_bar(int ladder, int firstGoal, int onServer, string shown) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // A highest number of 15 puts all goals from firstGoal on within reach without a move
        // being played.
        var record = PreferencesMgr.Instance;
        (record.AllTimeHighestNumber, record.LongTermGpCardCurrentIndex, record.GpCardCurrentReward) = (15, firstGoal, ladder);
        game.StartGame();

        // In the second case the ladder holds 60 and the last two goals add 70, which makes the
        // $130.00 shown, while the server's balance stays at 0.
        var goals = LongTermRewardVOModel.Instance.GetList()[firstGoal..];
        // Only the first page is opened by hand; after each collection the next one has to open by
        // itself.
        game.Tap("btn_openReward");
        foreach (var goal in goals)
        {
            var page = game.UntilOpen<LongTermRewardUI>();
            Assert.Equal($"x {goal.reward:N2}", page.ui.com_progress.text_gpValue.Text);
            game.Tap(page.ui.com_progress.btn_collect);
            game.WatchVideo();
            // Waits for this very page to close, since the next round would otherwise find it
            // still open and take it for the next goal.
            game.Until(() => page.isClose);
        }

        game.Advance(1);
        Assert.Equal(onServer, game.Balances.GiftCard);
        Assert.Equal(goals.Sum(goal => goal.reward), record.LongTermGpCardCurrentReward);
        Assert.Equal(shown, game.Page<TitleBarUI>()!.ui.com_Info.com_gpCard.text_coin.Text);
        Assert.Equal(100, game.Page<LongTermEntranceUI>()!.ui.btn_openReward.pb_reward.Value);

        // With no goal left, the same button opens the completion view instead of an offer.
        game.Tap("btn_openReward");
        game.Tap("com_complete/btn_close");
        game.UntilBoardTakesTaps();
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The connection goes within the save period that follows a collection, and the game is closed before it comes
    /// back: the server has paid the goal, so the next start must not offer it again.
    /// </summary>
    [Fact]
    public async Task A_goal_collected_just_before_the_connection_goes_is_not_offered_again()
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            game.StartGame("1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 2 3 4 2 1 / 5 4 5 1 3");
            game.PlanChains(0);
            // Saves what came before, so that the collection alone lies in the unsaved period.
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);

            game.TapBlock(1, 0);
            var page = game.UntilOpen<LongTermRewardUI>();
            game.Tap(page.ui.com_progress.btn_collect);
            game.WatchVideo();
            game.Until(() => page.isClose);
            // The payment must have reached the server before it stops, or the second run would
            // have nothing to recover.
            Assert.Equal(5m, game.Balances.GiftCard);
            game.StopServer();
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            // Checked right after the start and before the board opens: index 1 means that the
            // first goal is done, and 5 is what it paid.
            Assert.Equal((1, 5f), (PreferencesMgr.Instance.LongTermGpCardCurrentIndex, PreferencesMgr.Instance.LongTermGpCardCurrentReward));
            Assert.False(LongTermRewardModel.CheckHaveRewardToCollect());
            game.EnterGame();
            game.Advance(1);
            var entrance = game.Page<LongTermEntranceUI>()!.ui.btn_openReward;
            Assert.Equal(("$6.00", false), (entrance.text_reward.Text, entrance.tra_gift.IsPlaying));
            // An offer made again would send a second claim for the same goal; no refusal may be
            // on record.
            Assert.Empty(server.Refusals.Items);
        });
    }
}
