namespace ProjectApp;

public sealed class GameMenuUICtrl() : PageCtrl<GameMenuUI>(UICtrlMsg.GameMenuUI_Open, UICtrlMsg.GameMenuUI_Close)
{
    protected override GameMenuUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();

        // The game can end under the open menu, which must not outlast it.
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.RestartUI_Open, CloseUI);
    }
}
