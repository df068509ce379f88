using Tallyon.Server;
using UI.MM503_profile;

namespace Tallyon.Game.Tests;

static class BalanceChecks
{
    /// <summary>Once the counters have settled, the title bar, the client, the server and its ledger must agree.</summary>
    public static void AssertCreditsEverywhere(this GameDriver game, int expected)
    {
        game.UntilFlightsEnd();
        game.Advance(1);
        string? shown = game.Page<TitleBarUI>()!.ui.com_Info.com_coins.text_coin.Text;
        long booked = game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Sum(line => line.Change);
        Assert.Equal(($"{expected}", expected, expected, expected),
            (shown, PreferencesMgr.Instance.credit, game.Balances.Credits, booked));
    }

    /// <summary>Goes from the main menu to the credit history, which must show the server's ledger, newest first.</summary>
    public static void AssertHistoryShowsLedger(this GameDriver game)
    {
        // A return to the menu may bring the day's rating page and an interstitial with it.
        game.UntilOpen<MainUI>();
        game.Advance(1);
        if (game.Host.CardTitle is not null)
            game.TapCard("Close");
        if (game.IsOpen<RateUsUI>())
            game.Tap("com_rateUs/btn_close");
        game.OpenProfile();
        game.TapEntry<btn_balance>();

        var ledger = game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Reverse().ToList();
        var list = game.UntilOpen<BalanceUI>().ui.list_balanceList;
        game.Until(() => list.Count == ledger.Count);
        var rows = list.Children.Cast<com_balanceItem>().OrderBy(row => row.Position.Y).ToList();
        Assert.NotEmpty(rows);
        Assert.Equal(
            ledger.Take(rows.Count).Select(line => (line.Source, $"{line.Change}", $"{line.Balance}")),
            rows.Select(row => (row.text_from.Text, row.text_change.Text, row.text_amount.Text)));
        Assert.Equal($"{ledger[0].Balance}", game.Page<TitleBarUI>()!.ui.com_Info.com_coins.text_coin.Text);
    }
}
