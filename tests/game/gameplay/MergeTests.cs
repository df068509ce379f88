/*
 * Plays the merge rules on small written boards, from a single group's travel to long random
 * rounds. A board text lists its top row first, while cell (0, 0) is at the bottom left. Each test
 * runs its own game inside Isolation.Run, sets a board, taps, and waits until the board takes taps
 * again. Heard and ChainLengths hand back lists that fill as the game sends its messages, so they
 * must be set up before the tap they are to observe.
 */
using static Tallyon.Game.Tests.Boards;

namespace Tallyon.Game.Tests;

public sealed class MergeTests
{
    [Fact]
    public void A_group_travels_along_its_tree_and_scores_the_blocks_that_vanish() => Isolation.Run(() =>
    {
        using var game = StartWith(RowOfThree);
        var setOff = Heard(GamePlayMsg.EachBlockStartMerge, (BlockEntity block) => $"{block.cell.x}{block.cell.y}");
        var grown = Heard(GamePlayMsg.EndEachMerge, (MergeData step) => (game.World.board.GetBlock(step.cell)!.number, Time.Elapsed));

        // The tap raises its block by one before the group is sought, and each vanishing block
        // scores ten times the joined number. In "3 3 / 2 3" the 2 becomes a 3, three other 3s
        // vanish for 90, and a 4 remains. The depth there is 3 because the block at (1, 0) goes
        // round by (1, 1) and (0, 1), although it lies beside the tapped one.
        foreach (var (corner, x, y, order, depth, number, score) in new[]
        {
            (RowOfThree, 2, 0, "00 10 20", 2, 4, 60),
            ("3 3 / 2 3", 0, 0, "10 11 01 00", 3, 4, 90),
            (". 2 . / 2 1 2 / . 2 .", 1, 1, "12 10 01 21 11", 1, 3, 80),
            ("7 6 7 7", 1, 0, "00 30 10 20", 2, 8, 210),
        })
        {
            setOff.Clear();
            game.SetBoard(Corner(corner), health: 3);
            game.TapBlock(x, y);
            float tappedAt = Time.Elapsed;
            game.UntilBoardTakesTaps();

            Assert.Equal(order, string.Join(' ', setOff));
            Assert.Equal(number, grown[^1].number);
            // Each level of the tree takes 0.12 seconds and the ending 0.15, so a depth of 3 gives
            // 0.51.
            Assert.Equal(depth * 0.12 + 0.15, grown[^1].Elapsed - tappedAt, tolerance: 0.035);
            Assert.Equal((score, 3), game.Standing);
            game.AssertBoardAtRest();
        }

        // The record is the best single board, not the sum of the four, which would be 440.
        Assert.Equal(210, PreferencesMgr.Instance.Max_score);
    });

    [Fact]
    public void A_chain_goes_on_at_the_bottom_left_of_the_next_group_and_wins_health_back() => Isolation.Run(() =>
    {
        using var game = StartWith("4 4 / . 2 3 3", health: 2);
        List<uint> messages = [];
        foreach (uint message in new uint[] { 10, 11, 20, 21, 22, 23, 24 })
            GamePlayDispatcher.Instance.AddPriorityListener(message, _ => messages.Add(message));
        var steps = Heard(GamePlayMsg.EndEachMerge, (MergeData step) => step);

        game.Play(1, 0);

        // The run 20, 21, 24, 11 comes once for each of the two merges; 10 and 22 open the chain
        // and 23 closes it.
        Assert.Equal([10u, 22, 20, 21, 24, 11, 20, 21, 24, 11, 23], messages);
        Assert.Equal([new MergeData(1, new Cell(1, 0)), new MergeData(2, new Cell(1, 0))], steps);
        Assert.Equal(5, game.BlockAt(1, 0).number);
        // Two 3s vanish for 60 and then two 4s for 80. A single merge leaves health as it was; the
        // second one here lifts it from 2 to 3.
        Assert.Equal((140, 3), game.Standing);

        game.SetBoard(Corner("4 4 / . 2 3 3"), health: 5);
        game.Play(1, 0);
        // Health that starts at 5 stays there, whatever the chain wins.
        Assert.Equal((140, 5), game.Standing);
    });

    [Fact]
    public void A_tap_that_merges_nothing_costs_health_and_the_highest_number_cannot_rise() => Isolation.Run(() =>
    {
        using var game = StartWith("99 1");
        var chains = ChainLengths();

        game.TapBlock(1, 0);
        Assert.Equal([0], chains);
        Assert.True(game.BoardTakesTaps);

        // Each tap lands in the middle of the last one's shake.
        for (int i = 0; i < 4; i++)
            game.TapBlock(0, 0);
        game.Advance(0.2);

        // The list still holds only the first tap's chain of no merges, so the taps on the 99
        // started none, and they cost no health either.
        Assert.Equal([0], chains);
        Assert.Equal((99, 2), (game.BlockAt(0, 0).number, game.BlockAt(1, 0).number));
        Assert.Equal((0, 4), game.Standing);
        game.AssertBoardAtRest();
    });

