/*
 * Follows an order from the redeem page to the server's ledger, for gift cards with the gift
 * switch on and for prop packs with it off. Gift card orders pass the privacy notice, the email
 * checks and a sign-in before the server is asked. Prop purchases are sent at once, and until
 * their answer arrives their price is held back from the spendable credits. The later tests
 * disturb that reckoning with lost connections, refusals, double taps and news that crosses a
 * purchase, and then compare the game's credits with the server's.
 */
using Lumo;
using Mm.Scripts.UI.Others;
using Tallyon.Server;
using UI.MM502_redeem;

namespace Tallyon.Game.Tests;

public sealed class RedeemTests
{
    const string Email = "ada@example.com";
    /// <summary>
    /// The banner that has to be in view on each page that offers or lists rewards.
    /// </summary>
    const string LocalPlay = "Local play: rewards have no cash value";

    [Fact]
    public void A_gift_card_of_the_chosen_country_is_paid_with_credits_and_waits_in_the_wallet() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        PreferencesMgr.Instance.HasRateUs = true;
        // One card at 15000 leaves 5000, too little for a second.
        game.SetCredits(20000);
        game.OpenRedeemPage();
        Assert.Equal(LocalPlay, game.Host.BannerText);
        game.PickCountry("JP");
        var tile = game.Tiles[0];
        Assert.Equal(("Amazon", "¥500", "15000"), (tile.text_title.Text, tile.com_img.text_cashNumber.Text, tile.btn_card.text_diamondNumber.Text));

        // Without the agreement a tile asks for it first, and only agreeing goes on to the order.
        game.Tap(tile);
        game.Tap(game.UntilNative<PrivacyNoticePrefab>().leftBtn);
        // A few frames in which a form opened by mistake would appear.
        game.Step(3);
        Assert.False(game.IsOpen<RedeemLoginUI>() || PreferencesMgr.Instance.IsAgreePrivacy);
        game.Tap(tile);
        var notice = game.UntilNative<PrivacyNoticePrefab>();
        Assert.Equal(LocalPlay, game.Host.BannerText);
        game.Tap(notice.rightBtn);
        var form = game.UntilOpen<RedeemLoginUI>();
        Assert.Equal(("Amazon", "15000"), (form.ui.text_title.Text, form.ui.com_coin.text_coin.Text));

        // The cases fix the order of the checks: blank first, then equality, then format. Two
        // different entries are therefore unequal even if one is malformed, and "ada" twice passes
        // equality and fails on format. The comparison heeds upper and lower case.
        foreach (var (email, repeated, refusal) in new[]
        {
            ("", Email, "EMAIL IS BLANK"),
            (Email, "", "EMAIL IS BLANK"),
            ("ada", "ada", "EMAIL NOT RIGHT"),
            (Email, "Ada@example.com", "EMAIL NOT EQUAL"),
            ("ada", Email, "EMAIL NOT EQUAL"),
        })
        {
            game.SubmitOrder(form, email, repeated);
            Assert.Equal((refusal, com_login.Showstatus_email), (game.Host.ToastText, form.cont_showStatus.Index));
        }

        game.SubmitOrder(form);
        // Valid emails lead to the sign-in step; the order itself goes out only after that.
        Assert.Equal(com_login.Showstatus_login, form.cont_showStatus.Index);
        game.SignInToOrder(form);
        game.Answer("OK");
        game.UntilClosed<RedeemLoginUI>();
        game.AssertCreditsEverywhere(5000);

        game.Tap("com_basicInfo/com_Info/btn_back");
        game.UntilOpen<MainUI>();
        game.Advance(1);
        // A card may or may not come up on the main page; if it does, it would cover the profile
        // button.
        if (game.Host.CardTitle is not null)
            game.TapCard("Close");
        game.OpenProfile();
        game.TapEntry<UI.MM503_profile.btn_gifts>();
        var wallet = game.UntilOpen<GiftWalletUI>().ui.list_giftWalletList;
        game.Until(() => wallet.Count == 1);
        var row = (com_giftWalletIten)wallet.Children[0];
        Assert.Equal(
            ("20260302", "Amazon Card ¥500", com_giftWalletIten.Showstatus_processing),
            (row.text_time.Text, row.text_gift.Text, row.cont_showStatus.Index));
        Assert.Equal(LocalPlay, game.Host.BannerText);
        Assert.Empty(game.Server.Refusals.Items);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void An_order_that_finds_no_connection_or_is_refused_costs_nothing_and_one_tap_orders_once() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var form = game.SubmitFirstOrder(20000);

