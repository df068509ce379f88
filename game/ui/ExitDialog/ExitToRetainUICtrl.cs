/*
 * Opens the quit dialog on its own message and also when TryQuitApp is sent.
 */
namespace ProjectApp;

public sealed class ExitToRetainUICtrl() : PageCtrl<ExitToRetainUI>(UICtrlMsg.ExitToRetainUI_Open, UICtrlMsg.ExitToRetainUI_Close)
{
    protected override ExitToRetainUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.TryQuitApp, OpenUI);
    }
}