    [Fact]
    public void Blocks_fall_in_order_and_new_ones_drop_in_from_one_row_above_the_board() => Isolation.Run(() =>
    {
        using var game = StartWith("11 / 10 / 7 / 7 / 6");
        List<Cell> starts = [];
        GamePlayDispatcher.Instance.AddListener(GamePlayMsg.StartFallBlocks, _ =>
            starts.AddRange(Enumerable.Range(0, 5).Select(y => game.World.board.PosToCell(game.BlockAt(0, y).go.Transform.Position))));

        game.Play(0, 0);

        // The cells already hold their new blocks when the fall starts, but the blocks still stand
        // where they were: the 10 in row 3, the 11 in row 4, and both new ones in row 5.
        Assert.Equal([0, 3, 4, 5, 5], starts.Select(cell => cell.y));
        Assert.Equal([8, 10, 11], Enumerable.Range(0, 3).Select(y => game.BlockAt(0, y).number));
        Assert.Equal([game.BlockAt(0, 3).id, game.BlockAt(0, 4).id], game.World.blockFallSys.newFallBlocksIds.Order());
        game.AssertBoardAtRest();
    });

    [Fact]
    public void The_refill_plants_groups_until_the_planned_length_is_reached() => Isolation.Run(() =>
    {
        // The 1 comes to lie under the two holes, and is the only block that a group can grow from.
        using var game = StartWith("1 / . / 7 / 7 / 6", plannedChain: 2);
        var chains = ChainLengths();
        game.Play(0, 0);
        Assert.Equal([2], chains);
        // Two 7s vanish for 140. The refill then sets two 1s on the fallen one, and their merge at
        // (0, 2) adds 20.
        Assert.Equal((2, 160), (game.BlockAt(0, 2).number, game.Standing.Score));

        game.PlanChains(8);
        // The source with the smallest sample position started last, so its clip belongs to the
        // merge just ended.
        var sounds = Heard(GamePlayMsg.EndEachMerge, (MergeData _) => SceneObject.All()
            .SelectMany(owner => owner.Components.OfType<AudioSource>())
            .Where(source => source.IsPlaying && source.Clip!.Name.StartsWith(GameAudioConst.MergeCombo))
            .MinBy(source => source.SamplePosition)!.Clip!.Name[^1]);
        game.SetBoard("1 2 3 4 99 / 3 4 5 1 2 / 5 1 2 3 4 / 2 5 4 5 1 / 3 3 2 1 3");
        game.Play(2, 0);

        Assert.StartsWith("12345601", string.Concat(sounds));
        game.AssertBoardAtRest();
    });

    [Fact]
    public void The_planned_length_is_drawn_from_the_band_of_the_score() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var rows = ComboVOModel.Instance.GetList();
        rows.ForEach(row => row.weights = [0, 0, 0]);
        (rows[0].weights, rows[2].weights, rows[3].weights) = ([100, 200, 300], [1, 0, 0], [0, 1, 0]);

        // The zeroed weights leave one possible row for each score, which makes the draw certain.
        // At 300 no row has weight, and the last one is taken.
        foreach (var (score, row) in new[] { (0, rows[2]), (199, rows[2]), (200, rows[3]), (300, rows[^1]) })
        {
            PreferencesMgr.Instance.Exp = score;
            Assert.Equal(row.id, BlockFallSystem.GetNextExpectComboCount());
        }
    });

    [Fact]
    public void A_filler_that_every_small_number_would_join_to_a_group_takes_another() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // Around the middle lie pairs of 1, 2, 3 and 4, so each of these would make a group of
        // three there.
        game.StartGame("5 6 1 6 5 / 6 5 1 5 6 / 3 3 7 4 4 / 6 5 2 5 6 / 5 6 2 6 5");
        var middle = new Cell(2, 2);
        game.World.board.GetBlock(middle)!.Dispose();
        game.World.board.SetBlock(middle, null);

        var filler = game.World.createBlockSys.CreateIsolate(middle, GameConst.FILL_BLOCK_NUMS);
        Assert.Equal(5, filler.number);
        Assert.False(game.World.boardSearchSys.CompletesGroup(middle, filler.number));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_board_is_full_and_holds_no_group_whenever_it_waits_for_a_tap(int seed) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new GameSetup { Seed = seed });
        game.StartGame();
        game.SpendDailyTasks();
        var chains = ChainLengths();

        // Past the last long-term goal, where there is no row to offer.
        PreferencesMgr.Instance.LongTermGpCardCurrentIndex = LongTermRewardVOModel.Instance.GetCount();

        for (int round = 0; round < 6; round++)
        {
            game.AssertBoardAtRest();
            Assert.Equal([true, true], game.World.boardSearchSys.SearchSameInBoard(5).Select(block => block.cell.y <= 2));
            for (int move = 1; move <= 30 && game.BoardTakesTaps; move++)
            {
                game.AssertBoardAtRest();
                if (move % 7 == 0)
                    Arm((PropType)(round % 3));
                game.TapBlock(game.SensibleMove()!.Value);
                // A chest can open before the chain is over and must be given up first, so this
                // wait ends on either.
                game.Until(() => game.World.Phase != GamePhase.Chain || game.IsOpen<ChestUI>(), seconds: 60);
                if (game.IsOpen<ChestUI>())
                    game.GiveUpChest();
                game.Until(() => game.BoardTakesTaps || game.World.Phase == GamePhase.OutOfHealth);
            }

            Send(GamePlayMsg.RestartGame);
            game.UntilBoardTakesTaps();
        }

        // Guards against seeds that would pass with short chains alone.
        Assert.Contains(chains, steps => steps >= 4);
        Assert.Empty(game.Server.Refusals.Items);

        void Arm(PropType type)
        {
            ModuleMgr.Instance.GetModel<PropModel>().SetPropCount(type, 1);
            game.TapProp(type);
        }
    });
}
