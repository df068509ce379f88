namespace ProjectApp;

public sealed class GameMenuUICtrl() : PageCtrl<GameMenuUI>(UICtrlMsg.GameMenuUI_Open, UICtrlMsg.GameMenuUI_Close)
{
    protected override GameMenuUI CreateView() => new(this);
}
