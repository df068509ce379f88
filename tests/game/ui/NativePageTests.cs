/*
 * Exercises the native pages, which are opened by prefab path through MmUIToolCtrl and lie over
 * the package-based UI. Opening and closing them also switches the banner and the input of the
 * packages beneath, so the tests check both along with the page on top. Most steps go through taps
 * on real buttons, and each test ends by looking at what is left open. State such as the credits
 * and the open pages carries from step to step within a test, so the order of steps matters.
 */
using Lumo;
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.GpCard;
using Mm.Scripts.UI.Invite;
using Mm.Scripts.UI.Loading;
using Mm.Scripts.UI.Others;
using Mm.Scripts.UI.PpCard;
using Mm.Scripts.UI.RateUs;
using ProjectApp.Protocol;

namespace Tallyon.Game.Tests;

public sealed class NativePageTests
{
    const string Dialog = MmPrefabPathConst.MmPrefabGpCardGiftCardRedeemPrefab;

    static MmUIToolCtrl Pages => MmUIToolCtrl.Instance;

    /// <summary>
    /// Tells whether the package-based UI still reacts to the pointer; a native page on top
    /// normally turns this off.
    /// </summary>
    static bool PackagesTakeInput => Stage.SceneObject.Get<StageInput>()!.Enabled;

    [Fact]
    public void The_top_page_decides_the_banner_and_input_returns_however_the_last_page_closes() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.GrantDollars(200);

        // The menu would ask for the banner again in every frame.
        GameDriver.Dispatch(UICtrlMsg.MainUI_Close);
        game.UntilClosed<MainUI>();
        game.Tap("com_gpCard");
        game.UntilNative<PpCardRedeemPrefab>();
        // The redeem page wants no banner, while the dialog opened over it does.
        Assert.Equal((false, false), (ChannelMgr.isShowBanner, PackagesTakeInput));

        int closed = 0;
        Pages.OpenPrefab(Dialog, () => closed++);
        var dialog = game.UntilNative<GiftCardRedeemPrefab>();
        Assert.True(ChannelMgr.isShowBanner);
        game.Tap(dialog.closeBtn!);
        // Closing the dialog runs its callback once and restores the banner state of the page
        // below, which is still open and so keeps the input off.
        Assert.Equal((1, false, false), (closed, ChannelMgr.isShowBanner, PackagesTakeInput));

        IntersitalCD.canShowInterstitial = 0;
        game.Tap(game.Native<BackToolbar>()!.backBtn);
        game.TapCard("Close");
        Assert.Null(game.Native<BasePage>());

