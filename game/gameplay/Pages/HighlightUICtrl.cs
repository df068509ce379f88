/*
 * Stores the opening argument as typed data before the base opens the page, because the view reads
 * mData while it opens.
 */
namespace ProjectApp;

public sealed class HighlightUICtrl() : ReopeningPageCtrl<HighlightUI>(UICtrlMsg.HighlightUI_Open, UICtrlMsg.HighlightUI_Close)
{
    /// <summary>Null after an argument of another type.</summary>
    public HighlightData? mData { get; private set; }

    public override void OpenUI(object? args = null)
    {
        mData = args as HighlightData;
        base.OpenUI(args);
    }

    protected override HighlightUI CreateView() => new(this);
}
