/*
 * Shows the sign-in dialog and passes its taps to the controller. LoginUI wires the buttons
 * through abstract properties, which LoginUIRealize fills from the component.
 */
using Lumo;
using UI.CS603_gameWindows;

namespace ProjectApp;

/// <summary>Offers the social sign-ins.</summary>
public abstract class LoginUI(LoginUICtrl ctrl) : Page<LoginUICtrl, com_login>(ctrl)
{
    /// <summary>
    /// A sign-in button may be null and is then left unwired, but the close button is required.
    /// </summary>
    protected abstract Button? btn_facebookLogin { get; }
    protected abstract Button? btn_googleLogin { get; }
    protected abstract Button btn_close { get; }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("CS603_gameWindows", "com_login");

    protected override void OnOpenBefore(object? args)
    {
        btn_facebookLogin?.Tapped.Add(ctrl.OnFaceBooKLogin);
        btn_googleLogin?.Tapped.Add(ctrl.OnGoogleLogin);
        btn_close.Tapped.Add(CtrlCloseUI);
    }
}

public sealed class LoginUIRealize(LoginUICtrl ctrl) : LoginUI(ctrl)
{
    protected override Button btn_facebookLogin => ui.btn_facebookLogin;
    protected override Button btn_googleLogin => ui.btn_googleLogin;
    protected override Button btn_close => ui.btn_close;
}