        game.Tap("com_gpCard");
        game.OpenNative<GiftCardRedeemPrefab>(Dialog);
        // Two pages are open here and neither is closed by its own button; the input must come
        // back all the same.
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_CloseAllMmPage);
        game.Step();
        Assert.Equal((null, false, true), (game.Native<BasePage>(), ChannelMgr.isShowBanner, PackagesTakeInput));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_settings_lead_to_ratings_that_give_the_input_back_and_to_the_gift_records() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        const string Settings = MmPrefabPathConst.MmPrefabPrefabSettingsSettingsPrefab;

        // Four stars lead to the rating page and three to the feedback page, so the border lies
        // between them.
        foreach (var (star, next) in new[] { (4, typeof(RateUsRateNowPrefab)), (3, typeof(RateUsFeedbackPrefab)) })
        {
            game.Tap(game.OpenNative<SettingsPrefab>(Settings).rateUsBtn!);
            var rating = game.UntilNative<RateUsPrefab>();
            // Stars are children in order from index 0, so star 4 is child 3.
            game.Tap(rating.ratingBar.starObj.Transform.Children[star - 1].Owner.Get<Quarn.UI.Button>()!);
            Assert.Equal(star, rating.ratingBar.GetRating());
            game.Tap(rating.okBtn);
            var answer = game.UntilNative<OkDialog>();
            Assert.IsType(next, answer);
            // The input is still off under the rate-now page but already back under the feedback
            // page; closing either one must leave it on.
            Assert.Equal(next != typeof(RateUsRateNowPrefab), PackagesTakeInput);
            game.Tap(answer.closeBtn!);
            Assert.Equal((null, true), (game.Native<BasePage>(), PackagesTakeInput));
        }

        var stars = game.OpenNative<RateUsPrefab>(MmPrefabPathConst.MmPrefabRateUsRateUsPrefab).ratingBar;
        // A rating above the range is cut to five and logged as a plain line, not as an error.
        stars.SetRating(9);
        Assert.Equal(5, stars.GetRating());
        Assert.Contains(game.Lines, line => line.Message == "out of rating...");
        game.Tap(game.Native<RateUsPrefab>()!.closeBtn!);

        game.Tap(game.OpenNative<SettingsPrefab>(Settings).balanceBtn!);
        var balance = game.UntilNative<GiftBalancePrefab>();
        // The balance page replaces the settings instead of lying over them.
        Assert.Null(game.Native<SettingsPrefab>());
        List<GiftRecordData> records =
            [.. new[] { -2, -1, 0, 1, 2, 7 }.Select(status => new GiftRecordData { status = status, currency = "$", amount = 5, provider = "Steam_Wallet" })];
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_GiftBalance, records);
        var rows = game.NativeAll<GiftBalanceItemPrefab>();
        // Statuses -2 to 2 have their own words except 0, which reads as processing; the unknown 7
        // falls back to that same word.
        Assert.Equal(["failed", "violation", "processing", "succeed", "pending", "processing"], rows.Select(row => row.statusText.Text));
        // The underscore in the provider's name is shown as a space.
        Assert.Equal("$5 Steam Wallet", rows[0].giftText.Text);
        game.Tap(balance.okBtn);
        Assert.Null(game.Native<BasePage>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_invite_page_orders_gift_cards_and_the_help_and_privacy_pages_answer() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        PreferencesMgr.Instance.HasRateUs = true;
        game.SetCredits(10000);
        game.Tap(game.OpenNative<InvitePrefab>(MmPrefabPathConst.MmPrefabInviteInvitePrefab).redeemBtn);
        var shop = game.UntilNative<RedeemPrefab>();
        game.Tap(shop.countryBtn);
        game.Tap(game.NativeAll<NationListItemPrefab>().Single(row => row.codeText.Text == "JP").itemBtn);
        game.Step(3);
        Assert.Equal(("JP", false), (shop.countryText.Text, shop.countryListObj.Active));
        var gift = game.NativeAll<GiftItemPrefab>()[0];
        // The price of 15000 is above the 10000 credits held, so the first tap only brings a
        // message and no form.
        Assert.Equal(("Amazon", "¥500", "15000"), (gift.face.providerText.Text, gift.face.amountText.Text, gift.face.creditText.Text));
        game.Tap(gift.itemBtn);
        Assert.Equal("Not enough coins", game.Host.ToastText);

        game.SetCredits(20000);
        game.Tap(gift.itemBtn);
        var form = game.UntilNative<RedeemInputEmailPrefab>();
        // The refusals cover a blank address, one without a domain although both fields agree, and
        // two that differ only in the case of a letter.
        foreach (var (email, repeated, refusal) in new[]
        {
            (" ", "ada@example.com", "Input email please"),
            ("ada", "ada", "Email input error"),
            ("ada@example.com", "Ada@example.com", "The input email are inconsistent twice"),
        })
        {
            game.Advance(3);
            game.TypeInto(form.emailInputField, email);
            game.TypeInto(form.emailConfirmInputField, repeated);
            game.Tap(form.redeemBtn);
            Assert.Equal(refusal, game.Host.ToastText);
        }

        // Spaces around the address are ignored, so this entry matches the second field and the
        // order goes through.
        game.TypeInto(form.emailInputField, " ada@example.com ");
        game.TypeInto(form.emailConfirmInputField, "ada@example.com");
        game.Tap(form.redeemBtn);
        game.Tap(game.UntilNative<RedeemSuccessPrefab>().okBtn);
        // 20000 credits less the price of 15000; the refused attempts cost nothing.
        Assert.Equal(5000, game.Balances.Credits);
        Assert.Equal("Local play: rewards have no cash value", game.Host.BannerText);
        game.Tap(game.Native<BackToolbar>()!.backBtn);
        game.Step(3);
        game.Tap(game.Native<BackToolbar>()!.backBtn);
        game.Step(3);
        Assert.Null(game.Native<BasePage>());

        var help = game.OpenNative<HelpPrefab>(MmPrefabPathConst.MmPrefabSettingsHelpPrefab);
        var pictures = help.spritesList;
        // A drag of 300 to the left moves on from picture 0 to picture 1.
        game.Drag(new(500, 640), new(200, 640));
        Assert.Same(pictures[1], help.helpImg.Sprite);

        // A drag that ends where it began turns back, as one to the right does.
        foreach (int shown in new[] { 0, pictures.Length - 1 })
        {
            game.Press(new(300, 640));
            game.MovePointer(new(420, 640));
            game.MovePointer(new(300, 640));
            game.Release(new(300, 640));
            // The first pass goes back from picture 1 to 0, and the second wraps round from 0 to
            // the last picture.
            Assert.Same(pictures[shown], help.helpImg.Sprite);
        }

        game.Tap(help.okBtn);
        game.Step();
        var notice = game.OpenNative<PrivacyNoticePrefab>(MmPrefabPathConst.MmPrefabOthersPrivacyNoticePrefab);
        game.Tap(notice.privacyPolicyBtn);
        Assert.Single(game.System.OpenedLinks);
        game.Tap(notice.rightBtn);
        // Agreeing both stores the consent and closes the page.
        Assert.Equal((true, null), (PreferencesMgr.Instance.IsAgreePrivacy, game.Native<BasePage>()));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_loading_screen_counts_to_100_by_the_clock_and_then_makes_way() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // The loaded object is a template, so a copy is made to run and later be destroyed.
        var screen = Resources.Load<SceneObject>(LoadingSce.ScenePath)!.Copy().Get<LoadingSce>()!;
        game.Step();
        List<string> shown = [];
        for (int tick = 0; tick < 35; tick++)
        {
            game.Advance(0.1);
            shown.Add(screen.loadText.Text);
        }

        // An even count over 35 ticks of 0.1 seconds gives 2.86, 5.71 and 8.57 at first, shown
        // without their fractions, and reaches 100 at the last tick.
        Assert.Equal(["Loading...2", "Loading...5", "Loading...8"], shown[..3]);
        Assert.Equal("Loading...100", shown[^1]);
        game.Step();
        Assert.False(screen.Owner.IsAlive);
    });

    [Fact]
    public void Pages_need_the_canvas_which_a_restart_makes_anew() => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch();
        // Before the game has started there is no canvas, so opening returns null and logs an
        // error instead of throwing.
        Assert.Null(Pages.OpenPrefab(Dialog));
        game.UntilStarted();
        Assert.Null(Pages.OpenPrefab(""));
        Assert.Null(Pages.OpenPrefab("Prefab/Nothing"));

        var firstCanvas = MmCanvas.Instance!;
        game.OpenNative<GiftCardRedeemPrefab>(Dialog);
        App.Restart();
        // Waiting for a canvas other than the first keeps the test from going on with the old one
        // while the restart is under way.
        game.Until(() => MmCanvas.Instance is { } canvas && canvas != firstCanvas);
        game.UntilStarted();
        Assert.Null(game.Native<BasePage>());

        game.Tap(game.OpenNative<GiftCardRedeemPrefab>(Dialog).closeBtn!);
        Assert.Equal((null, false), (game.Native<BasePage>(), ChannelMgr.isShowBanner));
        // The three failed openings log in this order, and the restart adds no error of its own.
        Assert.Equal(
            ["mm Canvas not init, please init mm Canvas", "prefabPath is empty", "prefab load fail Prefab/Nothing"], game.Errors);
    });

    [Fact]
    public void The_watermark_names_the_build_once_the_game_has_started() => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch(new() { Debug = true });
        // Login succeeds before the start is complete, which leaves a moment when the watermark
        // can show only the invite code.
        game.Until(() => AppGlobal.IsLoginSucceed);
        var mark = Pages.OpenPrefab("Prefab/Widget/InviteCodeWatermark")!.Get<InviteCodeWatermark>()!.inviteCodeText;
        string code = game.Server.Players.InviteCodeOf(game.PlayerId);
        game.Step();
        Assert.Equal(code, mark.Text);

        game.UntilStarted();
        // Once started, the same label gains the version parts, and the debug launch gives it the
        // ending _test.
        Assert.Matches($@"^{code}_[\d.]+_v\d+_test$", mark.Text);
    });
}
