using Lumo;
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.Invite;
using ProjectApp.Protocol;
using UI.MM502_redeem;
using Velkor;

namespace Tallyon.Game.Tests;

/// <summary>
/// The server answers a tap, and the connection goes before a frame has let the game read the answer, as when the server
/// stops right after answering or the phone drops its network. The answer has come: the game takes it as it would have,
/// and a page that lost a request with the connection asks again once it is logged in anew.
/// </summary>
public sealed class AnswerInHandTests
{
    public enum Ask { FreeChest, Spin, RedeemCountries }

    /// <summary>Ample for the local server to answer a request that the last frame sent.</summary>
    static readonly TimeSpan RequestTime = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Taps, and ends the connection as the answer comes and before any frame reads it, however quickly the server
    /// answers: a frame that read it could send what follows from it while the server is still there. Frames go on
    /// until the answer is on its way, for a request that the game sends a frame or two after the tap.
    /// </summary>
    static void TapAndLoseTheConnection<TAnswer>(GameDriver game, Func<Vector2?> button) where TAnswer : BaseS2CJsonProto
    {
        bool answering = false, stopped = false;
        void StopOnAnswer(BaseS2CJsonProto answer)
        {
            if (answer is not TAnswer || answering)
                return;
            answering = true;
            stopped = game.Server.StopAsync().Wait(TimeSpan.FromSeconds(10));
        }

        game.Until(() => button() is not null, what: "a button to tap");
        WSNetDispatcher.Instance.Queuing += StopOnAnswer;
        try
        {
            game.Tap(button()!.Value);
            for (int frame = 0; frame < 10 && !System.Threading.SpinWait.SpinUntil(() => System.Threading.Volatile.Read(ref answering), RequestTime); frame++)
                game.Step();

            game.UntilRealWithoutFrames(() => stopped);
        }
        finally
        {
            WSNetDispatcher.Instance.Queuing -= StopOnAnswer;
        }

        game.StopServer();
    }

    static Vector2? Uncovered(GameDriver game, string path) => Stage.FindAll(path).LastOrDefault(game.IsUncovered)?.ScreenCenter;

    static void Make(GameDriver game, Ask ask)
    {
        switch (ask)
        {
            case Ask.FreeChest:
                game.OpenOffers();
                TapAndLoseTheConnection<S2C_free_chest>(game, () => Uncovered(game, "com_specialChest/btn_freeChest"));
                break;
            case Ask.Spin:
                game.OpenWheel();
                TapAndLoseTheConnection<S2C_lucky_spin>(game, () => Uncovered(game, "com_spinPanel/btn_spin"));
                break;
            default:
                TapAndLoseTheConnection<S2C_gift_country>(game, () => Uncovered(game, "btn_shop"));
                break;
        }
    }

    [Theory]
    [InlineData(Ask.FreeChest)]
    [InlineData(Ask.Spin)]
    public void A_claim_answered_as_the_connection_goes_is_presented(Ask ask) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        Make(game, ask);

