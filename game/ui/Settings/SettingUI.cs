/*
 * Shows a dialog with three switches for the values in SettingGlobal. Each switch reads and writes
 * its value through two delegates and keeps no copy, so the global value stays the only state.
 */
using UI.MM503_profile;

namespace ProjectApp;

public sealed class SettingUI(SettingUICtrl ctrl) : Page<SettingUICtrl, com_setting>(ctrl)
{
    public SettingModel model => ModuleMgr.Instance.GetModel<SettingModel>();

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM503_profile", "com_setting");

    protected override void OnOpenBefore(object? args)
    {
        AddSwitch(ui.btn_offBgm, () => SettingGlobal.isOpenBgm, isOn => SettingGlobal.isOpenBgm = isOn);
        AddSwitch(ui.btn_offSfx, () => SettingGlobal.isOpenSfx, isOn => SettingGlobal.isOpenSfx = isOn);
        AddSwitch(ui.btn_offDrr, () => SettingGlobal.isOpenDrr, isOn => SettingGlobal.isOpenDrr = isOn);
        ui.btn_close.Tapped.Add(CtrlCloseUI);
    }

    /// <summary>
    /// Paints the button once at opening and again after each tap. The tap reads the current value
    /// before inverting it, so a change made elsewhere is respected.
    /// </summary>
    static void AddSwitch(btn_onOff button, Func<bool> isOn, Action<bool> turn)
    {
        Show();
        button.Tapped.Add(() =>
        {
            turn(!isOn());
            Show();
        });

        void Show() => button.cont_status.Index = isOn() ? btn_onOff.Status_up : btn_onOff.Status_down;
    }
}
