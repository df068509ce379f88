/*
 * Shows the prop on offer and its price in credits, and passes the coin and video buttons on to
 * the controller, which does the paying.
 */
using UI.G101_propWindow;

namespace ProjectApp;

public sealed class PropWindowUI(PropWindowUICtrl ctrl) : Page<PropWindowUICtrl, com_propWindow>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("G101_propWindow", "com_propWindow");

    protected override void OnBind()
    {
        ui.btn_close.Tapped.Add(() => ctrl.CloseUI());
        ui.btn_coin.Tapped.Add(ctrl.Buy);
        ui.btn_video.Tapped.Add(ctrl.WatchVideo);
    }

    protected override void OnOpenBefore(object? args)
    {
        // Without an offer the index falls back to 0, which is Decrease.
        ui.cont_prop.Index = (int)(ctrl.mData?.propType ?? default);
        ui.btn_coin.Title = AppCommonVOStatic.PropConsumeCredit.ToString();
    }
}
