using Tallyon.Server;
using static Tallyon.Game.Tests.Boards;

namespace Tallyon.Game.Tests;

public sealed class LeftChainTests
{
    /// <summary>
    /// A tap on the 2 at (2, 0) starts four merges, one after another, through the fours and fives and sixes beside it. The
    /// first of them flies the coin of the 3 at (0, 0); the 2 ends as a 7.
    /// </summary>
    const string LongChain = ". . . 6 6 / . . . 5 5 / 3g 3 2 4 4";

    /// <summary>No number of the filler is on the board twice; the hammer takes this one.</summary>
    const int Struck = 22;

    public enum Leaving
    {
        /// <summary>Through the in-game menu, and back through the main menu's play.</summary>
        Exit,

        /// <summary>The window's close, and a second start on the same data folder.</summary>
        Close,

        /// <summary>The program ends without a word to the server, and starts again.</summary>
        Kill,

        /// <summary>The connection goes, the chain ends meanwhile, and the game logs in again before the window's close.</summary>
        Cut,
    }

    public enum Move
    {
        Tap,
        Hammer,
        Increase,
        Decrease,
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_chain_left_part_way_continues_on_a_board_that_agrees_with_all_it_paid(Leaving leaving, Move move, int frames)
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        // The game to be left reaches the second start through the login reply.
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            game.StartGame(Corner(LongChain));
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            Continue(game);
            game.PlanChains(0);
            game.SpendDailyTasks();
            Play(game, move);
            game.Step(frames);
            if (leaving == Leaving.Exit)
            {
                game.Tap("btn_menu");
                game.Tap("com_gameSetting/btn_exit");
                game.Answer("YES");
                game.Tap(game.UntilOpen<RateUsUI>().ui.btn_close);
                Continue(game);
                AssertAgreement(game, move, settled: true);
            }
            else if (leaving == Leaving.Kill)
            {
                game.StopServer();
            }
            else if (leaving == Leaving.Cut)
            {
                game.StopServer();
                game.Advance(5);
                game.ResumeServer();
                game.Until(() => AppGlobal.IsLoginSucceed && !game.IsOpen<ReconnectUI>(), seconds: 60);
                game.UntilBoardTakesTaps();
            }
        });

        if (leaving == Leaving.Exit)
            return;

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 3 });
            Continue(game);
            AssertAgreement(game, move, settled: leaving != Leaving.Kill);
        });

        void AssertAgreement(GameDriver game, Move move, bool settled)
        {
            var record = PreferencesMgr.Instance;
            int propsLeft = ModuleMgr.Instance.GetModel<PropModel>().GetPropCount(PropOf(move));
            var (spent, applied) = move switch
            {
                Move.Tap => (CoinsPaid(game), game.BlockAt(0, 0).blockType == BlockType.Gold ? 0 : 1),
                Move.Hammer => (1 - propsLeft, game.World.board.GetAllBlocks(block => block.number == Struck).Count == 0 ? 1 : 0),
                Move.Increase => (1 - propsLeft, game.BlockAt(2, 0).number == 2 ? 0 : 1),
                _ => (1 - propsLeft, game.BlockAt(1, 0).number == 3 ? 0 : 1),
            };

            // A coin is on the board or paid, a prop in the count or applied; a closed game has played the chain out.
            Assert.Equal(settled ? (1, 1) : (applied, applied), (spent, applied));
            Assert.Equal(record.Max_score, game.Standing.Score);
            Assert.Equal(game.World.board.GetAllBlocks().Max(block => block.number), record.HighestNumber);
            game.AssertBoardAtRest();
        }

        int CoinsPaid(GameDriver game)
        {
            game.Step(10);
            return server.Players.LedgerOf(game.PlayerId, Currency.Credits).Count(line => line.Source == "Gold block");
        }
    }

    /// <summary>
    /// A chest that merged is the player's: a chain that is left, or closed, before its end puts it back on the board that
    /// is kept, where it is merged again.
    /// </summary>
    [Theory]
    [InlineData(Leaving.Exit, 2)]
    [InlineData(Leaving.Exit, 80)]
    [InlineData(Leaving.Close, 2)]
    [InlineData(Leaving.Close, 80)]
    public async Task A_chest_merged_in_a_chain_left_part_way_is_on_the_continued_board(Leaving leaving, int frames)
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            game.StartGame(Corner(LongChain.Replace("3g", "3c")));
            game.PlanChains(0);
            game.SpendDailyTasks();
            game.TapBlock(2, 0);
            game.Step(frames);
            if (leaving != Leaving.Exit)
                return;

            game.Tap("btn_menu");
            game.Tap("com_gameSetting/btn_exit");
            game.Answer("YES");
            game.Tap(game.UntilOpen<RateUsUI>().ui.btn_close);
            Continue(game);
            AssertChestOnBoard(game);
        });

        if (leaving == Leaving.Exit)
            return;

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            Continue(game);
            AssertChestOnBoard(game);
        });

        static void AssertChestOnBoard(GameDriver game)
        {
            Assert.Single(game.World.board.GetAllBlocks(block => block.blockType == BlockType.RandomChest));
            Assert.Equal(7, game.BlockAt(2, 0).number);
            Assert.False(game.IsOpen<ChestUI>());
        }
    }

    /// <summary>The record's period falls while the coin of a saved chain is still in the air, and the program is killed.</summary>
    [Fact]
    public async Task A_coin_in_the_air_when_its_board_goes_out_is_paid()
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            game.StartGame(Corner("3g 3 2"));
            game.PlanChains(0);
            game.SpendDailyTasks();
            game.TapBlock(2, 0);
            game.UntilBoardTakesTaps();
            Assert.Equal(0, CoinsPaid(game));
            PreferencesMgr.Instance.OnAutoDelaySave();

            // Long enough for what was sent to arrive, too short for the coin to land.
            game.Step(5);
            game.StopServer();
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            Continue(game);
            Assert.Equal((BlockType.Normal, 1), (game.BlockAt(0, 0).blockType, CoinsPaid(game)));
        });

        int CoinsPaid(GameDriver game) =>
            server.Players.LedgerOf(game.PlayerId, Currency.Credits).Count(line => line.Source == "Gold block");
    }

    public static TheoryData<Leaving, Move, int> Cases()
    {
        TheoryData<Leaving, Move, int> cases = [];
        foreach (var leaving in Enum.GetValues<Leaving>())
        {
            foreach (var (move, frames) in new[] { (Move.Tap, 2), (Move.Tap, 40), (Move.Tap, 80), (Move.Tap, 120), (Move.Hammer, 1), (Move.Hammer, 20), (Move.Hammer, 50), (Move.Hammer, 64), (Move.Increase, 10), (Move.Decrease, 1), (Move.Decrease, 4), (Move.Decrease, 20) })
                cases.Add(leaving, move, frames);
        }

        return cases;
    }

    static void Continue(GameDriver game)
    {
        game.EnterGame();
        game.Answer("YES");
        game.UntilBoardTakesTaps();
    }

    static PropType PropOf(Move move) => move switch
    {
        Move.Hammer => PropType.Hammer,
        Move.Decrease => PropType.Decrease,
        _ => PropType.Increase,
    };

    static void Play(GameDriver game, Move move)
    {
        if (move != Move.Tap)
            game.TapProp(PropOf(move));
        game.TapBlock(move switch { Move.Hammer => new Cell(2, 4), Move.Decrease => new Cell(1, 0), _ => new Cell(2, 0) });
    }
}
