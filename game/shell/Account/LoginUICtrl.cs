/*
 * Starts a social sign-in at the host channel and leaves the dialog open until the binding is
 * announced or the player closes it.
 */
namespace ProjectApp;

public sealed class LoginUICtrl() : PageCtrl<LoginUI>(UICtrlMsg.C_OpenLoginUI, UICtrlMsg.C_CloseLoginUI)
{
    public void OnFaceBooKLogin() => Channel.Current.facebookLogin();

    public void OnGoogleLogin() => Channel.Current.googleLogin();

    protected override LoginUI CreateView() => new LoginUIRealize(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.BindLoginTokenFinish, CloseUI);
    }
}
