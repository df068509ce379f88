/*
 * Ties the entrance buttons to the core game: they open on EnterCoreGame and close on
 * ExitCoreGame, besides their own page messages.
 */
namespace ProjectApp;

public sealed class LongTermEntranceUICtrl()
    : PageCtrl<LongTermEntranceUI>(UICtrlMsg.LongTermEntranceUI_Open, UICtrlMsg.LongTermEntranceUI_Close)
{
    protected override LongTermEntranceUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.EnterCoreGame, OpenUI);
        listeners.Add(ctrlDispatcher, CtrlMsg.ExitCoreGame, CloseUI);
    }
}
