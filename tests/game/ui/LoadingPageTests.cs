/*
 * Drives the loading page, the reconnect timeout and the wait overlay by dispatching messages and
 * advancing the game's clock. Exact moments matter here: the checks sit just before and just after
 * a timer is due, so changing one Advance shifts the margins of those that follow it.
 */
namespace Tallyon.Game.Tests;

public sealed class LoadingPageTests
{
    [Theory]
    [InlineData(true, "IsTestServer")]
    [InlineData(false, "")]
    public void The_loading_bar_turns_its_picture_three_times_and_marks_the_test_server(bool debug, string marker) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Debug = debug });
        static void Progress(int percent) => AppDispatcher.Instance.Dispatch(AppMsg.UI_SetLoadingUIProgress, percent);

        // Progress sent before the page opens must do no harm, and the later 0 must bring the bar
        // and its picture back to the start.
        Progress(50);
        GameDriver.Dispatch(UICtrlMsg.Ctrl_LoadingOpen);
        var bar = game.Page<LoadingUI>()!.ui.pb_loading;
        Progress(0);
        game.Advance(0.5);
        Assert.Equal((0, 0), (bar.Value, bar.img_rotateAni.Rotation));

        Progress(100);
        game.Advance(0.5);
        // 1080 degrees is three full turns of 360, reached together with 100 percent.
        Assert.Equal((100, 1080), (bar.Value, bar.img_rotateAni.Rotation));
        Assert.Equal(marker, game.Page<LoadingUI>()!.ui.text_severStatus.Text);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_table_download_that_outlasts_five_seconds_brings_up_the_reconnect_page_unless_a_login_ends_it() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        AppDispatcher.Instance.Dispatch(AppMsg.Http_RequestConfiging);
        game.Advance(3);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.Login_ReloginSucceed, 2);
        game.Advance(3);
        Assert.False(game.IsOpen<ReconnectUI>());

        // A second request restarts the five seconds. Seven seconds after the first request only
        // four have passed since the second, so the page stays away; 1.1 more make 5.1 and bring
        // it up.
        AppDispatcher.Instance.Dispatch(AppMsg.Http_RequestConfiging);
        game.Advance(3);
        AppDispatcher.Instance.Dispatch(AppMsg.Http_RequestConfiging);
        game.Advance(4);
        Assert.False(game.IsOpen<ReconnectUI>());
        game.Advance(1.1);
        Assert.True(game.IsOpen<ReconnectUI>());
    });

    [Fact]
    public void The_wait_overlay_shows_its_spinner_after_half_a_second_and_gives_up_five_seconds_later() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Open);
        game.Advance(0.3);
        Assert.False(game.Page<GameLoadingUI>()!.ui.img_loading.Visible);
        game.Advance(0.3);
        Assert.True(game.Page<GameLoadingUI>()!.ui.img_loading.Visible);
        // The overlay is due to close at 0.5 + 5 = 5.5 seconds: it is still open at 0.6 + 4.8 =
        // 5.4 and gone at 5.6.
        game.Advance(4.8);
        Assert.True(game.IsOpen<GameLoadingUI>());
        game.Advance(0.2);
        Assert.False(game.IsOpen<GameLoadingUI>());

        // A wait answered early leaves no timer behind to close the next one.
        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Open);
        game.Advance(2);
        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Close);
        GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Open);
        // The first wait's timer would fire 3.5 seconds after the second opening, whereas the
        // second wait's own end comes only at 5.5.
        game.Advance(5);
        Assert.True(game.IsOpen<GameLoadingUI>());
        Assert.Empty(game.Errors);
    });
}
