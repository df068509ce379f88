/*
 * Tests the gift-card offers that can replace a congratulation popup's own reward, from the draw
 * to the balance. Popups are built with BuildCongratulation and WithGpCard, then collected or
 * left, and the tests compare the amount shown, the balance and the answer given to the callback.
 * The server books these rewards, except for a ladder player, whose balance lives in the local
 * record. One test starts the game twice on the same server and data folder to check that the
 * day's count survives a lost save.
 */
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class GpCardOfferTests
{
    static PreferencesMgr Record => PreferencesMgr.Instance;

    [Fact]
    public void Three_offers_are_free_and_the_server_books_what_each_one_showed() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<bool> finished = [];
        int ratings = 0;
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.C_OpenRateUsUI, _ => ratings++);
        void Offer(bool force) => MMGlobal.BuildCongratulation("5").WithGpCard(force, video: true, finished.Add).Show();

        // All are drawn before the first is collected. The day's first needs no forcing.
        Offer(force: false);
        Offer(force: true);
        Offer(force: true);
        for (int i = 0; i < 4; i++)
        {
            // The fourth is built only after three have been collected, and it is the first to ask
            // for a video.
            if (i == 3)
                Offer(force: true);
            var popup = game.UntilOpen<CommonCongratulationUI>();
            decimal expected = game.Balances.GiftCard + decimal.Parse(popup.text_reward.Text);
            Assert.Equal(i == 3, popup.btn_first.Icon == BtnData.VideoIcon);
            game.CollectPopup();
            // The text has two decimals, so it can be up to 0.005 away from a finer amount. A
            // margin of 0.006 lets that through but still catches a whole cent.
            Assert.InRange(game.Balances.GiftCard, expected - 0.006m, expected + 0.006m);
            // The third collection asks for a rating, and the fourth does not ask again.
            Assert.Equal(i < 2 ? 0 : 1, ratings);
        }

        game.Advance(1);
        Assert.Equal($"${game.Balances.GiftCard:0.00}", RewardConst.GpCardText!.Text);
        Assert.Equal([true, true, true, true], finished);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Leaving_an_offer_pays_nothing_and_staying_costs_a_video() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<bool> finished = [];
        void Offer() => MMGlobal.BuildCongratulation("5").WithGpCard(force: true, video: false, finished.Add).Show();

        Offer();
        game.Tap("com_congratulation/btn_close");
        // NO declines to leave, and that starts a video. When it is skipped nothing is paid and
        // the offer stays open, so LeaveOffer still has something to close.
        game.Answer("NO");
        game.SkipVideo();
        game.LeaveOffer();
        Assert.Equal([false], finished);
        Assert.Equal(0, game.Balances.GiftCard);

        Offer();
        game.Tap("com_congratulation/btn_close");
        game.Answer("NO");
        game.WatchVideo();
        game.UntilClosed<CommonCongratulationUI>();
        // One answer per offer: false for the one left, true for the one kept.
        Assert.Equal([false, true], finished);
        Assert.True(game.Balances.GiftCard > 0);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void With_gifts_off_even_a_forced_offer_is_a_plain_popup() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { GiftSwitch = false } });
        MMGlobal.BuildCongratulation("5").WithGpCard(force: true, video: false).Show();
        Assert.Equal("5", game.Page<CommonCongratulationUI>()!.text_reward.Text);
    });

    [Fact]
    public void A_ladder_player_climbs_in_the_record_alone_up_to_the_cap() => Isolation.Run(() =>
    {
        // Launch returns before the start is complete, so the record can be changed between the
        // login and UntilStarted. The balance of 40 under the table name "retired" is what the
        // ladder then continues from.
        using var game = GameDriver.Launch();
        game.Until(() => PreferencesMgr.Instance is { HasBackUpOriginGpCard: false } && AppGlobal.IsLoginSucceed);
        game.Step(3);
        (Record.GpCardCurrentReward, Record.GpCardTableName) = (40, "retired");
        game.UntilStarted();

        MMGlobal.BuildCongratulation("7").WithGpCard(force: false, video: true).Show();
        var popup = game.Page<CommonCongratulationUI>()!;
        Assert.Equal(("5.00", null), (popup.text_reward.Text, popup.btn_first.Icon));
        game.CollectPopup();
        game.Advance(1);
        // 40 plus the 5.00 shown gives 45, and both reward fields of the record must move
        // together.
        Assert.Equal((45, 45), (Record.GpCardCurrentReward, Record.OriginGpCardCurrentReward));
        Assert.Equal((1, 1, 1), (Record.GpCardCurrentLevel, Record.GpCardTodayGetTimes, Record.GpCardTotalGetTimes));
        // The label follows the record, while the server's balance stays 0 because nothing is
        // booked there.
        Assert.Equal(("$45.00", 0), (RewardConst.GpCardText!.Text, game.Balances.GiftCard));

        // Fifteen collections close the day. The new day allows rewards again but leaves the level
        // at 1, so the climb goes on where it stopped.
        Record.GpCardTodayGetTimes = 15;
        Assert.False(GpCardWindowUICtrl.canGetReward);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ServerNewDays);
        Assert.Equal((true, 1), (GpCardWindowUICtrl.canGetReward, Record.GpCardCurrentLevel));

        GpCardWindowUICtrl.FetchGpCardReward();
        // This collection lifts 45 to 49.6 and leaves a next step of 0, so no further card is
        // offered.
        Assert.Equal((49.6f, 0), (GpCardWindowUICtrl.CurrentReward, GpCardWindowUICtrl.NextLevelReward));
        Assert.False(GpCardWindowUICtrl.IsRewardCard);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The day's last reward is collected, and the connection goes within the save period that follows, the game being
    /// closed before it comes back: the server has counted that reward, so the next start must offer none today.
    /// </summary>
    [Fact]
    public async Task A_reward_collected_just_before_the_connection_goes_counts_against_the_day()
    {
        // Both folders are declared before the server, so they are disposed after it, once it no
        // longer needs its files.
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        int limit = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            var cards = GpCardCtrl.Instance;
            int limit = MMGpCardConstVOStatic.dayLimitRewardCount;
            // A booking shows as a rise in CurReward. Waiting for it keeps collections from
            // overlapping and makes sure that the server has counted each one.
            void UntilAnswered(float before) => game.Until(() => cards.CurReward > before, what: "the booking's answer");

            // Starts at 1 to leave one reward of the day untaken: a limit of 4 would give three
            // turns.
            for (int i = 1; i < limit; i++)
            {
                float before = cards.CurReward;
                cards.NextReward();
                cards.FetchReward(null);
                UntilAnswered(before);
            }
            // Gives the record time to be saved with all but the last reward, so that only the
            // last one falls into the next save period.
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);

            float balance = cards.CurReward;
            MMGlobal.BuildCongratulation("5").WithGpCard(force: true, video: false).Show();
            game.CollectPopup();
            UntilAnswered(balance);
            Assert.Equal(0, cards.TodayCanRewardCount());
            // The last booking has been answered by now. Stopping the server and leaving at once
            // ends the game before the next save.
            game.StopServer();
            return limit;
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup with { Seed = 2 });
            int counted = GpCardCtrl.Instance.TodayRewardCount;

            // The server's day is full, so the next popup must keep its own reward rather than offer one that it would refuse.
            MMGlobal.BuildCongratulation("5").WithGpCard(force: false, video: false).Show();
            string? shown = game.UntilOpen<CommonCongratulationUI>().text_reward.Text;
            // The count must be the full limit even if the saved record is one behind, and the
            // popup's own 5 shows that no card was offered.
            Assert.Equal((limit, "5"), (counted, shown));
            Assert.Empty(server.Refusals.Items);
        });
    }

    [Fact]
    public void The_gift_card_window_links_to_the_terms_and_explains_why_it_cannot_pay() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.Tap("com_gpCard");
        game.Tap("btn_tos");
        Assert.Equal([game.Settings["Links:ServiceAgreement"]!], game.System.OpenedLinks);

        game.Tap("btn_exchange");
        Assert.Equal("At least $200 to cash out! Enjoy it!", game.UntilOpen<CommonWindowUI>().content);
        // OK closes the gift-card window together with the message.
        game.Answer("OK");
        Assert.False(game.IsOpen<CommonWindowUI>() || game.IsOpen<GpCardWindowUI>());
        Assert.Empty(game.Errors);
    });
}
