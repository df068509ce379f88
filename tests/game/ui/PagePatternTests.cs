/*
 * Drives pages through dispatched open and close messages and reads the outcome from UIMgr's list
 * of open pages, the page objects and their controllers. The dispatchers and managers are static
 * instances, so each test runs inside Isolation.Run and starts its own GameDriver. Both tests
 * finish by requiring that the game logged no errors.
 */
namespace Tallyon.Game.Tests;

public sealed class PagePatternTests
{
    [Fact]
    public void A_page_opens_once_closes_once_and_comes_back_as_a_new_view() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        int closes = 0;
        // The event hands over the page that closed, so the type test keeps other pages' closes
        // out of the count.
        AppDispatcher.Instance.AddListener(AppMsg.UIEvent_UIClose, page => closes += page is GameLoadingUI ? 1 : 0);

        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Open);
        var first = game.Page<GameLoadingUI>();
        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Open);
        Assert.Single(UIMgr.Instance.OpenPages.OfType<GameLoadingUI>());

        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Close);
        // The second close finds the page already closing and must not raise the event again, so
        // the count stays at 1.
        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Close);
        game.Step();
        Assert.Equal((1, true), (closes, first!.isClose));

        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Open);
        Assert.NotSame(first, game.Page<GameLoadingUI>());

        // A page that reopens in place keeps its one view.
        var titleBar = game.Page<TitleBarUI>();
        GameDriver.Dispatch(UICtrlMsg.TitleBarUI_Open);
        Assert.Same(titleBar, Assert.Single(UIMgr.Instance.OpenPages.OfType<TitleBarUI>()));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_page_with_a_record_keeps_the_last_one_and_goes_on_showing_the_first() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        BubbleUIData Say(string text) => new() { content = text, worldPos = CameraMgr.Instance.UIPosToWorldPos(new(360, 600)) };

        GameDriver.Dispatch(UICtrlMsg.BubbleUI_Open, Say("first"));
        var bubble = game.Page<BubbleUI>()!;
        var ctrl = (BubbleUICtrl)bubble.baseUICtrl;
        GameDriver.Dispatch(UICtrlMsg.BubbleUI_Open, Say("second"));
        // The page is asked for what it shows and the controller for what it holds: reopening
        // replaces the record but leaves the view as it was built.
        Assert.Equal(("first", "second"), (bubble.content, ctrl.mData?.content));

        // A payload of another type clears the held record to null, yet the page stays open as the
        // same view.
        GameDriver.Dispatch(UICtrlMsg.BubbleUI_Open, "not a record");
        Assert.Null(ctrl.mData);
        Assert.Same(bubble, Assert.Single(UIMgr.Instance.OpenPages.OfType<BubbleUI>()));

        GameDriver.Dispatch(UICtrlMsg.BubbleUI_Close);
        GameDriver.Dispatch(UICtrlMsg.BubbleUI_Open, Say("third"));
        Assert.Equal("third", game.Page<BubbleUI>()!.content);
        Assert.Empty(game.Errors);
    });
}
