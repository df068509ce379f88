using UI.MM507_commonMask;

namespace ProjectApp;

/// <summary>Swallows every tap on what lies below it.</summary>
public sealed class CommonMaskUI(CommonMaskUICtrl ctrl) : Page<CommonMaskUICtrl, btn_mask>(ctrl)
{
    /// <summary>The layer of the next opening.</summary>
    public static UILayerType UILayer { get; set; } = UILayerType.Top;

    protected override void SetUIInfo(UIInfo uiInfo) =>
        uiInfo.Show("MM507_commonMask", "btn_mask", UILayer).isClosetWorldRaycast = true;
}
