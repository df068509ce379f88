/*
 * Checks the title bar's counters for credits, card dollars and best score, and the cash-out that
 * opens from the card balance. Server balances are changed through Grant, which also makes the
 * client fetch them, and the tests then read the label texts. Animations may hold back or run
 * ahead of a counter, but it has to end at the server's figure.
 */
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class TitleBarTests
{
    [Fact]
    public void The_counters_end_at_the_servers_balances_after_a_freeze_or_a_flight() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var bar = game.Page<TitleBarUI>()!.ui.com_Info;

        MMGlobal.StartAniCredit();
        Grant(game, Currency.Credits, 1234);
        // Between the start and end calls the counter is frozen: the client has already fetched
        // 1234, but the label shows it only once the freeze ends.
        Assert.Equal("0", bar.com_coins.text_coin.Text);
        MMGlobal.EndAniCredit();
        Assert.Equal("1234", bar.com_coins.text_coin.Text);

        Grant(game, Currency.Cents, 1250);
        Assert.Equal("$12.50", bar.com_gpCard.text_coin.Text);

        // Neither reward is ever booked.
        MMGlobal.BuildRewardAni().Credits(500).Show(() => { });
        MMGlobal.BuildRewardAni().GpCard(3).Show(() => { });
        game.UntilFlightsEnd();
        // The flights add to the labels on arrival: 1234 + 500 = 1734 and 12.50 + 3 = 15.50. The
        // card reward is given in dollars, while the server counts cents.
        Assert.Equal(("1734", "$15.50"), (bar.com_coins.text_coin.Text, bar.com_gpCard.text_coin.Text));
        game.Advance(1);
        Assert.Equal(("1234", "$12.50"), (bar.com_coins.text_coin.Text, bar.com_gpCard.text_coin.Text));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_balance_opens_the_cash_out_only_from_200_dollars_on_the_server() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // One cent short of 200 dollars, so the tap opens the ordinary card window. The single
        // cent granted below tips it over.
        Grant(game, Currency.Cents, 19999);
        game.Tap("com_Info/com_gpCard");
        game.Tap(game.UntilOpen<GpCardWindowUI>().ui.btn_close);
        game.UntilClosed<GpCardWindowUI>();

        Grant(game, Currency.Cents, 1);
        game.Tap("com_Info/com_gpCard");
        Assert.False(game.IsOpen<GpCardWindowUI>());
        // The cash-out page lives on a canvas of its own, so it is looked up there and not among
        // the game's pages.
        Assert.NotNull(MmUIToolCtrl.Instance.GetMmCanvas()!.GetInChildren<Mm.Scripts.UI.Common.BasePage>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_best_score_follows_the_score_past_it_in_play_and_back_on_the_menu() => Isolation.Run(() =>
    {
        using var game = Boards.StartWith(Boards.RowOfThree);
        var best = game.Page<TitleBarUI>()!.ui.com_Info.com_maxScores.text_coin;
        game.Play(2, 0);
        Assert.NotEqual("0", best.Text);
        // The stored score can have a fraction, which the label cuts off and does not round.
        Assert.Equal(Math.Floor(PreferencesMgr.Instance.Max_score).ToString("0"), best.Text);

        game.Tap("btn_menu");
        game.Tap("com_gameSetting/btn_exit");
        game.Answer("YES");
        Assert.Equal(game.UntilOpen<MainUI>().ui.text_bestScore.Text, best.Text);
        Assert.Empty(game.Errors);
    });

    static void Grant(GameDriver game, Currency currency, int amount)
    {
        game.Server.Players.Grant(game.PlayerId, currency, amount);
        MMGlobal.RequestBasicInfo();
        // The reply takes a few steps to arrive, and a label read before that would still show the
        // old balance.
        game.Step(5);
    }
}
