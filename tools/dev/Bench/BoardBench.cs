namespace Tallyon.Dev;

/// <summary>The real board with everything around it: chains one after another, and then no play at all.</summary>
static class BoardBench
{
    /// <summary>Nearly all gold, for the most coins in flight. The 10 keeps new records, and their popups, away.</summary>
    const string Board = "2g 1g 4g 2g 3g / 5g 3g 3g 1g 2g / 1g 6 2g 3g 4g / 7 4g 5g 4g 1g / 9 8 6 10 5g";

    const int ChainSteps = 6;

    /// <param name="rounds">Fresh starts, of which each figure's median counts.</param>
    public static IEnumerable<BenchRow> Measure(int rounds)
    {
        double[][] runs = [.. Enumerable.Range(0, rounds).Select(_ => Isolation.Run(Play))];
        double[] figures = [.. Enumerable.Range(0, runs[0].Length).Select(figure => BenchChoice.Median(runs, run => run[figure])[figure])];
        return
        [
            new("Board in chains: median frame in screen copies", figures[0], 12, "x"),
            new("Board in chains: 99th percentile in screen copies", figures[1], 30, "x"),
            new("Board at rest: allocated in a frame", figures[2], 256, "B"),
        ];
    }

    static double[] Play()
    {
        using var game = GameDriver.Start();
        var chains = FrameCost.Measure(game, beforeFrame: Chains(game));
        game.UntilBoardTakesTaps();
        return [chains.ScreenCopies, chains.SlowScreenCopies, FrameCost.Measure(game).Bytes];
    }

    /// <summary>Opens the board, and answers what keeps chains going on it: to be called before each frame.</summary>
    public static Action Chains(GameDriver game)
    {
        game.StartGame();
        game.SpendDailyTasks();
        game.PlanChains(ChainSteps);
        return () =>
        {
            if (!game.BoardTakesTaps)
                return;

            // Only queued, so that the frame which starts the chain is measured too.
            game.SetBoard(Board);
            var middle = game.ScreenPointOf(new Cell(2, 2));
            Input.Queue(new PointerEvent(PointerAction.Down, middle));
            Input.Queue(new PointerEvent(PointerAction.Up, middle));
        };
    }
}
