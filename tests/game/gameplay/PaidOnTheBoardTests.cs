using System.Globalization;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

/// <summary>What the player pays for or earns, with credits, a video or a play, is kept however the game ends while it is shown.</summary>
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

        /// <summary>Gift-card dollars from a merged chest, earned by a video and booked with the server.</summary>
        ChestGiftCard,

        /// <summary>Gift-card dollars from a merged chest, earned by a video by a player who still has the local ladder.</summary>
        ChestLadderStep,

        /// <summary>The lucky wheel's prize, doubled by a video.</summary>
        WheelDoubled,

        /// <summary>A daily task's credits, tripled by a video.</summary>
        TaskTripled,

        /// <summary>Gift-card dollars that a daily task's popup offers in place of its credits, collected with a tap.</summary>
        GiftCardOffer,

        /// <summary>The long-term goal's dollars, earned by a video.</summary>
        LongTermGoal,
    }

    /// <summary>Rows of the chest tables.</summary>
    const int CreditRow = 1, HammerRow = 6;

    /// <summary>The daily task that a long chain completes.</summary>
    const int LongChainTask = 1;

    /// <summary>Gift-card dollars on the local ladder of a player who has one.</summary>
    const float Ladder = 10;

    /// <summary>A board on which a tap at (1, 0) makes a 6, the first goal of the long term.</summary>
    const string GoalBoard = "1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 2 3 4 2 1 / 5 4 5 1 3";

    const string ChestBoard = "1 2 3 4 5 / 3 4 5 1 2 / 5 1 2 3 4 / 4 5 4 5 1 / 2c 2 1 4 3";

    public enum Ending
    {
        /// <summary>The window's close: a pause, then the quit.</summary>
        Close,

        /// <summary>The program ends without a word to the server.</summary>
        Kill,
    }

    static PreferencesMgr Record => PreferencesMgr.Instance;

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
            if (payment != Payment.WheelDoubled)
                game.StartGame(GameDriver.QuietBoard, health: payment == Payment.RevivalVideo ? 1 : GameUISystem.MAX_HEALTH);
            ModuleMgr.Instance.GetModel<PropModel>().SetPropCount(PropType.Hammer, 0);
            game.SetCredits(price);
            if (payment == Payment.ChestLadderStep)
                Record.GpCardCurrentReward = Ladder;
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);

            string shown = Pay(game, payment);
            game.Step(frames);
            if (ending == Ending.Kill)
                game.StopServer();
            return (price, shown);
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            Check(game, payment, price, shown);
        });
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

    /// <summary>Pays through the game's own pages, up to the frame in which the game hears of the payment, and answers what it showed.</summary>
    static string Pay(GameDriver game, Payment payment)
    {
        switch (payment)
        {
            case Payment.Credits or Payment.PropVideo:
                {
                    game.TapProp(PropType.Hammer);
                    var window = game.UntilOpen<PropWindowUI>().ui;
                    if (payment == Payment.Credits)
                    {
                        game.Tap(window.btn_coin);
                    }
                    else
                    {
                        int views = Record.PropUseCount;
                        game.Tap(window.btn_video);
                        WatchUntilRewarded(game, () => Record.PropUseCount > views);
                    }

                    return "";
                }

            case Payment.RevivalVideo:
                {
                    game.TapBlock(0, 4);
                    game.UntilOpen<RevivalUI>();
                    string board = game.BoardText;
                    var page = game.Page<RevivalUI>()!;
                    game.Tap("btn_tryAgain");
                    WatchUntilRewarded(game, () => page.isClose || !game.IsOpen<RevivalUI>());
                    return board;
                }

            case Payment.ChestCredits or Payment.ChestProp or Payment.ChestGiftCard or Payment.ChestLadderStep:
                {
                    if (payment is Payment.ChestCredits or Payment.ChestProp)
                        game.FillChests(payment == Payment.ChestCredits ? CreditRow : HammerRow);
                    else
                        (GpCardCtrl.Instance.CurLevelConfData()!.probability, gpCard1VOModel.Instance.GetList()[0].percent) = (100, 2);

                    // Neither a task nor gold may pay beside the chest.
                    Record.DailyCompleteTaskTimes.Clear();
                    game.PlanChains(0);
                    game.SetBoard(ChestBoard);
                    game.TapBlock(2, 0);
                    var chest = game.UntilOpen<ChestUI>();
                    int views = Record.PropUseCount;
                    game.Tap(chest.ui.btn_get);
                    WatchUntilRewarded(game, () => Record.PropUseCount > views);
                    return chest.ui.text_coin.Text ?? "";
                }

            case Payment.WheelDoubled:
                {
                    game.OpenWheel();
                    var popup = game.Spin();
                    string once = popup.text_reward.Text!;
                    game.Tap(popup.btn_first);
                    WatchUntilRewarded(game, () => popup.text_reward.Text != once);
                    return once;
                }

            case Payment.TaskTripled or Payment.GiftCardOffer:
                {
                    foreach (var task in DailyTask1VOModel.Instance.GetList())
                    {
                        (task.minCombo, task.maxCombo) = task.id == LongChainTask ? (5, 99) : (0, 0);
                        task.hasGpCard = payment == Payment.GiftCardOffer;
                    }

                    game.PlanChains(5);
                    game.SetBoard(ChestBoard.Replace("2c", "2", StringComparison.Ordinal));
                    Record.HighestNumber = 20;
                    game.TapBlock(2, 0);
                    var popup = game.UntilOpen<CommonCongratulationUI>(30);
                    if (payment == Payment.TaskTripled)
                    {
                        game.Tap(popup.btn_first);
                        WatchUntilRewarded(game, () => game.IsOpen<RewardTransitionUI>());
                        return "";
                    }

                    // The day's first offer needs no video.
                    game.Tap(popup.btn_first);
                    game.Until(() => game.IsOpen<RewardTransitionUI>(), what: "the dollars' flight");
                    return popup.text_reward.Text!;
                }

            case Payment.LongTermGoal:
                {
                    game.PlanChains(0);
                    game.SetBoard(GoalBoard);
                    game.TapBlock(1, 0);
                    var goal = game.UntilOpen<LongTermRewardUI>().ui.com_progress;
                    game.Tap(goal.btn_collect);
                    WatchUntilRewarded(game, () => game.IsOpen<RewardTransitionUI>());
                    return LongTermRewardVOModel.Instance.GetList()[0].reward.ToString(CultureInfo.InvariantCulture);
                }

            default:
                throw new ArgumentOutOfRangeException(nameof(payment));
        }
    }

    /// <summary>Checks, after a second start on the same data folder, the server's records and what the game shows.</summary>
    static void Check(GameDriver game, Payment payment, int price, string shown)
    {
        var ledger = game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits);
        string dollarsShown() => game.Page<TitleBarUI>()!.ui.com_Info.com_gpCard.text_coin.Text ?? "";
        switch (payment)
        {
            case Payment.RevivalVideo:
                Assert.False(Record.HasFinishLastGame);
                game.EnterGame();
                game.Answer("YES");
                game.UntilBoardTakesTaps();
                Assert.Equal((GameUISystem.MAX_HEALTH, shown), (game.Standing.Health, game.BoardText));
                return;

            case Payment.ChestCredits:
                long coins = long.Parse(shown, CultureInfo.InvariantCulture);
                game.AssertCreditsEverywhere(price + (int)coins);
                Assert.Equal([coins], ledger.Where(line => line.Source == "Chest").Select(line => line.Change));
                return;

            case Payment.ChestGiftCard or Payment.GiftCardOffer or Payment.LongTermGoal:
                decimal dollars = decimal.Parse(shown, CultureInfo.InvariantCulture);
                game.Advance(1);
                Assert.Equal((dollars, $"${dollars:0.00}"), (game.Balances.GiftCard, dollarsShown()));
                if (payment == Payment.GiftCardOffer)
                    Assert.Equal((1, 0), (GpCardCtrl.Instance.GameRewardCount, Record.DailyCompleteTaskTimes.Sum()));
                if (payment == Payment.LongTermGoal)
                    Assert.Equal((1, (float)dollars), (Record.LongTermGpCardCurrentIndex, Record.LongTermGpCardCurrentReward));
                game.AssertCreditsEverywhere(price);
                return;

            case Payment.ChestLadderStep:
                float step = float.Parse(shown, CultureInfo.InvariantCulture);
                game.Advance(1);
                Assert.Equal((Ladder + step, 1, 1), (Record.GpCardCurrentReward, Record.GpCardCurrentLevel, Record.GpCardTodayGetTimes));
                Assert.Equal($"${Ladder + step:0.00}", dollarsShown());
                return;

            case Payment.WheelDoubled:
                int once = int.Parse(shown, CultureInfo.InvariantCulture);
                game.AssertCreditsEverywhere(price + 2 * once);
                Assert.Equal([("Lucky wheel", once), ("Wheel bonus", once)],
                    ledger.Where(line => line.Source != "Gift").Select(line => (line.Source, (int)line.Change)));
                return;

            case Payment.TaskTripled:
                int reward = DailyTask1VOModel.Instance.GetList()[LongChainTask].reward;
                game.AssertCreditsEverywhere(price + 3 * reward);
                Assert.Equal([reward, reward, reward], ledger.Where(line => line.Source != "Gift").Select(line => (int)line.Change));
                Assert.Equal(1, Record.DailyCompleteTaskTimes[LongChainTask]);
                return;

            default:
                var spent = ledger.Select(line => line.Change).Where(change => change < 0);
                Assert.Equal((1, payment == Payment.Credits ? 0 : 1), (ModuleMgr.Instance.GetModel<PropModel>().GetPropCount(PropType.Hammer), Record.PropUseCount));
                game.AssertCreditsEverywhere(payment == Payment.Credits ? 0 : price);
                Assert.Empty(game.Server.Refusals.Items);
                Assert.Equal(payment == Payment.Credits ? [-price] : [], spent);
                return;
        }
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
