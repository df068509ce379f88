/*
 * Opens a page on the system UI layer whose text and visibility are both set again in OnOpen, from
 * the channel's debug flag.
 */
using UI.CS603_gameWindows;

namespace ProjectApp;

public sealed class WaterMaskUICtrl() : PageCtrl<WaterMaskUI>(UICtrlMsg.WaterMaskUI_Open, UICtrlMsg.WaterMaskUI_Close)
{
    protected override WaterMaskUI CreateView() => new(this);
}

/// <summary>Marks the screens of a debug build with the player's invite code.</summary>
public sealed class WaterMaskUI(WaterMaskUICtrl ctrl) : Page<WaterMaskUICtrl, com_waterMask>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("CS603_gameWindows", "com_waterMask", UILayerType.System);

    protected override void OnOpen(object? args)
    {
        bool debug = Channel.Current.debug;
        ui.text_code.Text = (debug ? "TestServer_" : "") + CommonGlobal.Instance.InvitedCode;
        // Without the debug flag the page still opens, but its text is hidden.
        ui.text_code.Visible = debug;
    }
}
