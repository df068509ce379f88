/*
 * Checks that credits granted between two starts can be spent in full after the second one. The
 * first start only creates the player and reads the price; the grant then goes straight to the
 * server, and the second start buys twice by the route under test. Both starts share one server
 * and one device folder, which is what makes the second sign in as the same player. Balance, toast
 * and ledger are compared after the purchases.
 */
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class SecondStartPurchaseTests
{
    /// <summary>
    /// The credits wait on the server between two starts, so the second start learns of them from its login reply only.
    /// The balance covers two purchases exactly, each of which is answered before the next.
    /// </summary>
    [Theory]
    [InlineData("shop")]
    [InlineData("prop window")]
    public async Task After_a_second_start_every_purchase_that_the_balance_covers_is_made(string where)
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path, Operation = terms => terms with { GiftSwitch = false } };

        // Prices come from the running game, so the test follows the configured values: the
        // cheapest pack in the shop, or the price of one prop.
        var (player, price) = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            return (game.PlayerId, where == "shop" ? PropRedeemVOModel.Instance.GetList().Min(pack => pack.Coins) : AppCommonVOStatic.PropConsumeCredit);
        });
        // Exactly two prices are granted, so a credit lost anywhere makes the second purchase
        // fail.
        server.Players.Grant(player, Currency.Credits, 2 * price);

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            Assert.Equal(2 * price, PreferencesMgr.Instance.credit);
            for (int purchase = 1; purchase <= 2; purchase++)
            {
                if (where == "shop")
                    BuyInShop(game, price);
                else
                    BuyInPropWindow(game);
                Assert.NotEqual(where == "shop" ? "Not enough money" : "You got not enough money", game.Host.ToastText);
                // One price is left after the first purchase and nothing after the second.
                game.AssertCreditsEverywhere((2 - purchase) * price);
                game.Advance(3);
            }

            // Counting ledger lines of exactly minus one price proves that the server booked both
            // purchases, not just that the display fell.
            Assert.Equal(2, game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Count(line => line.Change == -price));
            Assert.Empty(game.Server.Refusals.Items);
        });
    }

    static void BuyInShop(GameDriver game, int price)
    {
        // The second purchase finds the page still open from the first.
        if (!game.IsOpen<GiftOffRedeemUI>())
            game.OpenRedeemPage();
        // Tiles stand in the order of the pack list, so the pack's index also finds its tile.
        game.Tap(game.Tiles[PropRedeemVOModel.Instance.GetList().FindIndex(pack => pack.Coins == price)]);
    }

    /// <summary>Spends the hammer that the player holds, then buys one in the window and strikes with it.</summary>
    static void BuyInPropWindow(GameDriver game)
    {
        if (AppObjConst.GamePlayGo is not { Active: true })
            game.StartGame(GameDriver.QuietBoard);
        var props = ModuleMgr.Instance.GetModel<PropModel>();
        // The window sells a hammer only once none is held, so the stock is used up first.
        while (props.GetPropCount(PropType.Hammer) > 0)
            Strike(game);

        game.TapProp(PropType.Hammer);
        game.Tap(game.UntilOpen<PropWindowUI>().ui.btn_coin);
        game.Step(2);
        // A window that is still open means that nothing was bought; returning leaves the verdict
        // to the caller's toast and balance checks.
        if (game.IsOpen<PropWindowUI>())
            return;
        // The bought hammer arms itself, without a second tap on the prop.
        game.Until(() => game.World.propSys.ArmedProp == PropType.Hammer);
        game.TapBlock(2, 2);
        game.UntilBoardTakesTaps();
    }

    static void Strike(GameDriver game)
    {
        game.TapProp(PropType.Hammer);
        game.Until(() => game.World.propSys.ArmedProp == PropType.Hammer);
        game.TapBlock(2, 2);
        game.UntilBoardTakesTaps();
    }
}
