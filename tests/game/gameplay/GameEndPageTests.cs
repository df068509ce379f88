/*
 * Follows the game from the last lost health through the revival offer and the result page to a
 * new game or the main page. SpendLastHealth brings a running game to that point; the tests then
 * wait for each page and tap its buttons as a player would. The confetti test plays nothing: it
 * writes the record itself and opens the result page by message.
 */
using Lumo;

namespace Tallyon.Game.Tests;

public sealed class GameEndPageTests
{
    [Fact]
    public void A_video_revives_the_player_and_the_countdown_stands_still_under_it() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();
        SpendLastHealth(game);
        var countdown = game.UntilOpen<RevivalUI>().ui.com_countdown;
        string board = game.BoardText;

        game.Tap("btn_tryAgain");
        game.Until(() => game.Engine.IsPaused);
        // While the engine is paused for the video, two seconds must not move the countdown.
        float left = countdown.Value;
        game.Advance(2);
        Assert.Equal(left, countdown.Value);
        game.SkipVideo();
        // A skipped video revives nobody: the countdown has run on from where it stood, but the
        // offer is still open for a second try.
        Assert.InRange(countdown.Value, 1, left - 0.1f);

        game.Tap("btn_tryAgain");
        game.WatchVideo();
        // Longer than the ten seconds of the offer, so a countdown that survived the revival would
        // have ended the game by now.
        game.Advance(12);
        Assert.True(game.BoardTakesTaps);
        Assert.Equal((5, 1, board), (PreferencesMgr.Instance.Health, PreferencesMgr.Instance.TodayRevivalCount, game.BoardText));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_revival_countdown_shows_the_seconds_that_the_offer_still_stands() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();
        SpendLastHealth(game);
        var countdown = game.UntilOpen<RevivalUI>().ui.com_countdown;

        // Halfway through each second of the ten.
        game.Advance(0.5);
        // The value falls from 100 to 0 in ten seconds. After 0.5 seconds it is 95 under the text
        // 10, after 1.5 seconds 85 under 9, and so on down to 5 under 1.
        List<(string, int)> shown = [];
        for (int second = 0; second < 10; second++)
        {
            shown.Add((countdown.text_second.Text, (int)MathF.Round(countdown.Value)));
            game.Advance(1);
        }

        Assert.Equal([.. Enumerable.Range(0, 10).Select(second => ($"{10 - second}", 95 - 10 * second))], shown);
        Assert.False(game.IsOpen<RevivalUI>());
    });

    [Fact]
    public void Giving_up_or_waiting_ends_the_game_and_the_player_plays_again_or_leaves() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame();
        SpendLastHealth(game);
        game.Tap("btn_giveup");
        var result = game.UntilOpen<RestartUI>().ui;

        // The final count adds ten times each number: five blocks of 1 to 5, one of which was raised.
        Assert.Equal(("860", "860", "5"), (result.text_score.Text, result.text_highestScore.Text, result.com_block.text_block.Text));
        // The title bar has to show the new best score while the result page is open, without
        // waiting for the next game.
        Assert.Equal("860", game.Page<TitleBarUI>()!.ui.com_Info.com_maxScores.text_coin.Text);
        game.TapCard("Close");
        game.Tap(result.btn_playAgain);
        game.UntilOpen<EncourageUI>();
        game.UntilClosed<EncourageUI>();
        Assert.Equal((0, 5), (PreferencesMgr.Instance.Exp, PreferencesMgr.Instance.Health));

        SpendLastHealth(game);
        game.UntilOpen<RevivalUI>();
        // Nothing is tapped this time. Half a second before the end the text still reads 1, and
        // then the result page opens by itself.
        game.Advance(9.5);
        Assert.Equal("1", game.Page<RevivalUI>()!.ui.com_countdown.text_second.Text);
        game.UntilOpen<RestartUI>();
        game.Step(5);
        // The card does not have to appear in this round, and one that does must be closed before
        // the page is tapped.
        if (game.Host.CardTitle is not null)
            game.TapCard("Close");
        game.Tap("com_playAgain/btn_exit");
        Assert.Equal("860", game.UntilOpen<MainUI>().ui.text_bestScore.Text);
        Assert.False(game.IsOpen<LongTermEntranceUI>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Past_the_days_limit_the_game_ends_without_an_offer() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // The day's count already stands at the limit, so the next lost game is the first without
        // an offer.
        PreferencesMgr.Instance.TodayRevivalCount = AppCommonVOStatic.RevivalDailyLimit;
        game.StartGame();
        SpendLastHealth(game);

        // Waits for either page, so that an unwanted offer fails the assertion below and does not
        // leave the test waiting for the result page.
        game.Until(() => game.IsOpen<RestartUI>() || game.IsOpen<RevivalUI>());
        Assert.False(game.IsOpen<RevivalUI>());

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ServerNewDays);
        Assert.Equal(0, PreferencesMgr.Instance.TodayRevivalCount);
    });

    /// <summary>
    /// Equalling the best score is enough for confetti, except at 0, where score and best are equal
    /// too but there is nothing to celebrate.
    /// </summary>
    [Theory]
    [InlineData(860, 860, true)]
    [InlineData(860, 5000, false)]
    [InlineData(0, 0, false)]
    public void Confetti_falls_on_a_score_that_reaches_the_best_and_the_block_reads_as_on_the_board(
        int score, int best, bool celebrated) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var record = PreferencesMgr.Instance;
        (record.Exp, record.Max_score, record.HighestNumber) = (score, best, 7);
        GameDriver.Dispatch(UICtrlMsg.RestartUI_Open);
        var result = game.UntilOpen<RestartUI>().ui;

        Assert.Equal(celebrated, result.FindChild<Widget>("confetti")!.Visible);
        var digit = result.com_block.text_block.Style;
        var onTheBoard = BlockEntity.NumberStyle(7);
        Assert.Equal((onTheBoard.Color, onTheBoard.Outline, onTheBoard.OutlineColor), (digit.Color, digit.Outline, digit.OutlineColor));
    });

    /// <summary>
    /// Raises the top left block on a board where that causes no merge, so the single health point
    /// is gone after one tap. The score of 100 is part of the 860 expected above: 750 for the
    /// blocks and 10 for the raised one make up the rest.
    /// </summary>
    static void SpendLastHealth(GameDriver game)
    {
        game.SetBoard(GameDriver.QuietBoard, health: 1, score: 100);
        game.TapBlock(0, 4);
    }
}
