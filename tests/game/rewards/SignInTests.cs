/*
 * Exercises the daily sign-in against a local server: a whole week of rewards, refused and
 * interrupted claims, and cycles of unusual length. The week is played as separate starts on one
 * device folder, each moved later by whole days, so progress has to survive between runs. The
 * other tests work within a single start and call the page's controller directly where a button
 * could not be pressed at the needed moment. The title bar's autoUpdateCredit flag is watched
 * throughout: it is off while a claim is pending and must come back on however the claim ends.
 */
using ProjectApp.Protocol;
using UI.MM302_dailySignIn;

namespace Tallyon.Game.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// With this setup the sign-in page opens by itself after the start, and the tests wait for it.
    /// </summary>
    static readonly GameSetup AtSignIn = new() { KeepsSignIn = true };

    [Fact]
    public void A_week_of_sign_ins_pays_each_day_once_and_its_extras_and_then_starts_again()
    {
        using var device = new TempFolder();
        int[] rewards = [200, 250, 300, 400, 500, 700, 1200];

        int total = 0;
        for (int day = 0; day < rewards.Length; day++)
        {
            // Days count from zero, so the third and the seventh are doubled. The running total
            // goes 200, 450, 1050, 1450, 1950, 2650, 5050.
            bool withExtra = day is 2 or 6;
            total += rewards[day] * (withExtra ? 2 : 1);
            SignIn(device.Path, day, withExtra, total);
        }

        // Shortly after the seventh claim the page stays closed, which gives null; a full day
        // later it opens with no day signed, so a new week has begun.
        Assert.Null(DaysSignedAtStart(device.Path, TimeSpan.FromDays(6.01)));
        Assert.Equal(0, DaysSignedAtStart(device.Path, TimeSpan.FromDays(7)));
    }

    [Fact]
    public void A_refusal_or_a_lost_connection_pays_nothing_and_further_presses_claim_once() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(AtSignIn);
        var page = game.UntilOpen<SignInUI>();
        var ctrl = (SignInUICtrl)page.baseUICtrl;
        var titleBar = (TitleBarUICtrl)game.Page<TitleBarUI>()!.baseUICtrl;

        // A video that is skipped earns neither the extra nor the day's own reward.
        game.Tap(page.ui.btn_doubleCoins);
        game.SkipVideo();
        game.AssertCreditsEverywhere(0);

        game.StopServer();
        ctrl.Collect();
        // With no connection the claim must not leave the counter held, or later credits would not
        // show.
        Assert.True(titleBar.autoUpdateCredit);
        game.ResumeServer();
        game.Until(() => AppGlobal.IsLoginSucceed, 60);

        // The server has paid by the time that its answer is spoiled, so only the presentation can be judged. The answer
        // is spoiled on delivery, ahead of the page, in whichever frame it comes.
        var spoiler = new Subscriptions();
        int answers = 0;
        spoiler.AddServer<S2C_daily_sign_in>(answer => (answer.err, answers) = ("Try later", answers + 1), priority: true);
        ctrl.Collect();
        // The second press comes while the first claim is unanswered and must send nothing, which
        // the single counted answer confirms.
        ctrl.Collect();
        Assert.False(titleBar.autoUpdateCredit);
        Assert.Equal("Try later", game.UntilOpen<TipsUI>().ui.com_tipContent.text_content.Text);
        spoiler.Clear();
        Assert.Equal(1, answers);
        Assert.Equal((true, true, false), (titleBar.autoUpdateCredit, game.IsOpen<SignInUI>(), game.IsOpen<RewardTransitionUI>()));

        // The day's own reward is now refused, and the extra still arrives.
        game.Tap(page.ui.btn_doubleCoins);
        game.WatchVideo();
        game.UntilClosed<SignInUI>();
        // 400 is the first day's 200, paid under the spoiled answer, plus 200 for the extra.
        game.AssertCreditsEverywhere(400);
    });

    [Fact]
    public void A_claim_paid_as_the_connection_dropped_is_not_offered_again() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(AtSignIn);
        var ctrl = (SignInUICtrl)game.UntilOpen<SignInUI>().baseUICtrl;

        // The server pays and answers, and the connection is gone before any frame lets the game read the answer.
        long sent = game.Server.Traffic.Sent;
        ctrl.Collect();
        game.UntilRealWithoutFrames(() => game.Server.Traffic.Sent > sent);
        game.StopServer();
        game.ResumeServer();
        game.Until(() => AppGlobal.IsLoginSucceed, 60);
        game.UntilClosed<SignInUI>();

        // The controller outlives its closed page, and a late press on it must neither pay again
        // nor be refused by the server.
        ctrl.Collect();
        Assert.True(game.Balances.Credits > 0);
        game.AssertCreditsEverywhere(game.Balances.Credits);
        Assert.Empty(game.Server.Refusals.Items);
    });

    [Fact]
    public void A_connection_that_drops_under_a_claim_releases_the_counter() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(AtSignIn);
        var titleBar = (TitleBarUICtrl)game.Page<TitleBarUI>()!.baseUICtrl;

        ((SignInUICtrl)game.UntilOpen<SignInUI>().baseUICtrl).Collect();
        Assert.False(titleBar.autoUpdateCredit);
        // The message is dispatched by hand and checked with no frame in between, so the release
        // has to happen within the dispatch itself.
        AppDispatcher.Instance.Dispatch(AppMsg.WebSocketServer_Disconnect);

        Assert.True(titleBar.autoUpdateCredit);
    });

    [Theory]
    [InlineData(3, 2, "30")]
    [InlineData(10, 6, "70")]
    public void A_cycle_of_another_length_shows_up_to_seven_days(int length, int boxes, string lastReward) => Isolation.Run(() =>
    {
        // Launch returns before the login, which leaves time to alter its reply.
        using var game = GameDriver.Launch(AtSignIn);
        // Day n pays n times 10. Three days give two boxes and a last reward of 30; ten days are
        // cut to six boxes and the seventh day's 70.
        List<int> credits = [.. Enumerable.Range(1, length).Select(day => day * 10)];
        game.TamperWithLogin(login => login.data.daily_sign_in = new() { credits = credits });

        var page = game.UntilOpen<SignInUI>().ui;

        Assert.Equal((boxes, lastReward), (page.com_map.Children.Count(box => box.Visible), page.text_lastDayReward.Text));
        Assert.Empty(game.Errors);
    });

    static void SignIn(string device, int day, bool withExtra, int total) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(AtSignIn with { DataFolder = device, Later = TimeSpan.FromDays(day) });
        var page = game.UntilOpen<SignInUI>().ui;
        string boxes = string.Concat(page.com_map.Children.Cast<com_box>().Select(box => box.cont_showStatus.Index));
        // Signed days show 1, today 2 and later days 0. On day 2 the string is 11200000, cut to
        // 112000; on day 6 it is six ones, as the seventh day has its own control.
        Assert.Equal((new string('1', day) + "200000")[..6], boxes);
        Assert.Equal((day == 6 ? 1 : 0, day % 2 == 0), (page.cont_day7.Index, page.btn_doubleCoins.IsShown));

        // The extra is offered on even days, yet the test takes it on two of them only. Otherwise
        // it presses whichever plain collect button is shown.
        game.Tap(withExtra ? page.btn_doubleCoins : page.btn_collect.IsShown ? page.btn_collect : page.btn_other_collect);
        if (withExtra)
            game.WatchVideo();
        game.UntilClosed<SignInUI>();

        game.AssertCreditsEverywhere(total);
        if (day == 6)
            game.AssertHistoryShowsLedger();
        Assert.Empty(game.Errors);
    });

    static int? DaysSignedAtStart(string device, TimeSpan later) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(AtSignIn with { DataFolder = device, Later = later });
        return game.IsOpen<SignInUI>() ? ModuleMgr.Instance.GetModel<SignInModel>().dailySignInConf?.days : null;
    });
}
