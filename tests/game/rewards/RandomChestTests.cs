/*
 * Covers the chest that comes out of a merge, from the draw of its content to the booking and the
 * flight of the reward. FillChests narrows the table to one row, so that a draw has a known kind
 * of result, and MergeChest sets up a board whose next merge brings the chest. The tests then open
 * it with a video or give it up. Rewards are booked when the video pays but shown only as they
 * land, so the tests look at the records and the display separately.
 */
using System.Globalization;

namespace Tallyon.Game.Tests;

public sealed class RandomChestTests
{
    /// <summary>
    /// The rows are arguments for FillChests: the first leads to credits, the second to a hammer.
    /// </summary>
    const int CreditRow = 1;
    const int HammerRow = 6;

    static PreferencesMgr Record => PreferencesMgr.Instance;

    [Fact]
    public void A_merged_chest_gives_credits_a_prop_or_nothing_and_the_board_comes_back() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();
        game.FillChests(CreditRow);

        MergeChest(game);
        game.Tap("com_chest/btn_get");
        game.SkipVideo();
        // Skipping the video leaves the chest open for another decision, so the board stays locked
        // until it is given up.
        Assert.False(game.BoardTakesTaps);
        game.GiveUpChest();
        game.UntilBoardTakesTaps();
        game.AssertCreditsEverywhere(0);

        MergeChest(game);
        int coins = int.Parse(game.OpenChest().ui.text_coin.Text!);
        game.UntilBoardTakesTaps();
        Assert.InRange(coins, 100, 200);
        // The credits also count towards the day's total, on which the cap in the last test
        // depends.
        Assert.Equal((coins, 1), (Record.TodayRandomChestReward, Record.PropUseCount));
        game.AssertCreditsEverywhere(coins);

        var props = ModuleMgr.Instance.GetModel<PropModel>();
        game.FillChests(HammerRow);
        MergeChest(game);
        game.OpenChest();
        game.UntilBoardTakesTaps();

        // Counted as the video pays for it, and shown on its button once it has flown there.
        var button = game.World.propSys.GetProp(PropType.Hammer);
        Assert.Equal((2, 1), (props.GetPropCount(PropType.Hammer), button.count));
        // Gives the flight time to end, after which the button catches up with the model.
        game.Advance(2.2);
        Assert.Equal(2, button.count);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Closing_the_game_under_a_flying_prop_keeps_the_prop()
    {
        using var device = new TempFolder();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { DataFolder = device.Path });
            game.FillChests(HammerRow);
            // Opens a chest without a board or a merge; OpenChest returns while the prop is still
            // flying, and the run ends there.
            GameDriver.Dispatch(UICtrlMsg.RandomChestUI_Open);
            game.OpenChest();
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { DataFolder = device.Path, Later = TimeSpan.FromHours(1) });
            Assert.Equal(2, ModuleMgr.Instance.GetModel<PropModel>().GetPropCount(PropType.Hammer));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_books_the_gift_card_that_it_shows(bool onLadder) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();
        Record.GpCardCurrentReward = onLadder ? 10 : 0;
        // A probability of 100 makes the chest give a gift card for certain.
        GpCardCtrl.Instance.CurLevelConfData()!.probability = 100;
        gpCard1VOModel.Instance.GetList()[0].percent = 2;

        MergeChest(game);
        decimal shown = decimal.Parse(game.OpenChest().ui.text_coin.Text!);

        // Booked as the video pays, while the counter only counts up with the flight, and nothing opens under it.
        var counter = game.Page<TitleBarUI>()!.ui.com_Info.com_gpCard.text_coin;
        // One sample per frame for as long as the transition is open.
        List<decimal> counted = [];
        while (game.IsOpen<RewardTransitionUI>())
        {
            Assert.False(game.IsOpen<RateUsUI>());
            counted.Add(decimal.Parse(counter.Text!.TrimStart('$'), CultureInfo.InvariantCulture));
            game.Step(1);
        }

        // Equal to its own sorted copy means that the counter never went back; repeated values
        // such as 0, 0, 2, 5 are fine, but 0, 3, 2 would fail.
        Assert.Equal(counted.Order(), counted);
        // The last sample already holds the whole amount: with 10 on the ladder and 2.50 shown,
        // that is 12.50.
        Assert.Equal(onLadder ? 10 + shown : shown, counted[^1]);
        // An amount won on the ladder stays in the game's record, so the server's balance remains
        // 0.
        Assert.Equal(onLadder ? 0 : shown, game.Balances.GiftCard);

        // The day's first step on the ladder asks for a rating.
        if (onLadder)
            game.Tap(game.UntilOpen<RateUsUI>().ui.btn_close);
        game.UntilBoardTakesTaps();
        game.AssertCreditsEverywhere(0);

        Assert.True(shown > 0);
        Assert.Equal(onLadder ? 0 : shown, game.Balances.GiftCard);
        Assert.Equal($"${shown + (onLadder ? 10 : 0):0.00}", game.Page<TitleBarUI>()!.ui.com_Info.com_gpCard.text_coin.Text);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Past_the_cap_only_props_are_drawn_and_every_request_is_answered_once() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var model = ModuleMgr.Instance.GetModel<RandomChestModel>();
        // A hundred draws reduced to the sorted set of types that came up; type 1 is credits and
        // type 2 a prop.
        int[] DrawnTypes() => [.. Enumerable.Range(0, 100).Select(_ => model.GetRandomChest()!.type).Distinct().Order()];

        // At 2999 credits may still be drawn, at 3000 no more: the cap counts as reached on
        // equality.
        Record.TodayRandomChestReward = 2999;
        Assert.Equal([1, 2], DrawnTypes());
        Record.TodayRandomChestReward = 3000;
        Assert.Equal([2], DrawnTypes());

        // Only credit rows are left from here on, while the day's total still stands at the cap.
        // That is why even an opened chest adds no credits below.
        game.FillChests(CreditRow);
        string answers = "";
        foreach (string request in (string[])["a", "b", "c"])
            GameDriver.Dispatch(UICtrlMsg.RandomChestUI_Open, () => { answers += request; });
        game.OpenChest();
        // The second and third requests wait for their turn. The first ends by being opened, the
        // second by being given up and the third by the close message, and each calls back once,
        // in order.
        Assert.Equal("a", answers);
        game.GiveUpChest();
        GameDriver.Dispatch(UICtrlMsg.RandomChestUI_Close);
        game.AssertCreditsEverywhere(0);
        Assert.Equal(("abc", false), (answers, game.IsOpen<ChestUI>()));

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ServerNewDays);
        // The new day clears the total, so credits can be drawn again; props are absent because
        // the table still holds credit rows only.
        Assert.Equal([1], DrawnTypes());
        Assert.Empty(game.Errors);
    });

    static void MergeChest(GameDriver game)
    {
        // Neither a task nor gold may pay beside the chest.
        Record.DailyCompleteTaskTimes.Clear();
        game.PlanChains(0);
        // The tap turns the 1 in the last row into a 2, beside a 2 and the 2c that carries the
        // chest. The three merge and set the chest free.
        game.SetBoard("1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 4 5 4 5 1 / 2c 2 1 4 3");
        game.TapBlock(2, 0);
        game.UntilOpen<ChestUI>();
    }
}
