/*
 * Tests the pages that open over a running game: the tutorial, the menu, the praise for long
 * chains and the spotlight. Most tests tap the real buttons and read the result from the page, the
 * preferences or a screenshot. Praise and spotlight are triggered by messages instead, without
 * playing a chain. Numbers turns the tutorial's board into text, one group of digits for each row,
 * so that a merge can be checked at a glance.
 */
using Lumo;
using UI.G001_tutorial;

namespace Tallyon.Game.Tests;

public sealed class InGamePageTests
{
    [Fact]
    public void The_tutorial_plays_its_two_merges_in_order_and_can_be_switched_off() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.EnterGame(tutorial: true);
        var page = game.UntilOpen<TutorialUI>().ui;
        var board = page.com_board;
        game.Advance(0.5);

        // The second merge is tapped first and must do nothing, so the starting numbers are still
        // there two seconds later.
        game.Tap(board.btn_merge2.ScreenCenter);
        game.Advance(2);
        Assert.Equal("5641 2126 1543", Numbers(board));

        game.Tap(board.btn_merge1);
        game.Until(() => page.tra_finger.Visible);
        Assert.Equal("4621 5346 1543", Numbers(board));
        // Subtracting the board's position brings the finger into the coordinates of the button's
        // bounds. It must now point at the second merge.
        Assert.True(board.btn_merge2.Bounds.Contains(page.tra_finger.Position - board.Position));

        game.Tap(board.btn_merge2);
        game.Advance(2);
        Assert.Equal("4631 5316 1525", Numbers(board));

        game.Tap(page.btn_never);
        Assert.True(PreferencesMgr.Instance.NeverShowTutorial);
        Assert.Equal(0, page.btn_never.cont_select.Index);
        game.Tap(page.btn_ok);
        game.UntilBoardTakesTaps();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_menu_switches_the_sound_restarts_for_a_video_and_leaves() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame(GameDriver.QuietBoard, score: 100);
        game.Tap("btn_menu");
        var menu = game.UntilOpen<GameMenuUI>().ui;
        game.Tap(menu.btn_sound);
        Assert.Equal((false, "off"), (SettingGlobal.isOpenSound, menu.btn_sound.cont_switch.Page));

        game.Tap(menu.btn_exit);
        game.Answer("NO");
        // Agreeing to restart is not enough: the skipped video leaves the score at 100 and the
        // question open, and only the watched one resets it to 0.
        game.Tap(menu.btn_restart);
        game.Answer("YES");
        game.SkipVideo();
        Assert.Equal(100, PreferencesMgr.Instance.Exp);
        game.Answer("YES");
        game.WatchVideo();
        game.UntilBoardTakesTaps();
        Assert.Equal(0, PreferencesMgr.Instance.Exp);

        game.Tap("btn_menu");
        game.Tap("com_gameSetting/btn_exit");
        game.Answer("YES");
        game.UntilOpen<MainUI>();
        // Leaving has to close the menu and the question window and switch the game world off, or
        // they would lie under the main page.
        Assert.False(game.IsOpen<GameMenuUI>() || game.IsOpen<CommonWindowUI>() || game.World.Owner.Active);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_tutorial_opened_from_the_menu_darkens_the_game_no_more_than_the_menu_does() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.StartGame(GameDriver.QuietBoard);
        game.Tap("btn_menu");
        var menu = game.UntilOpen<GameMenuUI>().ui;
        game.Advance(0.5);
        // The brightness under the menu alone is the measure for every later moment. A second dark
        // layer from the tutorial would push the margins below it.
        var alone = Margins(game);

        game.Tap(menu.btn_tutorial);
        var tutorial = game.UntilOpen<TutorialUI>().ui;
        game.Advance(0.2);
        // Checked while the tutorial is still opening and again once it stands, since a layer that
        // fades in or out could darken the game for just a moment.
        AssertAsDark(alone, Margins(game));
        game.Advance(0.5);
        AssertAsDark(alone, Margins(game));

        // Shrinking, and gone.
        game.Tap(tutorial.btn_ok);
        game.Advance(0.15);
        AssertAsDark(alone, Margins(game));
        game.Advance(0.3);
        AssertAsDark(alone, Margins(game));

        game.Tap(menu.btn_close);
        game.Advance(0.5);
        // Without the menu the margins are more than twice as bright, which proves that the
        // sampled points do react to a dark layer.
        Assert.True(Margins(game).Average() > 2 * alone.Average());

        // The game at the screen's sides, which neither page covers, as the mean of the three channels.
        static float[] Margins(GameDriver game)
        {
            var screen = game.Screenshot();
            return [.. new[] { (8, 400), (8, 900), (712, 600) }.Select(point =>
            {
                var colour = screen[point.Item1, point.Item2];
                return (colour.R + colour.G + colour.B) * 255 / 3;
            })];
        }

        static void AssertAsDark(float[] expected, float[] actual)
        {
            // The tolerance is 3 on a scale of 0 to 255.
            foreach (var (shown, seen) in expected.Zip(actual))
                Assert.InRange(seen, shown - 3, shown + 3);
        }
    });

    [Fact]
    public void Every_fifth_merge_is_praised_unless_the_last_praise_still_shows() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<string?> pictures = [];
        // Each pair is a chain length and the seconds to wait afterwards. 10 arrives with no wait
        // after 5 and finds its picture still showing, so combo5 stays. 4 is no multiple of five,
        // and 25 brings no picture although the previous one has gone.
        foreach (var (combo, wait) in new[] { (4, 0), (5, 0), (10, 2), (15, 2), (20, 2), (25, 0) })
        {
            GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.EndEachMerge, new MergeData(combo, default));
            // Cuts the common folder off the address, which leaves the picture's name, or null if
            // no page is open.
            pictures.Add(game.Page<EncourageUI>()?.ui.gld_img.Url?[EncourageUI.URL_PATH.Length..]);
            game.Advance(wait);
        }

        Assert.Equal([null, "combo5", "combo5", "combo15", "combo20", null], pictures);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_spotlight_tells_taps_inside_it_from_taps_outside() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<string> taps = [];
        GameDriver.Dispatch(UICtrlMsg.HighlightUI_Open, new HighlightData
        {
            worldPos = CameraMgr.Instance.UIPosToWorldPos(new(200, 400)),
            scale = 2,
            highlightCb = _ => taps.Add("inside"),
            maskCb = _ => taps.Add("outside"),
        });

        // The spotlight's centre is at x = 200. A tap 120 to the right still counts as inside and
        // one 160 to the right as outside, so the edge at scale 2 lies between them.
        game.Tap(new Vector2(320, 400));
        game.Tap(new Vector2(360, 400));

        Assert.Equal(["inside", "outside"], taps);
    });

    /// <summary>The numbers that show on the board, row by row from the top.</summary>
    static string Numbers(com_board board) => string.Join(' ', board.Children.OfType<btn_block>()
        .Where(block => block.Visible && (block.Position + block.Shift).Y >= 0)
        .GroupBy(block => (block.Position + block.Shift).Y).OrderBy(row => row.Key)
        .Select(row => row.OrderBy(block => (block.Position + block.Shift).X))
        .Select(row => string.Concat(row.Select(block => block.image_2.Url![^1]))));
}
