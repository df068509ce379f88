using Tallyon.Server;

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
}
