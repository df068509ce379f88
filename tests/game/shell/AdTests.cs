/*
 * Checks when adverts and the rating prompt appear and what they report to their callers. Adverts
 * show as cards of the host, which the tests close, watch or skip; the answer arrives through a
 * callback. The cool-down between interstitials is read from the game's settings and waited out in
 * game time.
 */
using Lumo;

namespace Tallyon.Game.Tests;

public sealed class AdTests
{
    [Fact]
    public void A_video_answers_once_and_an_interstitial_waits_out_its_cool_down() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<bool> answers = [];

        ChannelMgr.Instance.ShowMMVideoAd(answers.Add, "TEST");
        game.WatchVideo();
        ChannelMgr.Instance.ShowMMVideoAd(answers.Add, "TEST");
        game.SkipVideo();
        Assert.Equal([true, false], answers);

        answers.Clear();
        // In both rounds the first request shows a card and answers true, and the one a second
        // later answers false with no card. The second round starts just past the cool-down.
        foreach (double wait in new[] { 0, AppCommonVOStatic.CanShowInterstitial + 1 })
        {
            game.Advance(wait);
            ChannelMgr.Instance.ShowMMGameBackInterstitialAd(answers.Add);
            game.TapCard("Close");
            game.Advance(1);
            ChannelMgr.Instance.ShowMMGameBackInterstitialAd(answers.Add);
        }

        Assert.Equal([true, false, true, false], answers);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Returns_to_the_main_menu_ask_for_a_rating_once_a_day_and_then_for_an_interstitial() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // Gives "rating" if the prompt opened, otherwise the title of the advert card, or null
        // when neither came.
        string? Return()
        {
            GameDriver.Dispatch(UICtrlMsg.MainUI_Close);
            GameDriver.Dispatch(UICtrlMsg.MainUI_Open);
            game.Advance(0.5);
            return game.IsOpen<RateUsUI>() ? "rating" : game.Host.CardTitle;
        }

        // The first arrival at the menu, at the start, does not count as a return.
        Assert.False(game.IsOpen<RateUsUI>() || PreferencesMgr.Instance.TodayHasBackToMainUI);
        Assert.Equal("rating", Return());
        GameDriver.Dispatch(UICtrlMsg.C_CloseRateUsUI);
        Assert.Equal("Ad break", Return());
        game.TapCard("Close");
        game.Advance(1);
        // This return falls within the cool-down and the rating has been used up, so nothing may
        // appear.
        Assert.Null(Return());
        game.Advance(AppCommonVOStatic.CanShowInterstitial);
        Assert.Equal("Ad break", Return());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_interstitial_on_leaving_a_game_covers_the_main_menu_and_no_page_that_was_closing() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // Keeps the rating prompt from taking the advert's place.
        PreferencesMgr.Instance.HasRateUs = true;
        game.StartGame();
        game.Tap("btn_menu");
        game.Tap("com_gameSetting/btn_exit");
        game.Answer("YES");

        // The engine pauses under the advert, which freezes the stage at the moment to be judged:
        // menu present, closing pages gone.
        game.Until(() => game.Engine.IsPaused);
        Assert.Equal("Ad break", game.Host.CardTitle);
        Assert.NotNull(Stage.Find("com_main"));
        Assert.Empty(Stage.FindAll("com_gameSetting").Concat(Stage.FindAll("com_commonWindow")));
        Assert.Empty(game.Errors);
    });
}
