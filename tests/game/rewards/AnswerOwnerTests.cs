using System.Threading;
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.Invite;
using Newtonsoft.Json.Linq;
using ProjectApp.Protocol;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

/// <summary>
/// Two askers of one kind of answer, and a slow network: the answers come in the order asked, so each belongs to the
/// request that has waited longest. An asker that has gone lets its answer go; the other never takes it for its own.
/// </summary>
public sealed class AnswerOwnerTests
{
    public enum First { Shop, NativePage }

    /// <summary>
    /// A game on a server whose first answer of that kind is held on its way, with all that is sent after it behind it,
    /// and turned into a refusal. The body gets the game, a wait until that answer is held, and a release of it once the
    /// game has sent another request of the same name.
    /// </summary>
    internal static void WithFirstAnswerHeld(string answerType, Action<GameDriver, Action, Action> body)
    {
        using var serverFolder = new TempFolder();
        var server = Task.Run(() => LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path))).Result;
        using var arrives = new ManualResetEventSlim();
        try
        {
            using var relay = new HostileServer(server.Url);
            using var game = GameDriver.Launch(new() { RemoteServer = relay.Url });
            game.UntilReal(() => AppGlobal.IsGameStart, stepClock: true);
            game.UntilStarted();
            PreferencesMgr.Instance.HasRateUs = true;

            int held = 0;
            relay.Spoil = json =>
            {
                var answer = JObject.Parse(json);
                if (answer["type"]?.ToString() != answerType || Interlocked.Increment(ref held) > 1)
                    return null;

                arrives.Wait();
                (answer["err"], answer["data"]) = (AnswerSpoiler.Error, null);
                return answer.ToString(Newtonsoft.Json.Formatting.None);
            };

            string request = "C2S_" + answerType["S2C_".Length..];
            int asked = 0;
            body(game, () =>
            {
                game.UntilReal(() => Volatile.Read(ref held) == 1, stepClock: true, what: "the answer to be held");
                asked = relay.Requests(request);
            }, () =>
            {
                game.UntilReal(() => relay.Requests(request) > asked, stepClock: true, what: "the second request");
                arrives.Set();
            });
        }
        finally
        {
            arrives.Set();
            server.DisposeAsync().AsTask().Wait();
        }
    }

    static void OpenNativeRedeem(GameDriver game)
    {
        game.Tap(game.OpenNative<InvitePrefab>(MmPrefabPathConst.MmPrefabInviteInvitePrefab).redeemBtn);
        game.UntilNative<RedeemPrefab>();
    }

    static void CloseNativePages(GameDriver game)
    {
        while (game.Native<BackToolbar>() is { } toolbar)
        {
            game.Tap(toolbar.backBtn);
            game.Until(() => game.Native<BackToolbar>() != toolbar, what: "the page to close");
        }
    }

    static void LeaveShop(GameDriver game)
    {
        game.Tap("com_basicInfo/com_Info/btn_back");
        game.UntilOpen<MainUI>();
        game.Advance(1);
        if (game.Host.CardTitle is not null)
            game.TapCard("Close");
    }

    /// <summary>
    /// The player leaves one redeem page while its countries are on their way and opens the other redeem page, which asks
    /// the same. The first answer, a refusal, is the closed page's; the page open shows its own countries and cards.
    /// </summary>
    [Theory]
    [InlineData(First.Shop)]
    [InlineData(First.NativePage)]
    public void A_redeem_page_never_takes_the_answer_that_the_other_redeem_page_asked_for(First first) => Isolation.Run(() =>
        WithFirstAnswerHeld(nameof(S2C_gift_country), (game, untilHeld, release) =>
        {
            if (first == First.Shop)
            {
                game.Tap("btn_shop");
                untilHeld();
                LeaveShop(game);
                OpenNativeRedeem(game);
                release();
                game.UntilReal(() => AnswerInHandTests.ShownCards(game) is not [], stepClock: true, what: "the native page's own cards");
            }
            else
            {
                OpenNativeRedeem(game);
                untilHeld();
                CloseNativePages(game);
                game.Tap("btn_shop");
                release();
                game.UntilReal(() => game.Tiles is not [], stepClock: true, what: "the shop's own cards");
            }

            Assert.DoesNotContain(AnswerSpoiler.Error, game.Host.ToastTexts);
        }));

    /// <summary>
    /// The wheel's doubling and the video chest are claimed with the same request. The server is slow to answer the
    /// doubling, and refuses it; the video chest claimed meanwhile still presents its own credits.
    /// </summary>
    [Fact]
    public void A_refusal_of_the_wheels_doubling_is_not_taken_for_the_video_chests_answer() => Isolation.Run(() =>
        WithFirstAnswerHeld(nameof(S2C_reward), (game, untilHeld, release) =>
        {
            game.OpenWheel();
            game.Tap("com_spinPanel/btn_spin");
            game.UntilReal(() => game.IsOpen<CommonCongratulationUI>(), stepClock: true, what: "the wheel's prize");
            game.CollectPopupWithVideo();
            untilHeld();

            LeaveShop(game);
            game.OpenOffers();
            game.Tap("com_specialChest/btn_videoChest");
            game.WatchVideo();
            release();

            game.UntilReal(() => game.Page<TipsUI>()?.ui.com_tipContent.text_content.Text == AnswerSpoiler.Error, stepClock: true,
                what: "the wheel's refusal to be told");
            game.UntilReal(() => game.IsOpen<CommonCongratulationUI>(), stepClock: true, what: "the video chest's credits");
        }));
}
