/*
 * Opens the menu background on the main menu's message and also on either loading message, so that
 * it is there during loading. Entering the core game closes it, as does the loading page's close
 * message.
 */
namespace ProjectApp;

public sealed class BgTraUICtrl() : PageCtrl<BgTraUI>(UICtrlMsg.MainUI_Open, UICtrlMsg.MainUI_Close)
{
    protected override BgTraUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(AppDispatcher.Instance, AppMsg.UI_DisplayLoadingUI, OpenUI);
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.Ctrl_LoadingOpen, OpenUI);
        listeners.Add(ctrlDispatcher, CtrlMsg.EnterCoreGame, CloseUI);
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.Ctrl_LoadingClose, CloseUI);
    }
}
