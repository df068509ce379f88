using Lumo;

namespace Tallyon.Dev;

/// <summary>How many frames a tap takes to show: from a still screen, to the first picture that differs from it.</summary>
static class TapBench
{
    /// <summary>Frames: more than any screen needs to stand still, and more than a tap could fairly take to show.</summary>
    const int Patience = 600;

    public static IEnumerable<BenchRow> Measure()
    {
        double[] frames = Isolation.Run(Taps);
        return
        [
            new("A tap on a block: frames to its first changed picture", frames[0], 1, ""),
            new("A tap on a button: frames to its first changed picture", frames[1], 1, ""),
        ];
    }

    static double[] Taps()
    {
        using var game = GameDriver.Start();
        game.SpendDailyTasks();
        game.StartGame(GameDriver.QuietBoard);
        using var screen = new SoftwareSurface();
        game.DrawTarget = screen.Target;
        return
        [
            FramesToShow(game, screen, () => game.ScreenPointOf(new Cell(2, 2))),
            FramesToShow(game, screen, () => Stage.FindAll("btn_menu").Last().ScreenCenter),
        ];
    }

    static double FramesToShow(GameDriver game, SoftwareSurface screen, Func<Vector2> locate)
    {
        byte[] still = UntilStill(game, screen);
        var point = locate();

        // Queued, as the window queues them, so that the frame which takes the tap is the first one counted.
        Input.Queue(new PointerEvent(PointerAction.Down, point));
        Input.Queue(new PointerEvent(PointerAction.Up, point));
        for (int frame = 1; frame <= Patience; frame++)
        {
            game.Step();
            if (!screen.Pixels.SequenceEqual(still))
                return frame;
        }

        return double.PositiveInfinity;
    }

    static byte[] UntilStill(GameDriver game, SoftwareSurface screen)
    {
        game.Step();
        for (int frame = 0; frame < Patience; frame++)
        {
            byte[] last = screen.Pixels.ToArray();
            game.Step();
            if (screen.Pixels.SequenceEqual(last))
                return last;
        }

        throw new InvalidOperationException("The screen never stood still, so no change could be put down to a tap.");
    }
}
