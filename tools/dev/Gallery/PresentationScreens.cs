/*
 * Poses the shared popups and overlays, through a builder's Show, a tap or a dispatched message.
 * ShowCoins puts up a popup whose two buttons both lead to Collect, which changes the popup's
 * picture and starts the flight of credits. Flight takes that path with a real tap on the second
 * button and pictures the coins a given time later.
 */
using ProjectApp;
using PopupButton = ProjectApp.BtnData<ProjectApp.CommonCongratulationUICtrl>;

namespace Tallyon.Dev;

/// <summary>The reward popup, the flight and the small overlays that every feature shares.</summary>
static class PresentationScreens
{
    public static readonly GalleryScreen[] All =
    [
        GalleryScreen.InGame(nameof(CommonCongratulationUI), _ => ShowCoins()),
        GalleryScreen.InGame("CommonCongratulationUI_offer", _ => MMGlobal.BuildCongratulation("360").WithGpCard(true, false).Show()),
        Flight(nameof(RewardTransitionUI), seconds: 0.4),
        Flight("RewardTransitionUI_landing", seconds: 1.05),
        GalleryScreen.InGame(nameof(CommonWindowUI), _ => MMGlobal.BuildCommonWindow("TIPS", "Do you want to continue?")
            .AddPositiveBtn("YES").AddNegativeBtn("NO", BtnData.VideoIcon).WithClose(false).Show()),
        GalleryScreen.InGame(nameof(GpCardWindowUI), game => game.Tap("com_gpCard")),
        GalleryScreen.InGame("CommonWindowUI_notice", game =>
        {
            game.Tap("com_gpCard");
            // This button is on the window that the first tap opens, so the order matters.
            game.Tap("btn_exchange");
        }),
        GalleryScreen.InGame(nameof(ConsumeCoinUI), _ =>
            MMGlobal.BuildTextAni(RewardConst.CreditsPos, "-200", TextAniType.Down).Color(Color.White).Duration(6).Show()),
        GalleryScreen.InGame(nameof(BubbleUI), _ => GameDriver.Dispatch(UICtrlMsg.BubbleUI_Open, new BubbleUIData
        {
            content = "Tap here to play!",
            worldPos = Velkor.CameraMgr.Instance.UIPosToWorldPos(new Vector2(360, 780)),
        })),
    ];

    static void ShowCoins() => MMGlobal.BuildCongratulation("360")
        .AddFirstBtn(PopupButton.VideoBtn(Collect, "CoinX3")).AddSecondBtn(PopupButton.NormalBtn(Collect, "COLLECT")).Show();

    static void Collect(CommonCongratulationUICtrl popup)
    {
        // If the popup has no ui, the picture is left as it is and the flight still starts.
        popup.ui?.SetRewardUrl("ui://A000_common/icon_box_o");
        MMGlobal.BuildRewardAni().Credits(360).Start(RewardConst.CongratulationChestPos).TransparentMask().Show();
    }

    static GalleryScreen Flight(string name, double seconds) => new(name, shutter =>
    {
        using var game = GameDriver.Start();
        ShowCoins();
        // Lets the popup come in before its button is tapped.
        game.Advance(3);
        game.Tap("com_congratulation/btn_second");

        // The trails follow the coins only in frames that are drawn.
        using var screen = new SoftwareSurface();
        game.DrawTarget = screen.Target;
        game.Advance(seconds);
        // Detached before the shutter runs. The surface is declared after the game and so disposed
        // before it, and the game must not be left with a disposed target.
        game.DrawTarget = null;
        shutter(game);
    });
}
