/*
 * Checks that a prop purchase survives a game that ends before its next timed save. Each test runs
 * the game twice in separate isolated runs that share one server and one data folder: the first
 * buys, stops the server and ends, the second starts after the server has resumed and reads what
 * is left. Static game state does not cross between the runs, so the first hands its expected
 * values over as its return value. The props, the credits and the server's ledger must then agree.
 */
using Tallyon.Server;
using UI.MM502_redeem;

namespace Tallyon.Game.Tests;

public sealed class KilledPurchaseTests
{
    /// <summary>
    /// With the gift switch off, the redeem page sells prop packs for credits instead of gift
    /// cards.
    /// </summary>
    static readonly GameSetup PropShop = new() { Operation = terms => terms with { GiftSwitch = false } };

    /// <summary>
    /// The kill comes within the save period that follows the purchase, after the server has answered it or before the
    /// game could read the answer; the server goes first, so that nothing that the closing steps send can reach it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_purchase_killed_within_a_save_period_keeps_both_its_price_and_its_props(bool answerRead)
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = PropShop with { SharedServer = server, DataFolder = device.Path };

        var (expected, credits) = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            var pack = PropRedeemVOModel.Instance.GetList().MinBy(pack => pack.Coins)!;
            // One and a half prices leave half a price after one purchase: at a price of 1000,
            // 1500 becomes 500. The integer division also holds for odd prices, as 5 gives 7, and
            // 7 - 5 = 5 / 2 = 2.
            game.SetCredits(pack.Coins * 3 / 2);
            game.OpenRedeemPage();
            // A whole save interval passes first, so that only the purchase falls into the period
            // that the kill cuts short.
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);

            var props = ModuleMgr.Instance.GetModel<PropModel>();
            // Props and amounts pair up by position. A lookup adds up a prop that is listed twice,
            // and yields an empty sequence, so a sum of 0, for a prop that the pack lacks.
            var gained = pack.propIndex.Zip(pack.addCount).ToLookup(pair => (PropType)pair.First, pair => pair.Second);
            string expected = Holdings(prop => props.GetPropCount(prop) + gained[prop].Sum());
            // Taken before the purchase, so that the wait below counts only messages that follow
            // it.
            long received = server.Traffic.Received;
            if (answerRead)
            {
                game.Tap(game.Tiles[PropRedeemVOModel.Instance.GetList().IndexOf(pack)]);
                game.Until(() => PreferencesMgr.Instance.credit == pack.Coins / 2);
            }
            else
            {
                // The purchase and what it bought reach the server, and the game goes before a frame can read the answer.
                game.Page<GiftOffRedeemUI>()!.RedeemProp(new DiamondCardData { id = pack.id, credit = pack.Coins });
                game.UntilRealWithoutFrames(() => server.Traffic.Received >= received + 2);
                // Proves that the case is the intended one: the server has the purchase, but the
                // game's credits do not show its answer yet.
                Assert.NotEqual(pack.Coins / 2, PreferencesMgr.Instance.credit);
            }

            // The props count at once in both cases, even while the answer is still unread.
            Assert.Equal(expected, Holdings(props.GetPropCount));
            game.StopServer();
            return (expected, pack.Coins / 2);
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            var props = ModuleMgr.Instance.GetModel<PropModel>();
            Assert.Equal(expected, Holdings(props.GetPropCount));
            game.AssertCreditsEverywhere(credits);
            // A single negative line means that the second start did not charge the purchase
            // again.
            Assert.Single(game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits), line => line.Change < 0);
            Assert.Empty(game.Server.Refusals.Items);
        });
    }

    [Fact]
    public async Task A_prop_bought_on_the_board_and_killed_within_a_save_period_is_kept()
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        int price = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            var props = ModuleMgr.Instance.GetModel<PropModel>();
            int price = AppCommonVOStatic.PropConsumeCredit;
            game.StartGame(GameDriver.QuietBoard);
            // With no hammer left, a tap on the prop leads to the window that sells one.
            props.SetPropCount(PropType.Hammer, 0);
            // Exactly one price, so the balance must end at 0 and a second charge could not go
            // unnoticed.
            game.SetCredits(price);
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);

            game.TapProp(PropType.Hammer);
            game.Tap(game.UntilOpen<PropWindowUI>().ui.btn_coin);
            game.Until(() => game.World.propSys.ArmedProp == PropType.Hammer);
            // The bought hammer is armed but not used up, so it still counts as 1.
            Assert.Equal((1, 0), (props.GetPropCount(PropType.Hammer), game.Balances.Credits));
            game.StopServer();
            return price;
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            Assert.Equal(1, ModuleMgr.Instance.GetModel<PropModel>().GetPropCount(PropType.Hammer));
            game.AssertCreditsEverywhere(0);
            Assert.Equal([-price], game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Select(line => line.Change).Where(change => change < 0));
        });
    }

    /// <summary>Text, since the counts live in the isolated run of the game.</summary>
    static string Holdings(Func<PropType, int> count) => string.Join(", ", Enum.GetValues<PropType>().Select(prop => $"{prop} {count(prop)}"));
}
