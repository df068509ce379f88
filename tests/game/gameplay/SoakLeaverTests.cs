namespace Tallyon.Game.Tests;

/// <summary>The soak's player who leaves chains blames the game only for what the player's own strikes spent.</summary>
public sealed class SoakLeaverTests
{
    /// <summary>
    /// The 2 in the middle of the top row sits between two 1s, two 3s and, below it, two 4s, so that a block dropping into
    /// its cell can only be a 2 or a 5. No other number is on the board twice.
    /// </summary>
    const string TopRowStrike = "1 1 2 3 3 / 20 21 4 22 23 / 24 25 4 26 27 / 28 29 30 31 32 / 33 34 35 36 37";

    /// <summary>A seed under which the block that drops in after the 2 is smashed is a 2 again.</summary>
    const int ComesBackAsItWas = 1;

    /// <summary>The first choice every time: to strike, with the decrease, on the first block; then to leave through the menu.</summary>
    sealed class FirstChoices : Random
    {
        public override int Next(int maxValue) => 0;
    }

    /// <summary>
    /// The leaver's own decrease makes no chain. Then other hands smash the top row's 2, in its place a 2 drops in, and
    /// the leaver leaves that chain through the menu. The hammer was spent and the board is as it was, as a smashed block may be. So
    /// the soak's seed 4100349 ran, 4.7 game minutes into its 30.
    /// </summary>
    [Fact]
    public void A_strike_that_made_no_chain_is_not_blamed_for_the_next_chain() => Isolation.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = GameDriver.Start(new GameSetup { Seed = ComesBackAsItWas });
        game.StartGame(TopRowStrike);
        game.SpendDailyTasks();
        game.PlanChains(0);
        var props = ModuleMgr.Instance.GetModel<PropModel>();
        var leaver = new SoakLeaver(game, new FirstChoices(), folder.Path);

        Assert.Null(leaver.Fault());
        Assert.True(leaver.Act());
        Assert.Equal((0, 32, GamePhase.WaitingForTap), (props.GetPropCount(PropType.Decrease), game.BlockAt(0, 0).number, game.World.Phase));
        Assert.Null(leaver.Fault());
        string before = game.BoardText;

        game.TapProp(PropType.Hammer);
        game.TapBlock(2, 4);
        Assert.Equal(GamePhase.Chain, game.World.Phase);
        Assert.Null(leaver.Fault());
        Assert.True(leaver.Act());
        Assert.Null(leaver.Fault());
        Assert.Equal(1, leaver.Leaves);

        game.Tap(game.UntilOpen<RateUsUI>().ui.btn_close);
        game.EnterGame();
        game.Answer("YES");
        game.UntilBoardTakesTaps();
        Assert.Equal((before, 0), (game.BoardText, props.GetPropCount(PropType.Hammer)));
        Assert.Null(leaver.Fault());
        Assert.Empty(game.Errors);
    });
}
