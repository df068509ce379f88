using Lumo;
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.GpCard;
using Mm.Scripts.UI.PpCard;

namespace Tallyon.Game.Tests;

public sealed class NativePageTests
{
    const string Dialog = MmPrefabPathConst.MmPrefabGpCardGiftCardRedeemPrefab;

    static MmUIToolCtrl Pages => MmUIToolCtrl.Instance;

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
        Assert.Equal((false, false), (ChannelMgr.isShowBanner, PackagesTakeInput));

        int closed = 0;
        Pages.OpenPrefab(Dialog, () => closed++);
        var dialog = game.UntilNative<GiftCardRedeemPrefab>();
        Assert.True(ChannelMgr.isShowBanner);
        game.Tap(dialog.closeBtn!);
        Assert.Equal((1, false, false), (closed, ChannelMgr.isShowBanner, PackagesTakeInput));

        IntersitalCD.canShowInterstitial = 0;
        game.Tap(game.Native<BackToolbar>()!.backBtn);
        game.TapCard("Close");
        Assert.Null(game.Native<BasePage>());

        game.Tap("com_gpCard");
        game.OpenNative<GiftCardRedeemPrefab>(Dialog);
        GameDriver.Dispatch(UICtrlMsg.UpdateUI_CloseAllMmPage);
        game.Step();
        Assert.Equal((null, false, true), (game.Native<BasePage>(), ChannelMgr.isShowBanner, PackagesTakeInput));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Pages_need_the_canvas_which_a_restart_makes_anew() => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch();
        Assert.Null(Pages.OpenPrefab(Dialog));
        game.UntilStarted();
        Assert.Null(Pages.OpenPrefab(""));
        Assert.Null(Pages.OpenPrefab("Prefab/Nothing"));

        var firstCanvas = MmCanvas.Instance!;
        game.OpenNative<GiftCardRedeemPrefab>(Dialog);
        App.Restart();
        game.Until(() => MmCanvas.Instance is { } canvas && canvas != firstCanvas);
        game.UntilStarted();
        Assert.Null(game.Native<BasePage>());

        game.Tap(game.OpenNative<GiftCardRedeemPrefab>(Dialog).closeBtn!);
        Assert.Equal((null, false), (game.Native<BasePage>(), ChannelMgr.isShowBanner));
        Assert.Equal(
            ["mm Canvas not init, please init mm Canvas", "prefabPath is empty", "prefab load fail Prefab/Nothing"], game.Errors);
    });

    [Fact]
    public void The_watermark_names_the_build_once_the_game_has_started() => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch(new() { Debug = true });
        game.Until(() => AppGlobal.IsLoginSucceed);
        var mark = Pages.OpenPrefab("Prefab/Widget/InviteCodeWatermark")!.Get<InviteCodeWatermark>()!.inviteCodeText;
        string code = game.Server.Players.InviteCodeOf(game.PlayerId);
        game.Step();
        Assert.Equal(code, mark.Text);

        game.UntilStarted();
        Assert.Matches($@"^{code}_[\d.]+_v\d+_test$", mark.Text);
    });
}
