/*
 * Lists the gallery screens for start-up, a lost connection, and the cards and toasts that the
 * host shows. Entries that picture the launch itself start their own GameDriver, wait for the
 * wanted state, call the shutter and then dispose the game; the others give GalleryScreen.InGame
 * only the steps that follow. A few change the server's operation, such as an offered update or a
 * set relogin delay.
 */
using ProjectApp;
using Tallyon.Server;

namespace Tallyon.Dev;

/// <summary>Loading, the connection's pages and the host's cards.</summary>
static class ShellScreens
{
    public static readonly GalleryScreen[] All =
    [
        new(nameof(LoadingUI), shutter =>
        {
            using var game = GameDriver.Launch();
            // While the page is not there the comparison with null is false, so the wait goes on
            // until the bar passes 60.
            game.Until(() => game.Page<LoadingUI>()?.ui.pb_loading.Value > 60);
            shutter(game);
        }),
        Update(nameof(UpdataUI), forced: false),
        Update("UpdataUIForced", forced: true),
        new("LoadingUIQuestion", shutter =>
        {
            using var game = GameDriver.Launch();
            Velkor.App.ShowAffirmUI("检测到有2M资源更新，是否更新？", "更新", "退出", null, null);
            game.Advance(0.4);
            shutter(game);
        }),
        GalleryScreen.InGame(nameof(ReconnectUI), game => game.StopServer()),
        GalleryScreen.InGame(
            "ReconnectUICountdown",
            game =>
            {
                // The order matters: the page must be open before the server resumes, because the
                // last wait relies on it being there to read its countdown text.
                game.StopServer();
                game.UntilOpen<ReconnectUI>();
                game.ResumeServer();
                game.Until(() => game.Page<ReconnectUI>()!.ui.text_time.Alpha == 1);
            },
            new() { Operation = terms => terms with { ReloginDelaySeconds = 12 } }),
        GalleryScreen.InGame(nameof(GameLoadingUI), _ => GameDriver.Dispatch(UICtrlMsg.GameLoadingUI_Open)),
        // The profile is the one page that opens the water mark.
        GalleryScreen.InGame(nameof(WaterMaskUI), game => game.OpenProfile(), new() { Debug = true }),
        GalleryScreen.InGame(nameof(TipsUI), _ => GameDriver.Dispatch(UICtrlMsg.C_OpenTipsUI, "Your code is on its way.")),
        GalleryScreen.InGame("HostVideo", _ => ChannelMgr.Instance.ShowMMVideoAd(_ => { }, "GALLERY")),
        GalleryScreen.InGame("HostInterstitial", _ => ChannelMgr.Instance.ShowMMGameBackInterstitialAd()),
        GalleryScreen.InGame("HostInterstitial_leavingGame", game =>
        {
            PreferencesMgr.Instance.HasRateUs = true;
            game.StartGame();
            game.Tap("btn_menu");
            game.Tap("com_gameSetting/btn_exit");
            game.Answer("YES");
        }),
        GalleryScreen.InGame("HostSignIn", _ => Velkor.Channel.Current.googleLogin()),
        GalleryScreen.InGame("HostToast", _ => ChannelMgr.Instance.MMCopy("TALLY1")),
    ];

    /// <summary>
    /// The update is part of the operation given at launch, so it is on offer from the start; one
    /// more second passes between the page's opening and the picture.
    /// </summary>
    static GalleryScreen Update(string name, bool forced) => new(name, shutter =>
    {
        using var game = GameDriver.Launch(new() { Operation = terms => terms with { Update = new AppUpdate(forced, "2.0.0") } });
        game.UntilOpen<UpdataUI>();
        game.Advance(1);
        shutter(game);
    });
}
