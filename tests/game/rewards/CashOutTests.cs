/*
 * Takes gift card orders from the card list through the privacy notice, the task page and the
 * email form to the server, and checks each place where an order can be refused, cut off or
 * repeated. Most tests grant dollars, open the list, complete the first card's tasks and then
 * press the cash-out button of the page under test. They compare what the player sees with the
 * server's balance, and often with the lines the game logs. Two tests skip the pages and call
 * PPCardCtrl directly, for its country, version and limit rules.
 */
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.Others;
using Mm.Scripts.UI.PpCard;
using ProjectApp.Protocol;

namespace Tallyon.Game.Tests;

public sealed class CashOutTests
{
    const string Email = "robin@example.com";

    /// <summary>
    /// The $200 card with id 1, which the tests order; it is asked of the model on each use.
    /// </summary>
    static PpCardVO FirstCard => PpCardVOModel.Instance.GetFirstVO();

    [Fact]
    public void A_card_is_ordered_once_its_tasks_are_done_and_then_shows_in_the_history() => Isolation.Run(() =>
    {
        // With $250 only the first card is affordable, yet all four are listed: the balance does
        // not filter the list.
        using var game = StartAtCardList(250);
        Assert.Equal(["$200.00", "$300.00", "$500.00", "$800.00"], CardsOnOffer(game));
        Assert.Equal("Local play: rewards have no cash value", game.Host.BannerText);

        // Meets the second of the three tasks and leaves the other two open, so the rows below
        // show both states.
        PreferencesMgr.Instance.AllTimeHighestNumber = 9;

        // The privacy notice comes first, until the player agrees to it.
        var card = game.NativeAll<PpCardRedeemItemPrefab>()[0];
        // Declining leaves the agreement unset and opens no task page, so the next tap on the card
        // brings the notice again.
        game.Tap(card);
        game.Tap(game.UntilNative<PrivacyNoticePrefab>().leftBtn);
        game.Step(3);
        Assert.Equal((false, false), (PreferencesMgr.Instance.IsAgreePrivacy, game.Native<PpCardTaskPrefab>() is not null));
        game.Tap(card);
        game.Tap(game.UntilNative<PrivacyNoticePrefab>().rightBtn);
        var tasks = game.UntilNative<PpCardTaskPrefab>();
        Assert.True(PreferencesMgr.Instance.IsAgreePrivacy);
        var rows = game.NativeAll<PpCardTaskItemPrefab>();
        Assert.Equal(
            [("Active 1/3 days", false), ("Reach 9/9 levels", true), ("0/10 times reward bonus", false)],
            rows.Select(row => (row.titleText.Text, row.statusImg.Owner.Active)));

        // Two taps with tasks undone open a single tips page, and only the first unmet task gets
        // the red frame, though the third is unmet as well.
        game.Tap(tasks.cashOutBtn);
        game.Tap(tasks.cashOutBtn);
        Assert.Equal([true, false, false], rows.Select(row => row.redFrameImg.Owner.Active));
        var tips = game.UntilNative<PpCardTipsPrefab>();
        Assert.Single(game.NativeAll<PpCardTipsPrefab>());
        Assert.Equal("Reach <color=#ff0000>9</color> levels", game.NativeAll<PpCardTipsItemPrefab>()[1].desText.Text);
        game.Tap(tips.okBtn);
        game.Tap(tasks.closeBtn!);

        game.CompleteTasksOf(FirstCard);
        var form = game.ReachEmailForm();
        Assert.Null(game.Native<PpCardTaskPrefab>());
        // The form refuses a blank address, then a malformed one even when both fields match, then
        // two well-formed ones that differ. The last pair differs only in the capital R, so the
        // comparison heeds case.
        foreach (var (first, second, refusal) in new[]
        {
            (" ", Email, "Input email please"),
            ("robin", "robin", "Email input error"),
            (Email, "Robin@example.com", "The input email are inconsistent twice"),
        })
        {
            game.FillIn(form, first, second);
            game.Tap(form.cashOutBtn);
            Assert.Equal(refusal, game.Host.ToastText);
        }

        // Spaces around an address are dropped before the comparison, so this pair counts as
        // equal.
        game.FillIn(form, $" {Email} ", Email);
        game.Tap(form.cashOutBtn);
        // Tapped by screen position, as an impatient player would; the single row in the history
        // further down shows that one order was made.
        game.Tap(GameDriver.ScreenPointOf(form.cashOutBtn));
        game.Tap(game.UntilNative<PpCardRedeemSuccessPrefab>().okBtn);
        // 250 less the card's 200.
        Assert.Equal(50, game.Balances.GiftCard);
        Assert.Equal("$50.00", game.Native<BackToolbar>()!.giftCardButton!.ppCardText!.Text);
        Assert.Equal(["$300.00", "$500.00", "$800.00"], CardsOnOffer(game));
        Assert.Contains("\"ppCardAlreadyRedeemIds\":[1]", game.Server.Players.RecordOf(game.PlayerId));
        AssertReported(game, "pp_card_redeem_success, 200");

        game.Tap(game.ChooseCard().balanceBtn);
        game.UntilNative<PpCardBalancePrefab>();
        var order = Assert.Single(game.NativeAll<PpCardBalanceItemPrefab>());
        Assert.Equal(("$200", "processing"), (order.giftText.Text, order.statusText.Text));

        // Statuses -2 to 3 are dispatched straight to the page, without the server, to cover every
        // label in order. The last one, 3, reads "processing" just as 0 does.
        List<SpecCoinRecordData> records = [.. Enumerable.Range(-2, 6).Select(status => new SpecCoinRecordData { status = status })];
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_PpCardRedeemHistory, records);
        Assert.Equal(
            ["failed", "violation", "processing", "succeed", "pending", "processing"],
            game.NativeAll<PpCardBalanceItemPrefab>().Select(row => row.statusText.Text));
        Assert.Empty(game.Server.Refusals.Items);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The reasons for refusal are set up one after another on the same card: a cent too little,
    /// the server's gift switch off, stock gone while the email is typed, and stock gone before the
    /// tasks page is left.
    /// </summary>
    [Fact]
    public void Every_refusal_but_a_short_balance_shows_the_countdown_to_new_stock() => Isolation.Run(() =>
    {
        // Other players who order this card must have met its days too.
        using var game = GameDriver.Start(new()
        {
            ServerOptions = options => options with { AdjustTables = tables => tables["PpCard"]![0]!["activeDays"] = 1 },
        });
        OpenCardList(game, 200);
        game.CompleteTasksOf(FirstCard);

        // Leaves 199.99 for a card of 200. This refusal is a toast on the task page, with no
        // countdown, and the cent is given back afterwards.
        game.GrantDollars(-0.01m);
        var tasks = game.ChooseCard();
        game.Tap(tasks.cashOutBtn);
        game.Advance(1);
        Assert.Equal("Not enough money to cash out!", game.Host.ToastText);
        game.Tap(tasks.closeBtn!);
        game.GrantDollars(0.01m);

        var form = game.ReachEmailForm();
        game.FillIn(form, Email);
        // Switched off only once the form is open, so that the refusal meets the order and not the
        // way to the form.
        game.Server.Operation = game.Server.Operation with { GiftSwitch = false };
        game.Tap(form.cashOutBtn);
        DismissWaitPage("200_server_error");
        game.Server.Operation = game.Server.Operation with { GiftSwitch = true };

        // Others take all but one of the day's cards, so the form can still be reached; the last
        // one goes while the player is on it.
        game.OthersOrder(FirstCard, FirstCard.dailyRedeemLimit![0] - 1);
        form = game.ReachEmailForm();
        game.FillIn(form, Email);
        game.OthersOrder(FirstCard, 1);
        game.Tap(form.cashOutBtn);
        DismissWaitPage("200_no_order_input_email");

        game.Tap(game.ChooseCard().cashOutBtn);
        var wait = game.UntilNative<PpCardRedeemWaitPrefab>();
        var clock = DateTimeMgr.Instance;
        // The next midnight by the server's clock, to which the countdown runs.
        long midnight = (long)clock.GetTimeStamp(clock.GetServerCurrDateTime().Date.AddDays(1));
        // Thirty seconds before midnight shows 30 seconds and midnight itself shows zero. One
        // second later the count runs to the following midnight, so it shows 23:59:59.
        foreach (var (seconds, shown) in new[] { (-30, "00:00:30"), (0, "00:00:00"), (1, "23:59:59") })
        {
            clock.SetServerCurrTimestamp(midnight + seconds);
            game.Engine.Frame();
            Assert.Equal(shown, wait.timeText.Text);
        }

        DismissWaitPage("200_no_order_check");
        // No refusal took money or removed a card from the list.
        Assert.Equal((200, 4), (game.Balances.GiftCard, CardsOnOffer(game).Count));
        Assert.Empty(game.Errors);

        // Closes the countdown, which must lead back to the card list, and checks the reported
        // reason. AssertReported wants exactly one such line in the whole log, so each reason can
        // be used once per game.
        void DismissWaitPage(string reason)
        {
            game.Tap(game.UntilNative<PpCardRedeemWaitPrefab>().okBtn);
            Assert.IsType<PpCardRedeemPrefab>(game.Native<BasePage>());
            AssertReported(game, $"pp_card_redeem_fail, {reason}");
        }
    });

    [Fact]
    public void An_order_cut_off_by_a_lost_connection_can_be_made_again_and_the_last_card_leaves_the_list() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // Marks the other three cards as redeemed, which leaves the first as the only one on
        // offer.
        PreferencesMgr.Instance.PpCardAlreadyRedeemIds.AddRange([2, 3, 4]);
        OpenCardList(game, 400);
        game.CompleteTasksOf(FirstCard);
        var form = game.ReachEmailForm();
        game.FillIn(form, Email);

        game.Tap(form.cashOutBtn);
        // The button is locked while a request is out, and the loss of the connection must unlock
        // it, or the order could not be made again.
        Assert.False(form.cashOutBtn.Interactable);
        game.StopServer();
        Assert.True(form.cashOutBtn.Interactable);

        // The stock's answer had arrived before the cut; the order that follows it finds no connection.
        game.Advance(1);
        Assert.Equal((PPCardCtrl.NoConnection, true), (game.Host.ToastText, form.cashOutBtn.Interactable));

        // The reconnect page lies under the form, which steps aside for it.
        game.ResumeServer();
        game.Tap("com_retry/btn_retry");
        // The login may already be done when this is checked, so either state is accepted.
        Assert.True(game.IsOpen<GameLoadingUI>() || AppGlobal.IsLoginSucceed);
        game.UntilLoggedIn();
        // Still the full 400: the order that was cut off charged nothing.
        Assert.Equal(400, game.Balances.GiftCard);

        // The form has kept its addresses, so one tap is enough to order again.
        game.Tap(form.cashOutBtn);
        game.UntilNative<PpCardRedeemSuccessPrefab>();
        Assert.Equal(200, game.Balances.GiftCard);
        Assert.Empty(CardsOnOffer(game));
    });

    /// <summary>
    /// Both the task page and the email form check the stock when their cash-out button is tapped,
    /// so the same failure is tried on each.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stock_check_that_comes_back_as_an_error_is_told_and_can_be_made_again(bool onEmailForm) => Isolation.Run(() =>
    {
        using var game = StartAtCardList(200);
        game.CompleteTasksOf(FirstCard);
        PpCardOrderDialog page = onEmailForm ? game.ReachEmailForm() : game.ChooseCard();
        if (page is PpCardConfirmInfoPrefab emailForm)
            game.FillIn(emailForm, Email);

        int counters = 0;
        // Spoils the first counter answer and lets later ones through. Other kinds of answer are
        // not counted, because the type test comes first.
        using var spoiler = new AnswerSpoiler(game, answer => answer is S2C_get_counter && counters++ == 0);
        game.Tap(page.cashOutBtn);
        game.Until(() => counters == 1);
        game.Advance(1);
        // The page stays open with its button usable, which the second tap relies on.
        Assert.Equal((AnswerSpoiler.Error, true, true), (game.Host.ToastText, page.IsAlive, page.cashOutBtn.Interactable));

        game.Tap(page.cashOutBtn);
        // From the task page a good stock check only leads on to the email form, which needs a tap
        // of its own; from the form it leads to the order.
        if (!onEmailForm)
        {
            var form = game.UntilNative<PpCardConfirmInfoPrefab>();
            game.FillIn(form, Email);
            game.Tap(form.cashOutBtn);
        }

        game.UntilNative<PpCardRedeemSuccessPrefab>();
        Assert.Equal(0, game.Balances.GiftCard);
    });

    [Fact]
    public void A_card_that_is_closed_to_this_country_or_version_is_refused_without_the_server() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { Country = "US" } });
        // Collects what the controller dispatches. The answer is read right after the call with no
        // frame between, which shows that no server is waited for.
        List<object?> answers = [];
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.UpdateUI_PpCardInventoryStatus, answers.Add);
        (string[] Countries, string[] Versions, int[] Limits, string Logged)[] closedCards =
        [
            ([], [], [], "redeemCountries is empty"),
            (["DE"], ["1"], [5], "can not find cur country"),
            (["DE", "ALL"], ["1"], [5], "redeemVers config is not correct"),
            (["ALL", "US"], ["0", "99.0"], [5, 5], "ver not support"),
            (["DE", "US"], ["0", "0"], [5], "dailyRedeemLimit config is not correct pisiton: 1 ppId: 7"),
            (["ALL", "US"], ["0", "0"], [5, 0], "cur country is limited count"),
        ];

        // Countries, versions and limits are matched by position. A US player takes the US entry
        // even when ALL stands before it: with versions "0" and "99.0" the second one counts and
        // refuses. Without a US entry, ALL serves, as in the third case, where its position 1 has
        // no version. The log line tells which rule refused, since the answer is false each time.
        foreach (var (countries, versions, limits, logged) in closedCards)
        {
            answers.Clear();
            PPCardCtrl.Instance.FetchPpCardInventoryStatus(
                new PpCardVO { id = 7, redeemCountries = countries, redeemVers = versions, dailyRedeemLimit = limits });
            Assert.Equal([false], answers);
            Assert.Contains(game.Lines, line => line.Message == $"[PPCardCtrl] {logged}");
        }
    });

    /// <summary>
    /// Parts are compared as numbers and the first difference decides, so 1.10.0 is above 1.9.3
    /// although "10" sorts before "9" as text. A version that ends early, such as 1.5 against
    /// 1.5.2, passes if the parts it has are equal; a part that is no number fails.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", "1.5.0", true)]
    [InlineData("1.4.9", "1.5.0", false)]
    [InlineData("1.10.0", "1.9.3", true)]
    [InlineData("1.5", "1.5.2", true)]
    [InlineData("1.x.1", "1.5.2", false)]
    public void Versions_are_compared_from_the_left(string current, string lowest, bool supported) =>
        Assert.Equal(supported, PPCardCtrl.IsSupportVer(current, lowest));

    /// <summary>
    /// The caller owns the game returned and has to dispose of it.
    /// </summary>
    static GameDriver StartAtCardList(decimal dollars)
    {
        var game = GameDriver.Start();
        OpenCardList(game, dollars);
        return game;
    }

    /// <summary>
    /// Grants the dollars before the list is opened, and expects the main menu's card button to be
    /// in reach.
    /// </summary>
    static void OpenCardList(GameDriver game, decimal dollars)
    {
        game.GrantDollars(dollars);
        game.Tap("com_gpCard");
        game.UntilNative<PpCardRedeemPrefab>();
    }

    static List<string> CardsOnOffer(GameDriver game) =>
        game.NativeAll<PpCardRedeemItemPrefab>().ConvertAll(row => row.rewardText.Text);

    /// <summary>
    /// Matches the whole line and wants exactly one, so an event reported twice fails as surely as
    /// one not reported.
    /// </summary>
    static void AssertReported(GameDriver game, string eventAndParameter) =>
        Assert.Single(game.Lines, line => line.Message == $"[Host]onEventParam({eventAndParameter})");
}
