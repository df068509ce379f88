namespace Tallyon.Game.Tests;

static class Boards
{
    /// <summary>A tap on the 2 at (2, 0) merges it with the two 3s.</summary>
    public const string RowOfThree = "3 3 2";

    static PreferencesMgr Record => PreferencesMgr.Instance;

    /// <summary>
    /// A board with these rows in its bottom left corner. Dots, and the rest of the board, become high numbers that are all
    /// different, so that they merge with nothing and no new record can be set.
    /// </summary>
    public static string Corner(string rows)
    {
        int filler = 20;
        return string.Join(" / ", rows.Split('/').Reverse().Concat(Enumerable.Repeat("", 5)).Take(5).Reverse().Select(row =>
            string.Join(' ', row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Concat(Enumerable.Repeat(".", 5)).Take(5)
                .Select(block => block == "." ? $"{filler++}" : block))));
    }

    /// <summary>A game in which nothing is planted and no daily task pops up.</summary>
    public static GameDriver StartWith(string corner, int health = 5, int plannedChain = 0)
    {
        var game = GameDriver.Start();
        game.StartGame(Corner(corner), health);
        game.SpendDailyTasks();
        game.PlanChains(plannedChain);
        return game;
    }

    /// <summary>Collects the payloads of a gameplay message from now on, before the game's own listeners act on them.</summary>
    public static List<TResult> Heard<T, TResult>(uint message, Func<T, TResult> note)
    {
        List<TResult> heard = [];
        GamePlayDispatcher.Instance.AddPriorityListener(message, payload => heard.Add(note((T)payload!)));
        return heard;
    }

    public static List<int> ChainLengths() => Heard(GamePlayMsg.EndLastMerge, (int steps) => steps);

    public static void Send(uint message) => GamePlayDispatcher.Instance.Dispatch(message);

    extension(GameDriver game)
    {
        public (int Score, int Health) Standing => (game.World.gameUiSys.Score, game.World.gameUiSys.Health);

        public void Play(int x, int y)
        {
            game.TapBlock(x, y);
            game.UntilBoardTakesTaps();
        }

        /// <summary>Full, without a group, saved as it stands, and with every block shown upright in its own cell.</summary>
        public void AssertBoardAtRest()
        {
            var board = game.World.board;
            Assert.DoesNotContain(".", game.BoardText);
            Assert.Null(game.World.blockMergeSys.GetFirstMergeCell(0));
            Assert.Equal(25, board.BoardRoot.Children.Count);
            Assert.Equal(
                board.GetAllBlocks().Select(block => (block.cell, block.number, block.blockType)),
                Record.LastGameBoardInfo.Select(info => (info.cell, info.number, info.type)));

            // The last fall may end a frame after the chain does.
            game.Step(6);
            Assert.All(board.Cells, cell =>
            {
                var shown = board.GetBlock(cell)!.go.Transform;
                Assert.Equal(0, Vector3.Distance(board.CellToPos(cell), shown.Position), tolerance: 0.001);
                Assert.Equal((Vector3.One, Vector3.Zero), (shown.LocalScale, shown.Find("Bg")!.LocalEulerAngles));
            });
            Assert.Empty(game.Errors);
        }
    }
}
