/*
 * Pairs the floating text page with the ConsumeCoinData it shows.
 */
namespace ProjectApp;

public sealed class ConsumeCoinUICtrl()
    : DataPageCtrl<ConsumeCoinUI, ConsumeCoinData>(UICtrlMsg.ConsumeCoinUI_Open, UICtrlMsg.ConsumeCoinUI_Close)
{
    protected override ConsumeCoinUI CreateView() => new(this);
}