        game.UntilOpen<CommonCongratulationUI>();
        game.ResumeServer();
        game.UntilLoggedIn();
        game.CollectPopup();
        game.AssertCreditsEverywhere(game.Balances.Credits);
    });

    [Theory]
    [InlineData(Ask.FreeChest)]
    [InlineData(Ask.Spin)]
    [InlineData(Ask.RedeemCountries)]
    public void A_refusal_that_came_as_the_connection_went_is_told(Ask ask) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        using var spoiler = new AnswerSpoiler(game, answer => answer is S2C_free_chest or S2C_lucky_spin or S2C_gift_country);
        Make(game, ask);

        game.Until(() => spoiler.SpoiledCount == 1 && spoiler.Untold is [], what: "the refusal to be told");
    });

    [Fact]
    public void A_gift_card_order_answered_as_the_connection_goes_is_presented_and_not_offered_again() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var form = game.SubmitFirstOrder(20000);
        game.Tap(form.btn_google);
        TapAndLoseTheConnection<S2C_redeem>(game, () => game.Host.FindButton("OK"));

        game.Until(() => form.cont_showStatus.Index == com_login.Showstatus_confrim, what: "the order's answer");
        Assert.False(form.btn_redeem.Opaque);
        game.ResumeServer();
        game.UntilLoggedIn();
        game.Answer("OK");
        game.UntilClosed<RedeemLoginUI>();
        game.AssertCreditsEverywhere(5000);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_redeem_page_asks_again_for_what_it_lost_with_the_connection() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // The countries come in hand; the page's request for its cards then finds no connection.
        Make(game, Ask.RedeemCountries);
        game.UntilOpen<RedeemUI>();
        game.Step(5);
        Assert.Empty(game.Tiles);

        game.ResumeServer();
        game.UntilLoggedIn();
        game.Until(() => game.Tiles is not [], what: "the cards, asked for again");
    });

    [Fact]
    public void The_engine_native_redeem_page_takes_the_cards_that_came_as_the_connection_went() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { Country = "GB" } });
        PreferencesMgr.Instance.HasRateUs = true;
        game.Tap(game.OpenNative<InvitePrefab>(MmPrefabPathConst.MmPrefabInviteInvitePrefab).redeemBtn);
        var page = game.UntilNative<RedeemPrefab>();
        game.Until(() => ShownCards(game) is not [], what: "the first country's cards");

        game.Tap(page.countryBtn);
        TapAndLoseTheConnection<S2C_gift_list>(game, () =>
            game.NativeAll<NationListItemPrefab>().SingleOrDefault(row => row.Owner.ActiveInScene && row.codeText.Text == "GB") is { } row
                ? GameDriver.ScreenPointOf(row.itemBtn)
                : null);
        game.Until(() => ShownCards(game) is ["£5", ..], what: "the cards of the country chosen");
        game.ResumeServer();
        game.UntilLoggedIn();
    });

    /// <summary>
    /// A page that closes while it waits, and opens again and asks anew before the first answer has come, as on a slow
    /// network: the first answer is the closed page's, and the new page takes its own, whatever the first one said. So it
    /// is when the other page that asks the same opens: each answer is its own asker's, whoever hears it first.
    /// </summary>
    [Fact]
    public void An_answer_to_a_closed_page_is_not_taken_for_the_page_opened_after_it() => Isolation.Run(() =>
    {
        var (countries, others) = (new AwaitedAnswers<S2C_gift_country>(), new AwaitedAnswers<S2C_gift_country>());
        (bool, bool) Hand(AwaitedAnswers<S2C_gift_country> first, AwaitedAnswers<S2C_gift_country> second)
        {
            var answer = new S2C_gift_country();
            return (first.Take(answer), second.Take(answer));
        }

        countries.Asked(sent: true);
        countries.Forget();
        countries.Asked(sent: true);
        Assert.Equal([(false, false), (true, false)], [Hand(countries, others), Hand(countries, others)]);

        countries.Asked(sent: true);
        countries.Asked(sent: true);
        countries.Forget();
        Assert.Equal([(false, false), (false, false), (false, false)], [Hand(countries, others), Hand(countries, others), Hand(countries, others)]);

        countries.Asked(sent: true);
        countries.Forget();
        others.Asked(sent: true);
        Assert.Equal([(false, false), (false, true)], [Hand(others, countries), Hand(countries, others)]);
    });

    /// <summary>
    /// On a slow network, the player leaves the shop before its countries have come and opens it again: the closed
    /// page's answer, a refusal, comes first, and the page opened again shows its own.
    /// </summary>
    [Fact]
    public void A_page_opened_again_before_the_closed_pages_answer_came_shows_its_own() => Isolation.Run(() =>
        AnswerOwnerTests.WithFirstAnswerHeld(nameof(S2C_gift_country), (game, untilHeld, release) =>
        {
            game.Tap("btn_shop");
            untilHeld();
            game.Tap("com_basicInfo/com_Info/btn_back");
            game.UntilOpen<MainUI>();
            game.Advance(1);
            if (game.Host.CardTitle is not null)
                game.TapCard("Close");

            game.Tap("btn_shop");
            release();
            game.UntilReal(() => game.Tiles is not [], stepClock: true, what: "the cards of the page opened again");
        }));

    internal static List<string> ShownCards(GameDriver game) =>
        [.. game.NativeAll<GiftItemPrefab>().Where(row => row.Owner.ActiveInScene).Select(row => row.face.amountText.Text)];
}
