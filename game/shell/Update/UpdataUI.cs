/*
 * Shows the update page and passes its two buttons on to the controller. The opening argument
 * decides whether the player can decline.
 */
using UI.CS603_gameWindows;

namespace ProjectApp;

/// <summary>Offers a newer version of the app. Opens with <see cref="Forced"/> or <see cref="Optional"/>.</summary>
public sealed class UpdataUI(UpdataUICtrl ctrl) : Page<UpdataUICtrl, com_gameUpdate>(ctrl)
{
    public const int Forced = 0;
    public const int Optional = 1;

    protected override void SetUIInfo(UIInfo uiInfo)
    {
        uiInfo.Show("CS603_gameWindows", "com_gameUpdate", UILayerType.System);
        uiInfo.isNeedUIMask = uiInfo.isClosetWorldRaycast = true;
    }

    protected override void OnOpenBefore(object? args)
    {
        ui.btn_update.Tapped.Add(ctrl.UpdateApp);
        ui.btn_close.Tapped.Add(() => ctrl.CloseUI());
    }

    /// <summary>
    /// Only an int equal to 0 hides the close button; 1, null or anything else leaves it in view.
    /// </summary>
    protected override void OnOpen(object? args) => ui.btn_close.Visible = args is not Forced;
}
