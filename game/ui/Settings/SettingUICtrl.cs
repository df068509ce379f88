/*
 * Opens the settings dialog on its message and ignores a request while it is open.
 */
namespace ProjectApp;

public sealed class SettingUICtrl() : PageCtrl<SettingUI>(UICtrlMsg.SettingUI_Open, UICtrlMsg.SettingUI_Close)
{
    protected override SettingUI CreateView() => new(this);
}
