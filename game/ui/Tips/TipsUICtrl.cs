/*
 * Shows one tip at a time: a text that arrives while another is rising is dropped, not queued.
 */
namespace ProjectApp;

public sealed class TipsUICtrl() : PageCtrl<TipsUI>(UICtrlMsg.C_OpenTipsUI, UICtrlMsg.C_CloseTipsUI)
{
    protected override TipsUI CreateView() => new TipsUIRealize(this);
}
