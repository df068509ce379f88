/*
 * Walks the profile page and the pages reached from it (settings, contact, feedback, rating,
 * balance history, gifts) by tapping the controls a player would, and checks the exit dialog as
 * well. Most tests open the profile through the driver, tap an entry, wait until the target page
 * is open and then compare its controls with server or preference state. The settings test needs
 * two isolated runs over one data folder, because it is about what survives a new start.
 */
using Tallyon.Server;
using UI.MM303_rateUs;
using UI.MM503_profile;

namespace Tallyon.Game.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// The same path is tapped on the balance page, on the gift page and on the profile itself, so
    /// these pages must keep the same component names down to the button.
    /// </summary>
    const string BackButton = "com_basicInfo/com_Info/btn_back";

    [Fact]
    public void Sound_that_was_switched_off_is_off_after_a_new_start()
    {
        // Declared outside both isolated runs, so the folder outlives the first game and is all
        // that hands its settings to the second.
        using var device = new TempFolder();

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { DataFolder = device.Path });
            var settings = OpenSettings(game);
            Assert.Equal((0, 0, 1), Switches(settings));
            game.Tap(settings.btn_offSfx);
            game.Tap(settings.btn_offDrr);
            // One tap flips each switch from wherever it stood: sound goes from 0 to 1, while
            // vibration, which began at 1, goes to 0.
            Assert.Equal((1, 0, 0), Switches(settings));
            game.Tap(settings.btn_offBgm);
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { DataFolder = device.Path });
            // Sound and music come back as they were left. Vibration was left at 0 and reads 1
            // again, its value at the first start.
            Assert.Equal((1, 1, 1), Switches(OpenSettings(game)));
            Assert.Equal((false, false, 0f), (AudioMgr.Instance.IsOpenEffect, AudioMgr.Instance.IsOpenBGM, Lumo.UiSettings.SoundVolume));
            game.Tap("com_setting/btn_close");
            game.UntilClosed<SettingUI>();
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void The_contact_feedback_and_country_pages_keep_their_texts_and_rows_above_the_least_sizes() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.OpenProfile();
        AssertAboveTheFloors(game);
        GameDriver.Dispatch(UICtrlMsg.ContactUsUI_Open);
        game.UntilOpen<ContactUsUI>();
        AssertAboveTheFloors(game);
        game.Tap("com_contactUs/btn_close");

        // The feedback page is reached the way a player gets there, by confirming a rating of one
        // star.
        game.TapEntry<btn_rateUs>();
        game.Tap(game.UntilOpen<RateUsUI>().ui.list_star.Children[0]);
        game.Tap("com_rateUs/btn_ok");
        game.UntilOpen<FeedBackUI>();
        AssertAboveTheFloors(game);
        game.Tap("com_feedBack/btn_close");

        game.TapEntry<btn_phone>();
        game.UntilOpen<GetVerifyCodeUI>();
        AssertAboveTheFloors(game);
        game.Tap("com_get_verify_code/gld_flag");
        game.UntilOpen<CountryListDialogUI>();
        AssertAboveTheFloors(game);

        static void AssertAboveTheFloors(GameDriver game)
        {
            // Sizes are read only after the page has had 0.6 seconds to settle. The check returns
            // the elements that are too small, so a failure names them.
            game.Advance(0.6);
            Assert.Empty(LookFloors.UnderTheFloors());
        }
    });

    [Fact]
    public void Few_stars_lead_to_feedback_and_many_to_the_store() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.OpenProfile();
        GameDriver.Dispatch(UICtrlMsg.GpCardTodayFirstGet);
        // The buttons are collected once and used again after the second open message, which works
        // because the page that is already open is reset and not rebuilt.
        var stars = game.UntilOpen<RateUsUI>().ui.list_star.Children.Cast<btn_star>().ToList();
        int LitStars() => stars.Count(star => star.cont_starStatus.Index == btn_star.Starstatus_down);
        game.Tap(stars[0]);
        Assert.Equal(1, LitStars());
        GameDriver.Dispatch(UICtrlMsg.C_OpenRateUsUI);
        // Opening the page again while one star is lit sets it back to all five.
        Assert.Equal(5, LitStars());

        // Index 2 is the third star and still leads to feedback. Index 3 further down, the fourth
        // star, leads to the full rating page, so the border lies between three and four.
        game.Tap(stars[2]);
        game.Tap("com_rateUs/btn_ok");
        game.UntilOpen<FeedBackUI>();
        Assert.False(PreferencesMgr.Instance.HasRateUs);
        game.Tap("com_feedBack/btn_feedback");
        Assert.StartsWith("mailto:support@example.com", Assert.Single(game.System.OpenedLinks));
        game.Tap("com_feedBack/btn_close");
        GameDriver.Dispatch(UICtrlMsg.GpCardTodayFirstGet);
        // The message that brought up the rating page at the start no longer does so once feedback
        // has been given.
        Assert.False(game.IsOpen<RateUsUI>());

        // Cleared by hand so that the final check can only pass if the path through the store sets
        // it again.
        PreferencesMgr.Instance.HasRateUs = false;
        game.TapEntry<btn_rateUs>();
        game.Tap(game.UntilOpen<RateUsUI>().ui.list_star.Children[3]);
        game.Tap("com_rateUs/btn_ok");
        game.Tap("com_fullRate/btn_rateUs");
        game.TapCard("OK");
        game.Tap("com_fullRate/btn_close");
        game.UntilClosed<FullRateUI>();
        Assert.True(PreferencesMgr.Instance.HasRateUs);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_history_shows_the_ledger_and_each_door_of_the_profile_leads_back() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var players = game.Server.Players;
        players.Grant(game.PlayerId, Currency.Credits, 900, "Lucky spin");
        players.Grant(game.PlayerId, Currency.Credits, -250, "Hammer");

        game.OpenProfile();
        game.TapEntry<btn_inviteCode>();
        Assert.Equal(players.InviteCodeOf(game.PlayerId), game.System.ClipboardText);
        game.TapEntry<btn_contantUs>();
        Assert.StartsWith("mailto:support@example.com", Assert.Single(game.System.OpenedLinks));

        game.TapEntry<btn_balance>();
        var list = game.UntilOpen<BalanceUI>().ui.list_balanceList;
        // The page opens before its rows are there, so the list is waited for before anything is
        // read from it.
        game.Until(() => list.Count > 0);
        Assert.False(game.IsOpen<ProfileUI>() || game.IsOpen<WaterMaskUI>());

        // This reply carries no history, and must leave the one on show alone.
        MMGlobal.RequestBasicInfo();
        game.Step(3);
        // The date comes from the server's clock, which the rows are stamped with, and not from
        // the machine's.
        string today = DateTimeMgr.Instance.GetServerCurrDateTime().ToString("MM.dd");
        // Newest first, each row with the balance after it: 900 for the first grant, then 900 -
        // 250 = 650.
        Assert.Equal(
            [(today, "Hammer", "-250", "650"), (today, "Lucky spin", "900", "900")],
            list.Children.Cast<com_balanceItem>()
                .Select(row => (row.text_time.Text, row.text_from.Text, row.text_change.Text, row.text_amount.Text)));
        Assert.Equal("650", game.Page<TitleBarUI>()?.ui.com_Info.com_coins.text_coin.Text);

        GoBackToProfile(game);
        game.TapEntry<btn_gifts>();
        game.UntilOpen<GiftWalletUI>();
        GoBackToProfile(game);
        game.Tap(BackButton);
        game.UntilOpen<MainUI>();
        Assert.False(game.IsOpen<ProfileUI>() || game.IsOpen<BalanceUI>() || game.IsOpen<WaterMaskUI>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_exit_dialog_shows_what_is_left_to_redeem_and_quits_only_when_told() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // A dollar is worth 5600 credits here: 4100 / 5600 gives 0.73 and 14000 / 5600 gives 2.5.
        // The bar's figures fit a full mark of 5 dollars: 0.73 / 5 rounds to 15 percent, 2.5 / 5
        // is 50, and 10 dollars stays at 100.
        foreach (var (credits, dollars, percent) in new[] { (0, "0", 0), (4100, "0.73", 15), (14000, "2.5", 50), (56000, "10", 100) })
        {
            PreferencesMgr.Instance.credit = credits;
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.TryQuitApp);
            var dialog = game.UntilOpen<ExitToRetainUI>().ui.com_have_risk;
            // The text and the bar are read only after 1.1 seconds, when they have reached their
            // end values.
            game.Advance(1.1);
            Assert.Equal((dollars, percent), (dialog.pb_dollar.text_coin.Text, dialog.pb_dollar.Value));
            game.Tap(dialog.btn_earn);
            game.UntilClosed<ExitToRetainUI>();
        }

        // Four rounds of choosing to stay must not have asked the engine to quit, which gives the
        // check after the quit button its meaning.
        Assert.False(game.Engine.IsQuitRequested);
        GameDriver.Dispatch(UICtrlMsg.ExitToRetainUI_Open);
        game.Tap("com_have_risk/btn_quit");
        Assert.True(game.Engine.IsQuitRequested);
    });

    static void GoBackToProfile(GameDriver game)
    {
        game.Tap(BackButton);
        game.UntilOpen<ProfileUI>();
        game.Advance(1);
        // A host card may have come up on the way back. It is closed if present, so that it does
        // not cover the profile for the next tap.
        if (game.Host.CardTitle is not null)
            game.TapCard("Close");
    }

    static com_setting OpenSettings(GameDriver game)
    {
        game.OpenProfile();
        game.TapEntry<btn_setting>();
        return game.UntilOpen<SettingUI>().ui;
    }

    /// <summary>
    /// For sound and music, 0 means on and 1 means off, as the comparison with AudioMgr in the
    /// settings test shows.
    /// </summary>
    static (int Sound, int Music, int Vibration) Switches(com_setting page) =>
        (page.btn_offSfx.cont_status.Index, page.btn_offBgm.cont_status.Index, page.btn_offDrr.cont_status.Index);
}
