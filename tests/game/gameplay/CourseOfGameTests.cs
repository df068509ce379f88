/*
 * Plays games through GameDriver and checks what remains of them after a restart, an exit, a
 * closed program or a game over. A typical test sets a known board, makes a move, lets time pass,
 * and compares the board text, the score and the health. The saved game in PreferencesMgr links
 * the steps: it is what Reenter and a second program run continue from. AssertBoardAtRest often
 * comes last, and it also fails on a board that differs from the saved one.
 */
using static Tallyon.Game.Tests.Boards;

namespace Tallyon.Game.Tests;

public sealed class CourseOfGameTests
{
    [Fact]
    public void Play_builds_the_board_from_templates_that_the_loading_left_in_the_cache() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // Taken before play, so that Except leaves just the assets that entering the game added; a
        // Prefab/ path among them would be a template loaded too late.
        var cachedBeforePlay = ResMgr.Instance.GetCacheAssetsInfo();
        game.EnterGame();
        Assert.DoesNotContain(ResMgr.Instance.GetCacheAssetsInfo().Except(cachedBeforePlay), path => path.StartsWith("Prefab/"));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_game_continues_after_the_program_was_closed()
    {
        // The folder outlives both isolated runs, so the second one reads what the first one
        // saved.
        using var device = new TempFolder();
        string folder = device.Path;
        string left = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new GameSetup { DataFolder = folder });
            game.StartGame(Corner("1g 9c / 3 3 2"), health: 3);
            game.PlanChains(0);
            // The 2 becomes a 3 and merges with the two 3s into a 4 at (2, 0); 1g and 9c then fall
            // into the emptied cells beside it.
            game.Play(2, 0);
            string board = game.BoardText;
            Assert.EndsWith("1g 9c 4 38 39", board);

