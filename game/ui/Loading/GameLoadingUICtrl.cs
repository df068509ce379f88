/*
 * Opens and closes the wait page on its own messages and on the app-wide pair that shows and hides
 * a wait.
 */
namespace ProjectApp;

public sealed class GameLoadingUICtrl() : PageCtrl<GameLoadingUI>(UICtrlMsg.GameLoadingUI_Open, UICtrlMsg.GameLoadingUI_Close)
{
    protected override GameLoadingUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(AppDispatcher.Instance, AppMsg.UI_DisplayWaitTimeUI, OpenUI);
        listeners.Add(AppDispatcher.Instance, AppMsg.UI_HideWaitUI, CloseUI);
    }
}
