/*
 * Checks the hint that appears when the player is idle, and the gold that merged blocks pay out.
 * The boards come from Corner, so the blocks that can merge or carry gold are the ones written in
 * the test. Gold is followed from the merge through the day's record to the server's balance, and
 * then through the daily limits and the reset on a new day.
 */
using static Tallyon.Game.Tests.Boards;

namespace Tallyon.Game.Tests;

public sealed class HintAndGoldTests
{
    [Fact]
    public void After_five_idle_seconds_the_first_merging_block_pulses_until_the_player_acts() => Isolation.Run(() =>
    {
        // Two taps would merge here, the 6 at (2, 2) and the 2 at (3, 0); the hint must choose the
        // first.
        using var game = StartWith("7 7 6 / . / 1 3 3 2");
        IEnumerable<Cell> Pulsing() => game.World.board.GetAllBlocks(block => block.IsHinting).Select(block => block.cell);

        game.Advance(4.9);
        Assert.Empty(Pulsing());
        game.Advance(0.7);
        Assert.Equal([new Cell(2, 2)], Pulsing());
        Assert.Equal(0.85, game.BlockAt(2, 2).go.Transform.LocalScale.X, tolerance: 0.01);

        // An armed hammer holds the hint back. Putting it away starts the five seconds afresh.
        game.TapProp(PropType.Hammer);
        game.Advance(6);
        Assert.Empty(Pulsing());
        game.TapProp(PropType.Hammer);
        game.Advance(5.1);
        Assert.Single(Pulsing());

        game.Play(0, 0);
        game.AssertBoardAtRest();

        // No tap on this board leads to a merge, so waiting brings no hint.
        game.SetBoard(GameDriver.QuietBoard);
        game.Advance(6);
        Assert.Empty(Pulsing());
    });

    [Fact]
    public void Each_merged_coin_reaches_the_servers_balance_until_the_day_has_paid_its_limit() => Isolation.Run(() =>
    {
        using var game = StartWith("1g / 3g 3 2g");
        var record = PreferencesMgr.Instance;
        int reward = AppCommonVOStatic.EachFlyGoldReward;

        // The merge takes in 3g and 2g, which makes two coins. The merged block is normal, and 1g
        // falls to (0, 0) with its gold.
        game.Play(2, 0);
        Assert.Equal((BlockType.Gold, BlockType.Normal), (game.BlockAt(0, 0).blockType, game.BlockAt(2, 0).blockType));
        game.Advance(2);
        Assert.Equal((2 * reward, 2 * reward, 2 * reward), (record.TodayFlyGoldReward, record.credit, game.Balances.Credits));

        // A coin in the air is still paid when the player leaves.
        game.SetBoard(Corner("3g 3 2"));
        game.TapBlock(2, 0);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ExitCoreGame);
        game.Advance(3);
        Assert.Equal(3 * reward, game.Balances.Credits);

        int GoldOf100() => Enumerable.Range(0, 100).Count(_ => GoldFlySystem.IsNextBlockHasGold());
        // With this much paid today, gold still appears until ConfigFlag is cleared and then
        // stops, so the flag decides which daily limit applies.
        record.TodayFlyGoldReward = AppCommonVOStatic.FlyGoldDailyLimits[1];
        Assert.InRange(GoldOf100(), 1, 99);
        record.ConfigFlag = false;
        Assert.Equal(0, GoldOf100());
        Assert.Empty(game.Errors);
        Assert.Empty(game.Server.Refusals.Items);
    });

    [Fact]
    public void A_new_day_resets_the_gold_and_chooses_the_tables_before_any_board_exists() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var record = PreferencesMgr.Instance;
        // The boundary is exact: a credit of 80000 clears ConfigFlag and 79999 sets it.
        foreach (var (credit, firstTables) in new[] { (80000, false), (79999, true) })
        {
            (record.credit, record.TodayFlyGoldReward, record.PropUseCountInDaily) = (credit, 50, 3);
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.ServerNewDays);
            Assert.Equal((firstTables, 0, 0), (record.ConfigFlag, record.TodayFlyGoldReward, record.PropUseCountInDaily));
        }
    });
}