            // Closed in the middle of a strike, with a hole in the board.
            game.TapProp(PropType.Hammer);
            game.TapBlock(4, 0);
            game.Advance(0.8);
            return board;
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new GameSetup { DataFolder = folder, Seed = 2 });
            game.EnterGame();
            game.Answer("YES");
            game.UntilBoardTakesTaps();

            // The strike was played out as the window closed.
            string continued = game.BoardText;
            // The slice leaves out the last three characters, a space and the two digits of the
            // block that fell into the struck cell. There 37 follows 39, as it lay right above.
            Assert.Equal(("1g 9c 4 38", (60, 3), 0), (continued[^13..^3], game.Standing,
                ModuleMgr.Instance.GetModel<PropModel>().GetPropCount(PropType.Hammer)));
            Assert.DoesNotContain(" 39", continued);
            Assert.NotEqual(left, continued);

            // Declining to continue costs a video. Skipped, it leaves the old board in place and
            // the question has to be answered again; watched, it starts a new game with score 0
            // and health 5.
            Reenter(game);
            game.Answer("NO");
            game.SkipVideo();
            Assert.Equal(continued, game.BoardText);
            game.Answer("NO");
            game.WatchVideo();
            game.UntilBoardTakesTaps();
            Assert.Equal(((0, 5), 5), (game.Standing, PreferencesMgr.Instance.HighestNumber));
            game.AssertBoardAtRest();
        });
    }

    [Fact]
    public void A_saved_board_that_is_not_25_valid_blocks_gives_way_to_a_new_game() => Isolation.Run(() =>
    {
        using var game = StartWith(RowOfThree);
        // Each entry breaks one rule of a saved board: 25 entries, none null, no cell twice, cells
        // within 0 to 4, numbers from 1 up, and a defined block type.
        foreach (var damage in new Action<List<BlockInfo>>[]
        {
            saved => saved.RemoveAt(3),
            saved => saved[3] = null!,
            saved => saved[3].cell = saved[4].cell,
            saved => saved[3].cell = new Cell(5, 0),
            saved => saved[3].number = 0,
            saved => saved[3].type = (BlockType)7,
        })
        {
            // A continued game would keep the 500, so a score of 0 shows that a new one began.
            // SetBoard also renews the save that the previous round damaged.
            game.SetBoard(Corner(RowOfThree), score: 500);
            damage(PreferencesMgr.Instance.LastGameBoardInfo);
            Reenter(game);

            Assert.Equal((0, true), (game.Standing.Score, game.BoardTakesTaps));
            game.AssertBoardAtRest();
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restarting_or_leaving_at_any_moment_leaves_nothing_of_the_old_move(bool leaves) => Isolation.Run(() =>
    {
        using var game = StartWith(RowOfThree);
        // Tapping the 2 at (1, 0) merges it with 3g and 3 into a 4, which then joins the two 4s
        // above. The chain thus has a second merge that an interruption can fall into.
        string saved = Corner("4 4 / 1 2 3g 3");
        var moves = new Action[]
        {
            () => game.TapBlock(1, 0),
            () => game.TapProp(PropType.Hammer),
            () =>
            {
                game.TapProp(PropType.Hammer);
                game.TapBlock(0, 0);
            },
            () => Send(GamePlayMsg.GameOver),
        };

        // Four moves, each cut off after six different numbers of frames, give 24 rounds in one
        // game. The hammer and the board are therefore set anew in every round.
        foreach (var (move, frames) in moves.SelectMany(move => new[] { 2, 10, 18, 28, 46, 56 }.Select(frames => (move, frames))))
        {
            ModuleMgr.Instance.GetModel<PropModel>().SetPropCount(PropType.Hammer, 1);
            game.SetBoard(saved, health: 4, score: 70);
            move();
            game.Step(frames);
            if (leaves)
            {
                Reenter(game);
                game.Answer("YES");
            }
            else
            {
                Send(GamePlayMsg.RestartGame);
            }

            // Read at once and compared three seconds later, so that a timer or animation left
            // over from the old move would show as a change. A continued game keeps the standing
            // it came back with; a restarted one has score 0 and health 5.
            var (board, standing) = (game.BoardText, game.Standing);
            game.Advance(3);
            Assert.Equal((board, leaves ? standing : (0, 5)), (game.BoardText, game.Standing));
            Assert.Equal((true, null), (game.BoardTakesTaps, game.World.propSys.ArmedProp));
            game.AssertBoardAtRest();
        }
    });

    [Fact]
    public void Closing_a_page_lets_no_tap_into_a_chain_or_past_the_last_breath() => Isolation.Run(() =>
    {
        using var game = StartWith("1 / 1 2");
        // The strike goes to the far corner, which leaves the 1 at (0, 0) as the witness for taps
        // that get in.
        game.TapProp(PropType.Hammer);
        game.TapBlock(4, 4);
        AssertNoTapGetsIn();

        game.UntilBoardTakesTaps();
        game.SetBoard(Corner("1 / 1 2"), health: 1);
        // The 2 becomes a 3 without neighbours to merge with, so the last health is spent and
        // nothing gives it back.
        game.TapBlock(1, 0);
        Assert.Equal("No Times Left...", game.UntilOpen<TipsUI>().ui.com_tipContent.text_content.Text);
        Assert.False(PreferencesMgr.Instance.HasFinishLastGame);

        // Left in these two seconds, the game comes back at the same point.
        Reenter(game);
        game.UntilOpen<RevivalUI>();
        Assert.True(PreferencesMgr.Instance.HasFinishLastGame);
        // Closing the offer is no revival: taps must stay blocked until RevivalGame is sent.
        GameDriver.Dispatch(UICtrlMsg.RevivalUI_Close);
        AssertNoTapGetsIn();

        Send(GamePlayMsg.RevivalGame);
        // The 1 becomes a 2 beside a 3 and does not merge, so the tap costs one of the 5 restored
        // health points and leaves 4.
        game.Play(0, 0);
        Assert.Equal((2, 4, false), (game.BlockAt(0, 0).number, game.Standing.Health, PreferencesMgr.Instance.HasFinishLastGame));

        // Opening and closing the menu must not unblock the board. A tap that got in would turn
        // the 1 at (0, 0) into a 2, and a prop that got in would be armed.
        void AssertNoTapGetsIn()
        {
            GameDriver.Dispatch(UICtrlMsg.GameMenuUI_Open);
            GameDriver.Dispatch(UICtrlMsg.GameMenuUI_Close);
            game.Advance(0.4);
            game.TapBlock(0, 0);
            game.TapProp(PropType.Increase);
            Assert.Equal((1, null), (game.BlockAt(0, 0).number, game.World.propSys.ArmedProp));
        }
    });

    [Fact]
    public void A_new_highest_number_carries_a_chest_that_opens_after_the_chain_in_which_it_merges() => Isolation.Run(() =>
    {
        using var game = StartWith(RowOfThree);
        var record = PreferencesMgr.Instance;
        // The 4 at (2, 0) becomes a 5 and merges with the two 5s on its left into a 6, higher than
        // any number on the board.
        game.SetBoard("1 2 3 4 5 / 3 4 5 1 2 / 4 1 2 3 4 / 2 3 1 2 1 / 5 5 4 1 3");
        game.TapBlock(2, 0);
        game.UntilOpen<LongTermRewardUI>();
        Assert.Equal((BlockType.RandomChest, 6, 6), (game.BlockAt(2, 0).blockType, record.HighestNumber, record.AllTimeHighestNumber));
        GameDriver.Dispatch(UICtrlMsg.LongTermRewardUI_Close);
        game.UntilBoardTakesTaps();

        // The tapped 5 becomes a 6 and takes the chest block 6c into its merge. The chest page
        // must open while the phase is still Chain, before taps are allowed again.
        game.SetBoard(Corner("6c 6 5"));
        game.TapBlock(2, 0);
        game.UntilOpen<ChestUI>();
        Assert.Equal(GamePhase.Chain, game.World.Phase);
        game.GiveUpChest();
        game.UntilBoardTakesTaps();

        // The goal is still uncollected, but has been offered once.
        game.Play(2, 0);
        Assert.False(game.IsOpen<LongTermRewardUI>());
        game.AssertBoardAtRest();
    });

    [Fact]
    public void The_final_count_adds_every_block_once_and_skips_absent_numbers() => Isolation.Run(() =>
    {
        using var game = StartWith(RowOfThree);
        // Twelve 2s, twelve 7s and one 3 alternate so that no equal numbers touch. The count adds
        // 240, 30 and 840 to the 100, which makes 1210.
        game.SetBoard("2 7 2 7 2 / 7 2g 7 2 7 / 2 7 2 7 2 / 7 2 7 2 7 / 2 7 2 7 3c", score: 100);

        Send(GamePlayMsg.GameOver);
        // A repeated message must not start a second count, which would add the same blocks again.
        Send(GamePlayMsg.GameOver);
        game.Advance(0.7);
        Assert.Equal(100 + 12 * 20, game.Standing.Score);
        // The result page is still closed 2.8 seconds after the end and open at 3.05, so numbers
        // without blocks take up no time of their own.
        game.Advance(2.1);
        Assert.False(game.IsOpen<RestartUI>());
        game.Advance(0.25);

        Assert.True(game.IsOpen<RestartUI>());
        Assert.Equal(100 + 12 * 20 + 30 + 12 * 70, PreferencesMgr.Instance.Max_score);
        Assert.All(game.World.board.GetAllBlocks(), block => Assert.Equal(BlockType.Normal, block.blockType));
    });

    /// <summary>
    /// Leaves the game and enters it again, with two frames between for the exit to take effect. A
    /// question about continuing is left to the caller, because a damaged save or a pending revival
    /// brings none.
    /// </summary>
    static void Reenter(GameDriver game)
    {
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ExitCoreGame);
        game.Step(2);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.EnterCoreGame);
    }
}
