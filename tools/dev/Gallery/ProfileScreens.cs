/*
 * Lists the gallery screens around the profile, each pairing a name with steps that drive a game
 * to the page to be pictured. Entries made by InProfile open the profile before their own steps;
 * the others start where GalleryScreen.InGame leaves the game. Steps use taps, dispatched messages
 * or a direct open, and some first put values into the server or the game's own state. The two
 * invite entries also take their server port from OnSteadyPort.
 */
using System.Net;
using System.Net.Sockets;
using ProjectApp;
using Tallyon.Server;
using UI.MM503_profile;
using Velkor;

namespace Tallyon.Dev;

/// <summary>The profile, the pages behind it and the invite page.</summary>
static class ProfileScreens
{
    const string Number = "+12025550123";

    public static readonly GalleryScreen[] All =
    [
        GalleryScreen.InGame(nameof(ProfileUI), game => game.OpenProfile()),
        InProfile($"{nameof(ProfileUI)}_signedIn", game =>
        {
            game.Tap("com_profile/btn_login");
            game.Tap("com_login/btn_googleLogin");
            game.TapCard("OK");
            game.UntilClosed<LoginUI>();
            // The number is sent only after UntilClosed has seen LoginUI go, so the picture has no
            // login page over the profile.
            ChannelDispatcher.Instance.Dispatch(ChannelRawMsg.OnAccountKitMobile, Number);
        }),
        InProfile(nameof(SettingUI), game => game.TapEntry<btn_setting>()),
        InProfile(nameof(LoginUI), game => game.TapEntry<btn_nickName>()),
        InProfile(nameof(GetVerifyCodeUI), game =>
        {
            game.TapEntry<btn_phone>();
            foreach (char digit in "13800138000")
                game.Type(digit.ToString());
        }),
        InProfile(nameof(CountryListDialogUI), game =>
        {
            game.TapEntry<btn_phone>();
            game.Tap("com_get_verify_code/gld_flag");
        }),
        InProfile(nameof(VerifyCodeUI), game => game.Type(game.RequestPhoneCode(Number))),
        InProfile(nameof(BalanceUI), game =>
        {
            (string Source, int Change)[] ledger =
                [("Daily sign-in", 200), ("Lucky spin", 1000), ("Friend joined", 1600), ("Hammer", -500), ("Free chest", 80)];
            // Three passes over five entries make fifteen grants; one pass sums to 2,380 credits,
            // so all of them come to 7,140.
            foreach (var (source, change) in ledger.Concat(ledger).Concat(ledger))
                game.Server.Players.Grant(game.PlayerId, Currency.Credits, change, source);
            // The grants went straight to the server, so the game asks for its basic info again
            // before the balance page is opened.
            MMGlobal.RequestBasicInfo();
            game.TapEntry<btn_balance>();
        }),
        InProfile($"{nameof(BalanceUI)}_empty", game => game.TapEntry<btn_balance>()),
        InProfile(nameof(RateUsUI), game =>
        {
            game.TapEntry<btn_rateUs>();
            // UntilOpen hands back the page once it is up, and index 3 is the fourth child of its
            // list, counting from zero.
            game.Tap(game.UntilOpen<RateUsUI>().ui.list_star.Children[3]);
        }),
        InProfile(nameof(FeedBackUI), _ => GameDriver.Dispatch(UICtrlMsg.C_OpenFeedBackUI)),
        InProfile(nameof(FullRateUI), _ => GameDriver.Dispatch(UICtrlMsg.C_OpenFullRateUI)),
        GalleryScreen.InGame(nameof(ContactUsUI), _ => GameDriver.Dispatch(UICtrlMsg.ContactUsUI_Open)),
        GalleryScreen.InGame(nameof(PrivacyNoticeUI), _ => new PrivacyNoticeUI(new PrivacyNoticeUICtrl()).Open()),
        GalleryScreen.InGame(nameof(ExitToRetainUI), _ =>
        {
            PreferencesMgr.Instance.credit = 18200;
            GameDriver.Dispatch(UICtrlMsg.ExitToRetainUI_Open);
        }, settleSeconds: 1.2),
        GalleryScreen.InGame($"{nameof(ExitToRetainUI)}_noGifts", _ => GameDriver.Dispatch(UICtrlMsg.ExitToRetainUI_Open),
            new GameSetup { Operation = operation => operation with { GiftSwitch = false } }),
        GalleryScreen.InGame(nameof(InviteUI), game => game.OpenInvitePage(), OnSteadyPort()),
        GalleryScreen.InGame($"{nameof(InviteUI)}_invited", game =>
        {
            // Nothing is set when personal is null.
            CommonGlobal.Instance.LoginData.personal?.invited = 1;
            CommonGlobal.Instance.InfoData.invite_wakeup = new() { summary = new() { count = 512 } };
            game.OpenInvitePage();
        }, OnSteadyPort()),
    ];

    /// <summary>
    /// The invite link is the local server's own address, so its picture is the same from run to run only on the same port.
    /// This one is below the range that the system hands out for outgoing connections; when it is taken, any free one will do.
    /// </summary>
    const int SteadyPort = 28006;

    /// <summary>
    /// The port is probed when the options function runs, not when the list of screens is built.
    /// Port 0 leaves the choice to the system.
    /// </summary>
    static GameSetup OnSteadyPort() => new() { ServerOptions = options => options with { Port = IsFree(SteadyPort) ? SteadyPort : 0 } };

    static bool IsFree(int port)
    {
        var probe = new TcpListener(IPAddress.Loopback, port);
        try
        {
            probe.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
        finally
        {
            // Runs on both paths and gives the port back, so that the server can bind it next.
            probe.Stop();
        }
    }

    static GalleryScreen InProfile(string name, Action<GameDriver> bringUp) => GalleryScreen.InGame(name, game =>
    {
        game.OpenProfile();
        bringUp(game);
    });
}
