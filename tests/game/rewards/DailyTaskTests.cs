/*
 * Checks how the length of a chain earns a daily task: which task is chosen, what its popup pays
 * and what is counted as done. PlayLongChain narrows the task table to one task, lays out a fixed
 * board, taps a block and hands back the popup for the test to collect or leave. The other tests
 * skip the board and dispatch a completion or ask the model directly. They edit tables and records
 * held by singletons, so that work stays inside Isolation.Run.
 */
using Tallyon.Server;
using UI.MM306_dailyTask;

namespace Tallyon.Game.Tests;

public sealed class DailyTaskTests
{
    static PreferencesMgr Record => PreferencesMgr.Instance;

    static DailyTaskModel Tasks => ModuleMgr.Instance.GetModel<DailyTaskModel>();

    [Fact]
    public void A_long_chain_pays_its_task_once_or_three_times_and_then_opens_its_chest() => Isolation.Run(() =>
    {
        // With gifts on, a gift card may take the task's place in the popup, so the switch is off
        // to make credits the certain reward.
        using var game = GameDriver.Start(new() { Operation = operation => operation with { GiftSwitch = false } });
        game.StartGame();

        var popup = PlayLongChain(game, "2");
        // 300 is the task's 100 three times over, for a video. The button for the single pay is
        // hidden until that video has been skipped.
        Assert.Equal(("300", false), (popup.text_reward.Text, popup.btn_second.Visible));
        game.Tap(popup.btn_first);
        game.SkipVideo();
        game.Tap(popup.btn_second);
        game.Advance(0.6);
        Assert.Equal("100", popup.text_reward.Text);
        game.UntilBoardTakesTaps();
        game.AssertCreditsEverywhere(100);

        PlayLongChain(game, "2c");
        game.CollectPopupWithVideo();
        game.GiveUpChest();
        game.UntilBoardTakesTaps();
        game.AssertCreditsEverywhere(400);
        // The tripled task is booked as three lines of 100, not one of 300, so 100 + 3 × 100 gives
        // the 400 above.
        Assert.Equal([100, 100, 100, 100], game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Select(line => line.Change));

        game.Tap("btn_task");
        var rows = game.UntilOpen<DailyTaskUI>().ui.list_taskTreeList.Descendants().OfType<com_taskItem>();
        // Descendants come in tree order, so the rows are sorted by their place on screen. Two
        // chains count as two completions, although the second paid three times.
        Assert.Equal(["0/4", "2/4", "0/3", "0/2", "0/1"],
            rows.OrderBy(row => row.Position.Y).Select(row => row.text_taskProgress.Text));
        game.Tap("com_dailyTask/btn_close");
        game.UntilBoardTakesTaps();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_gift_card_in_place_of_the_task_leaves_it_open_and_the_board_comes_back() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();

        PlayLongChain(game, "2");
        game.LeaveOffer();
        game.UntilBoardTakesTaps();
        // Leaving the first offer must not use up the task, so the same chain can bring a second
        // one.
        decimal offered = decimal.Parse(PlayLongChain(game, "2").text_reward.Text!);
        game.CollectPopup();
        game.UntilBoardTakesTaps();

        game.AssertCreditsEverywhere(0);
        Assert.Equal((offered, 0), (game.Balances.GiftCard, Record.DailyCompleteTaskTimes.Sum()));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_task_that_the_server_refuses_leaves_the_real_balance() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = operation => operation with { GiftSwitch = false } });
        Tasks.GetTaskVoById(0)!.reward = 99999;
        List<bool> answers = [];

        GameDriver.Dispatch(UICtrlMsg.DailyTaskUI_TryComplete, new TaskCompleteData { combo = 4, cb = answers.Add });
        game.CollectPopup();

        game.AssertCreditsEverywhere(0);
        // The caller is told true once, even though the server refused the pay.
        Assert.Equal([true], answers);
    });

    [Fact]
    public void The_first_open_task_in_range_is_chosen_from_the_days_table() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        static int? RewardFor(int combo) => Tasks.GetCanCompleteTaskVo(new() { combo = combo })?.reward;

        Assert.Equal([null, 60, 100, 100, 160, 600, null], ((int[])[3, 4, 5, 6, 7, 999, 1000]).Select(RewardFor));

        // Tasks 0 and 1 now both accept 4. Four completions use up task 0, so the search passes
        // its 60 and settles on task 1 with 100.
        Tasks.GetTaskVoById(1)!.minCombo = 4;
        Record.DailyCompleteTaskTimes[0] = 4;
        Assert.Equal(100, RewardFor(4));

        // With the flag cleared the second table is read, where 5 pays 50 instead of 100. A row
        // and two counts are then missing, and the lookup must answer null for 10 and 15 instead
        // of failing.
        Record.ConfigFlag = false;
        DailyTask2VOModel.Instance.GetList().RemoveAt(4);
        Record.DailyCompleteTaskTimes.RemoveRange(3, 2);
        Assert.Equal([null, 50, null, null], ((int[])[4, 5, 10, 15]).Select(RewardFor));

        // The new day brings back all five counts, including the two removed.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ServerNewDays);
        Assert.Equal([0, 0, 0, 0, 0], Record.DailyCompleteTaskTimes);
    });

    /// <summary>
    /// Returns the popup still open. Only task 1 can match, with a chain of 5 to 99; the others get
    /// 0 to 0. cornerBlock fills the first cell of the last row, and "2c" there also brings a chest
    /// after the popup.
    /// </summary>
    static CommonCongratulationUI PlayLongChain(GameDriver game, string cornerBlock)
    {
        // Refills may lengthen the chain, and neither gold nor a chest that it makes may pay beside the task.
        foreach (var task in DailyTask1VOModel.Instance.GetList())
            (task.minCombo, task.maxCombo) = task.id == 1 ? (5, 99) : (0, 0);
        game.PlanChains(5);
        game.SetBoard($"1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 4 5 4 5 1 / {cornerBlock} 2 1 4 3");
        Record.HighestNumber = 20;
        game.TapBlock(2, 0);
        return game.UntilOpen<CommonCongratulationUI>(30);
    }
}
