/*
 * Exercises the special offers page: a free chest with a cool-down, a video chest with a limited
 * number of openings that refill, and promotions that pay once an app is installed. The tests
 * shorten the waiting times through the server's operation settings, open chests through OpenChest
 * and add up the credits it returns, so the expected balance follows the random rewards. They also
 * feed the game wrong counters, a wrong clock and bad addresses, and check that nothing is paid or
 * opened for them.
 */
using UI.MM506_SpecialOffersPanel;

namespace Tallyon.Game.Tests;

public sealed class OffersTests
{
    /// <summary>
    /// Long enough for the steps of the first test to run while the free chest is still cooling
    /// down.
    /// </summary>
    const int CoolDownSeconds = 90;
    const int RefillSeconds = 30;

    /// <summary>
    /// Looked up at each use, so it belongs to the isolated run in progress.
    /// </summary>
    static SpecialChestModel Model => ModuleMgr.Instance.GetModel<SpecialChestModel>();

    [Fact]
    public void Both_chests_pay_through_their_cool_downs_and_a_refusal_pays_nothing() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new()
        {
            Operation = operation => operation with
            {
                FreeChest = operation.FreeChest with { CoolDownSeconds = CoolDownSeconds },
                VideoChest = operation.VideoChest with { Openings = new(2, RefillSeconds) },
            },
        });
        var (free, video) = Chests(game.OpenOffers());
        Assert.Equal((true, "2/2"), (free.text_open.Visible, video.text_chestCount.Text));

        // The operands run from left to right, so the free chest is opened first and its popup
        // collected before the video chest is tapped.
        int total = OpenChest(game, free) + OpenChest(game, video);
        Assert.Equal((true, "1/2"), (free.text_free_time.Visible, video.text_chestCount.Text));

        // The login's counters are older than the chests' own answers.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.Info_Updated);
        // A little over a second, so that a countdown in whole seconds has moved on at least once.
        game.Advance(1.1);
        Assert.Equal((true, "1/2"), (free.text_free_time.Visible, video.text_chestCount.Text));

        game.Tap(free);
        Assert.Equal("The Free Chest is cooling down.", game.Host.ToastText);
        total += OpenChest(game, video);
        // The second opening used up the last of the two, so the countdown takes the place of the
        // count.
        Assert.True(video.text_video_time.Visible && !video.text_chestCount.Visible);
        game.Tap(video);
        game.Advance(1);
        // A tap on the empty chest must not even start a video.
        Assert.Null(game.Host.CardTitle);

        // Counters that claim more than the server holds lead to its refusals.
        var (opensAt, left) = (Model.freeChest!.time, Model.videoChestCount!.left);
        (Model.freeChest.time, Model.videoChestCount.left) = (0, 1);
        foreach (var (chest, refusal) in new (Lumo.Button, string)[] { (free, "The Free Chest is cooling down."), (video, "No video chests left") })
        {
            game.Tap(chest);
            if (chest == video)
                game.WatchVideo();
            // The server's refusal comes as a tips window, unlike the toast with which the game
            // itself stopped the earlier tap.
            Assert.Equal(refusal, game.UntilOpen<TipsUI>().ui.com_tipContent.text_content.Text);
            game.UntilClosed<TipsUI>();
            Assert.False(game.IsOpen<CommonCongratulationUI>());
        }

        (Model.freeChest.time, Model.videoChestCount.left) = (opensAt, left);
        game.AssertCreditsEverywhere(total);
        // Two refusals, one per falsified counter: the earlier taps on the waiting chests never
        // reached the server.
        Assert.Equal(2, game.Server.Refusals.Items.Count);

        // The margin of 5 seconds covers the refill's answer and display. One period gives back
        // one opening, hence 1/2 and not 2/2.
        game.Until(() => video.text_chestCount.Visible, RefillSeconds + 5);
        Assert.Equal("1/2", video.text_chestCount.Text);
        total += OpenChest(game, video);
        // The full cool-down is ample as a limit, since part of it has already passed.
        game.Until(() => free.text_open.Visible, CoolDownSeconds);
        total += OpenChest(game, free);
        game.AssertCreditsEverywhere(total);
        game.Tap("com_basicInfo/com_Info/btn_back");
        game.AssertHistoryShowsLedger();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_free_chest_opened_while_the_clock_ran_a_year_ahead_waits_no_longer_than_its_cool_down_once_the_clock_is_right()
    {
        // Both runs use this folder, so the second finds the opening that the first one made with
        // its clock a year ahead.
        using var device = new TempFolder();
        string folder = device.Path;
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(CoolingDownOn(folder, TimeSpan.FromDays(365)));
            var (free, _) = Chests(game.OpenOffers());
            OpenChest(game, free);
            Assert.True(free.text_free_time.Visible);
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(CoolingDownOn(folder, TimeSpan.Zero));
            var (free, _) = Chests(game.OpenOffers());
            game.Advance(1.1);
            // Ordinal order equals time order for a fixed-width hh:mm:ss text, and 90 seconds read
            // 00:01:30. A wait measured from the wrong clock would have far more hours and compare
            // greater. The chest may also be open already.
            Assert.True(free.text_open.Visible || string.CompareOrdinal(free.text_free_time.Text, "00:01:30") <= 0, free.text_free_time.Text);
            game.Until(() => free.text_open.Visible, CoolDownSeconds);
            OpenChest(game, free);
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void A_promotion_pays_once_its_app_is_installed_and_a_bad_address_opens_nothing() => Isolation.Run(() =>
    {
        // Launch, unlike Start, returns before the login is through, which leaves room to alter
        // its answer; UntilStarted then completes the start.
        using var game = GameDriver.Launch();
        game.TamperWithLogin(login =>
        {
            var tasks = login.data.conf!.app_promo_tasks!;
            tasks[0].icon = "http://127.0.0.1:9/missing.png";
            tasks[1].url = "mailto:promo@example.com";
        });
        game.UntilStarted();
        var page = game.OpenOffers().ui;
        var tasks = page.list_promo.Children.Cast<com_promoItem>().ToList();
        // Both tasks are listed, although the icon of one cannot be loaded and the address of the
        // other is unusable.
        Assert.Equal(["Pebble Pond", "Kite Valley"], tasks.Select(task => task.text_title.Text));

        game.Tap(tasks[1]);
        game.Advance(1);
        Assert.Equal((null, 0), (game.Host.CardTitle, game.System.OpenedLinks.Count));

        game.Tap(tasks[0]);
        game.TapCard("OK");
        // A paid promotion leaves the list, and only the one with the bad address remains.
        game.Until(() => page.list_promo.Count == 1);
        Assert.Equal("Kite Valley", page.list_promo.Children.Cast<com_promoItem>().Single().text_title.Text);
        game.AssertCreditsEverywhere(800);

        game.Tap("com_basicInfo/com_Info/btn_back");
        game.AssertHistoryShowsLedger();
        // The bad address has to be reported, whereas an error about the missing icon is merely
        // allowed; any other error fails the test.
        Assert.Contains(game.Errors, error => error.Contains("mailto:promo@example.com"));
        Assert.All(game.Errors, error => Assert.True(error.Contains("mailto:promo@example.com") || error.Contains("127.0.0.1:9"), error));
    });

    static GameSetup CoolingDownOn(string folder, TimeSpan later) => new()
    {
        DataFolder = folder,
        Later = later,
        Operation = operation => operation with { FreeChest = operation.FreeChest with { CoolDownSeconds = CoolDownSeconds } },
    };

    static (btn_freeChest Free, btn_videoChest Video) Chests(SpecialOffersUI page) =>
        (page.ui.com_specialChest.btn_freeChest, page.ui.com_specialChest.btn_videoChest);

    /// <returns>The credits that the chest paid.</returns>
    static int OpenChest(GameDriver game, Lumo.Button chest)
    {
        game.Tap(chest);
        if (chest is btn_videoChest)
            game.WatchVideo();
        // Read before CollectPopup, which closes the popup that holds the number.
        int credits = int.Parse(game.UntilOpen<CommonCongratulationUI>().text_reward.Text!);
        game.CollectPopup();
        return credits;
    }
}