        // The sign-in ends on the phone, after the connection has gone.
        game.Tap(form.btn_google);
        // Stopped between the tap and the confirmation, so the sign-in succeeds but the order that
        // follows finds no server.
        game.StopServer();
        game.TapCard("OK");
        // The button turns opaque again once the order is given up, which shows that the form can
        // be used for another try.
        game.Until(() => form.btn_redeem.Opaque, what: "the order to be given up");
        Assert.Equal((PPCardCtrl.NoConnection, com_login.Showstatus_email, true),
            (game.Host.ToastText, form.cont_showStatus.Index, form.btn_redeem.Opaque));
        game.ResumeServer();
        game.Tap("com_retry/btn_retry");
        // The next order needs a finished login, not just a restored connection.
        game.UntilLoggedIn();

        // The sign-in is remembered from now on, so the button sends the order at once.
        game.Server.Operation = game.Server.Operation with { GiftSwitch = false };
        // The switch changed on the server only, so the open form still sends the order and the
        // refusal has to come from there.
        game.SubmitOrder(form);
        game.Until(() => form.cont_showStatus.Index == com_login.Showstatus_confrim, what: "the order's answer");
        Assert.False(form.btn_redeem.Opaque);
        Assert.Equal("Gift cards are not available", game.Host.ToastText);
        // Neither the lost order nor the refused one has taken any credits.
        game.AssertCreditsEverywhere(20000);
        game.Server.Operation = game.Server.Operation with { GiftSwitch = true };
        game.Tap(form.ui.btn_close);
        game.UntilClosed<RedeemLoginUI>();

