/*
 * Drives the three block props through a running game: the two number props, the hammer, and the
 * window that opens when a prop has run out. Each test starts a game on a set board inside
 * Isolation, taps props and blocks, lets game time pass, and then compares the board, the standing
 * and the prop counts. The steps of a test build on each other, since the armed prop, the counts
 * and the board carry over from one tap to the next.
 */
using static Tallyon.Game.Tests.Boards;

namespace Tallyon.Game.Tests;

public sealed class PropTests
{
    /// <summary>
    /// Fetched from the module manager on each access, so no model instance is held from one test
    /// to the next.
    /// </summary>
    static PropModel Props => ModuleMgr.Instance.GetModel<PropModel>();

    [Fact]
    public void The_number_props_suit_only_some_blocks_and_cost_no_health() => Isolation.Run(() =>
    {
        using var game = StartWith("5 5 3 / . 1 4", health: 2);
        var props = game.World.propSys;

        // The 1 does not suit Decrease: the tap changes nothing and the prop stays armed and
        // unspent.
        game.TapProp(PropType.Decrease);
        game.TapBlock(1, 0);
        Assert.Equal((PropType.Decrease, 1), (props.ArmedProp, game.BlockAt(1, 0).number));
        Assert.Equal(24, game.World.board.GetAllBlocks(block => block.ShowsPropPreview).Count);

        // Tapping another prop moves the arming to it; tapping the armed one again disarms it, and
        // both counts are still 1.
        game.TapProp(PropType.Increase);
        Assert.Equal([1, 3], game.World.board.GetAllBlocks(block => block.ShowsPropPreview).Select(block => block.number));
        game.TapProp(PropType.Increase);
        Assert.Equal((null, 1, 1), (props.ArmedProp, Props.GetPropCount(PropType.Decrease), Props.GetPropCount(PropType.Increase)));

        // The 4 becomes a 3 with no chain, so score 0 and health 2 show that the strike itself
        // cost nothing.
        game.TapProp(PropType.Decrease);
        game.Play(2, 0);
        Assert.Equal((3, (0, 2)), (game.BlockAt(2, 0).number, game.Standing));

        game.TapProp(PropType.Increase);
        game.Play(2, 1);
        Assert.Equal((6, (100, 3)), (game.BlockAt(2, 1).number, game.Standing));
        // Both number props are spent; the 1 left over is the hammer's.
        Assert.Equal([0, 0, 1], Enum.GetValues<PropType>().Select(type => props.GetProp(type).count));
        Assert.DoesNotContain(game.World.board.GetAllBlocks(), block => block.ShowsPropPreview);
        game.AssertBoardAtRest();
    });

    [Fact]
    public void The_hammer_removes_a_block_without_points_or_gold_and_the_chain_goes_on() => Isolation.Run(() =>
    {
        using var game = StartWith("8 / 1g 8 8");
        game.TapProp(PropType.Hammer);
        game.TapBlock(0, 0);

        // At 0.65 seconds the struck block still stands; by 0.95 its cell is empty and the 8 above
        // has not yet dropped in.
        game.Advance(0.65);
        Assert.EndsWith("1g 8 8 39 40", game.BoardText);
        game.Advance(0.3);
        Assert.EndsWith(". 8 8 39 40", game.BoardText);
        Assert.Equal((0, 5), game.Standing);

        game.UntilBoardTakesTaps();
        game.Advance(3);
        // The fallen 8 joins the other two: they make a 9 and 160 points, while the smashed gold
        // block adds no credit.
        Assert.Equal((9, 160, 0), (game.BlockAt(0, 0).number, game.Standing.Score, PreferencesMgr.Instance.credit));
        game.AssertBoardAtRest();
    });

    [Fact]
    public void The_window_gives_one_armed_prop_for_credits_or_for_a_whole_video() => Isolation.Run(() =>
    {
        using var game = StartWith("1");
        var record = PreferencesMgr.Instance;
        Props.SetPropCount(PropType.Hammer, 0);
        Props.SetPropCount(PropType.Increase, 0);

        game.TapProp(PropType.Hammer);
        var window = game.UntilOpen<PropWindowUI>().ui;
        Assert.Equal((2, "400"), (window.cont_prop.Index, window.btn_coin.Title));
        // Neither way pays yet: there are no credits for the price of 400, and the video is
        // skipped.
        game.Tap(window.btn_coin);
        game.Tap(window.btn_video);
        game.SkipVideo();
        game.Advance(1);
        Assert.Equal((true, 0, 0), (game.IsOpen<PropWindowUI>(), Props.GetPropCount(PropType.Hammer), record.PropUseCount));

        game.Tap(window.btn_video);
        game.WatchVideo();
        game.Advance(0.5);
        Assert.Equal((PropType.Hammer, 1, 1), (game.World.propSys.ArmedProp, Props.GetPropCount(PropType.Hammer), record.PropUseCount));

        game.Server.Players.Grant(game.PlayerId, Server.Currency.Credits, 900);
        // The grant is made on the server, so the client has to ask before it knows of the 900.
        MMGlobal.RequestBasicInfo();
        game.TapProp(PropType.Increase);
        window = game.UntilOpen<PropWindowUI>().ui;
        game.Tap(window.btn_coin);
        // A second tap on the same spot must not buy again: the 500 left after the first purchase
        // would cover another 400.
        game.Tap(window.btn_coin.ScreenCenter);
        game.Advance(0.5);
        Assert.Equal((PropType.Increase, 1), (game.World.propSys.ArmedProp, Props.GetPropCount(PropType.Increase)));
        Assert.Equal((500, 500), (record.credit, game.Balances.Credits));
        Assert.Empty(game.Errors);
    });
}
