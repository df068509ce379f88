/*
 * Pairs the bubble page with the data it reads, a text and a place in the world.
 */
namespace ProjectApp;

public sealed class BubbleUIData
{
    public string? content;
    public Vector3 worldPos;
}

public sealed class BubbleUICtrl() : DataPageCtrl<BubbleUI, BubbleUIData>(UICtrlMsg.BubbleUI_Open, UICtrlMsg.BubbleUI_Close)
{
    protected override BubbleUI CreateView() => new(this);
}