        form = game.OpenOrderForm();
        // Filled in by hand, because SubmitOrder would press the button itself and the test needs
        // a double tap on it.
        game.Tap(form.textp_email);
        game.Retype(Email);
        game.Tap(form.textp_retype);
        game.Retype(Email);
        game.DoubleTap(form.btn_redeem);
        game.Answer("OK");
        game.UntilClosed<RedeemLoginUI>();
        game.AssertCreditsEverywhere(5000);
        Assert.Single(game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits), line => line.Change < 0);
        // The one refusal is that of the switched-off order. The lost order never arrived, and the
        // second tap sent nothing that could be refused.
        Assert.Single(game.Server.Refusals.Items);
    });

    [Fact]
    public void With_the_gift_switch_off_credits_buy_props_and_purchases_on_their_way_count_against_the_credits() =>
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { Operation = terms => terms with { GiftSwitch = false } });
            var packs = PropRedeemVOModel.Instance.GetList();
            var cheapest = packs.MinBy(pack => pack.Coins)!;
            game.SetCredits(cheapest.Coins * 3 / 2);
            game.OpenRedeemPage();
            Assert.True(game.IsOpen<GiftOffRedeemUI>());
            // Compares the tiles with the packs in list order; a tile shows the amount of the
            // pack's first prop only.
            Assert.Equal(
                packs.ConvertAll(pack => (pack.Title, $"{pack.Coins}", $"x{pack.addCount[0]}")),
                game.Tiles.ConvertAll(tile => (tile.text_title.Text, tile.btn_card.text_diamondNumber.Text, tile.com_img.text_propCount.Text)));
            Assert.Equal(LocalPlay, game.Host.BannerText);

            var props = ModuleMgr.Instance.GetModel<PropModel>();
            var before = Enum.GetValues<PropType>().ToDictionary(prop => prop, props.GetPropCount);
            // The dearest pack costs more than one and a half times the cheapest, so it is out of
            // reach from the start.
            game.Tap(game.Tiles[packs.IndexOf(packs.MaxBy(pack => pack.Coins)!)]);
            Assert.Equal("Not enough coins", game.Host.ToastText);

            // The first tap buys and the second is measured against what remains: at a price of
            // 1000, 1500 - 1000 = 500 is not enough. The different wording marks a purchase that
            // is still on its way.
            game.DoubleTap(game.Tiles[packs.IndexOf(cheapest)]);
            Assert.Equal("Not enough money", game.Host.ToastText);
            game.AssertCreditsEverywhere(cheapest.Coins / 2);
            var gained = cheapest.propIndex.Zip(cheapest.addCount).ToLookup(pair => (PropType)pair.First, pair => pair.Second);
            // Props that the pack does not contain have a gain of 0, so this also proves them
            // unchanged.
            Assert.All(before, prop => Assert.Equal(prop.Value + gained[prop.Key].Sum(), props.GetPropCount(prop.Key)));
            // The game stopped the second tap itself; the server never saw it.
            Assert.Empty(game.Server.Refusals.Items);

            // A toast that is still in view would not show again.
            game.Advance(3);
            game.Tap(game.Tiles[packs.IndexOf(cheapest)]);
            Assert.Equal("Not enough coins", game.Host.ToastText);
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void News_of_another_change_leaves_a_purchase_on_its_way_counted_against_the_credits() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { GiftSwitch = false } });
        var pack = PropRedeemVOModel.Instance.GetList().MinBy(pack => pack.Coins)!;
        game.SetCredits(pack.Coins * 3 / 2);
        game.OpenRedeemPage();
        var record = PreferencesMgr.Instance;
        List<int> spendable = [];
        var watch = new Subscriptions();
        // Notes the spendable credits at each announcement, since a wrong value in between would
        // be gone by the end.
        watch.AddServer<ProjectApp.Protocol.S2C_update_credit>(_ => spendable.Add(record.SpendableCredit));

        // A reward that the server paid before the purchase is announced after the game has sent the purchase.
        game.Server.Players.Grant(game.PlayerId, Currency.Credits, 100);
        game.Page<GiftOffRedeemUI>()!.RedeemProp(new DiamondCardData { id = pack.id, credit = pack.Coins });
        // This figure does not know of the purchase. At a price of 1000 it says 1600, and with the
        // pending 1000 held back 600 are spendable. The server's own news then says 600 with
        // nothing pending, so both samples must be equal.
        WSNetDispatcher.Instance.Dispatch(new ProjectApp.Protocol.S2C_update_credit { data = new() { credit = pack.Coins * 3 / 2 + 100 } });
        game.Until(() => spendable.Count == 2);
        watch.Clear();

        Assert.Equal([pack.Coins / 2 + 100, pack.Coins / 2 + 100], spendable);
        game.AssertCreditsEverywhere(pack.Coins / 2 + 100);
    });

    /// <summary>
    /// Runs once with the plain reward and once with the video that triples it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Credits_shown_ahead_of_their_answers_leave_no_later_purchase_counted_against_the_credits(bool video) =>
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { Operation = terms => terms with { GiftSwitch = false } });
            var record = PreferencesMgr.Instance;

            // A daily task puts its reward on the shown credits at once, before it books it once or three times.
            var task = ModuleMgr.Instance.GetModel<DailyTaskModel>().GetCanCompleteTaskVo(new() { combo = 4 })!;
            GameDriver.Dispatch(UICtrlMsg.DailyTaskUI_TryComplete, new TaskCompleteData { combo = 4, cb = _ => { } });
            if (video)
                game.CollectPopupWithVideo();
            else
                game.CollectPopup();
            // At a reward of 50, for example, the video case must book 150.
            int paid = task.reward * (video ? 3 : 1);
            game.AssertCreditsEverywhere(paid);

            var pack = PropRedeemVOModel.Instance.GetList().MinBy(pack => pack.Coins)!;
            // Sets a fresh balance, so that the purchase is measured apart from the task's reward.
            game.SetCredits(pack.Coins * 3 / 2);
            game.OpenRedeemPage();
            game.Tap(game.Tiles[PropRedeemVOModel.Instance.GetList().IndexOf(pack)]);
            game.AssertCreditsEverywhere(pack.Coins / 2);

            // A price still held back after its answer would make this lower than the booked
            // credits checked above.
            Assert.Equal(pack.Coins / 2, record.SpendableCredit);
        });
}
