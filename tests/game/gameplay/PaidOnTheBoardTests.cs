using System.Globalization;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

/// <summary>What the player pays for on the board, with credits or a video, is kept however the game ends while it is shown.</summary>
public sealed class PaidOnTheBoardTests
{
    public enum Payment
    {
        /// <summary>A hammer bought in the prop window for credits.</summary>
        Credits,

        /// <summary>A hammer earned in the prop window by a video.</summary>
        PropVideo,

        /// <summary>Full health earned on the revival page by a video.</summary>
        RevivalVideo,

        /// <summary>Credits from a merged chest, earned by a video.</summary>
        ChestCredits,

        /// <summary>A hammer from a merged chest, earned by a video.</summary>
        ChestProp,
    }

    /// <summary>Rows of the chest tables.</summary>
    const int CreditRow = 1, HammerRow = 6;

    public enum Ending
    {
        /// <summary>The window's close: a pause, then the quit.</summary>
        Close,

        /// <summary>The program ends without a word to the server.</summary>
        Kill,
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task What_was_paid_for_is_kept_when_the_game_ends_a_few_frames_later(Payment payment, Ending ending, int frames)
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        var (price, shown) = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            int price = AppCommonVOStatic.PropConsumeCredit;
            game.StartGame(GameDriver.QuietBoard, health: payment == Payment.RevivalVideo ? 1 : GameUISystem.MAX_HEALTH);
            ModuleMgr.Instance.GetModel<PropModel>().SetPropCount(PropType.Hammer, 0);
            game.SetCredits(price);
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);

            if (payment is Payment.ChestCredits or Payment.ChestProp)
            {
                game.FillChests(payment == Payment.ChestCredits ? CreditRow : HammerRow);
                PreferencesMgr.Instance.DailyCompleteTaskTimes.Clear();
                game.PlanChains(0);
                game.SetBoard("1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 4 5 4 5 1 / 2c 2 1 4 3");
                game.TapBlock(2, 0);
                int views = PreferencesMgr.Instance.PropUseCount;
                game.Tap(game.UntilOpen<ChestUI>().ui.btn_get);
                WatchUntilRewarded(game, () => PreferencesMgr.Instance.PropUseCount > views);
                string coins = game.Page<ChestUI>()!.ui.text_coin.Text ?? "";
                Leave(game);
                return (price, coins);
            }

            if (payment == Payment.RevivalVideo)
            {
                game.TapBlock(0, 4);
                game.UntilOpen<RevivalUI>();
                string board = game.BoardText;
                var page = game.Page<RevivalUI>()!;
                game.Tap("btn_tryAgain");
                WatchUntilRewarded(game, () => page.isClose || !game.IsOpen<RevivalUI>());
                Leave(game);
                return (price, board);
            }

            game.TapProp(PropType.Hammer);
            var window = game.UntilOpen<PropWindowUI>().ui;
            if (payment == Payment.Credits)
            {
                game.Tap(window.btn_coin);
            }
            else
            {
                int views = PreferencesMgr.Instance.PropUseCount;
                game.Tap(window.btn_video);
                WatchUntilRewarded(game, () => PreferencesMgr.Instance.PropUseCount > views);
            }

            Leave(game);
            return (price, "");
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            var spent = game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits).Select(line => line.Change).Where(change => change < 0);
            if (payment == Payment.RevivalVideo)
            {
                Assert.False(PreferencesMgr.Instance.HasFinishLastGame);
                game.EnterGame();
                game.Answer("YES");
                game.UntilBoardTakesTaps();
                Assert.Equal((GameUISystem.MAX_HEALTH, shown), (game.Standing.Health, game.BoardText));
                return;
            }

            if (payment == Payment.ChestCredits)
            {
                long coins = long.Parse(shown, CultureInfo.InvariantCulture);
                game.AssertCreditsEverywhere(price + (int)coins);
                Assert.Equal([coins], game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits)
                    .Where(line => line.Source == "Chest").Select(line => line.Change));
                return;
            }

            Assert.Equal(1, ModuleMgr.Instance.GetModel<PropModel>().GetPropCount(PropType.Hammer));
            game.AssertCreditsEverywhere(payment == Payment.Credits ? 0 : price);
            Assert.Empty(game.Server.Refusals.Items);
            Assert.Equal(payment == Payment.Credits ? [-price] : [], spent);
        });

        void Leave(GameDriver game)
        {
            game.Step(frames);
            if (ending == Ending.Kill)
                game.StopServer();
        }
    }

    public static TheoryData<Payment, Ending, int> Cases()
    {
        TheoryData<Payment, Ending, int> cases = [];
        foreach (var payment in Enum.GetValues<Payment>())
        {
            foreach (var ending in Enum.GetValues<Ending>())
            {
                foreach (int frames in new[] { 1, 10 })
                    cases.Add(payment, ending, frames);
            }
        }

        return cases;
    }

    /// <summary>Sits through the video, and steps no further than the frame in which the game hears of its reward.</summary>
    static void WatchUntilRewarded(GameDriver game, Func<bool> rewarded)
    {
        game.Until(() => game.Host.FindButton("Skip") is not null, what: "a video");
        game.Until(() => game.Host.FindButton("Skip") is null, what: "the video to end");
        if (game.Host.FindButton("Close") is not null)
            game.TapCard("Close");
        game.Until(rewarded, what: "the reward of the video");
    }
}
