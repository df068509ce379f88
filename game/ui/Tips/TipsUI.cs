/*
 * Shows the text passed as the open argument, plays its rise and closes the page through the
 * controller when the transition ends. The abstract class does the work, and the sealed subclass
 * tells it which widgets to use.
 */
using Lumo;
using UI.C505_tips;

namespace ProjectApp;

/// <summary>A short text that rises and vanishes.</summary>
public abstract class TipsUI(TipsUICtrl ctrl) : Page<TipsUICtrl, com_tips>(ctrl)
{
    protected abstract TextField text_content { get; }
    protected abstract Transition tra_rise { get; }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("C505_tips", "com_tips", UILayerType.Highest);

    protected override void OnOpen(object? args)
    {
        // An argument that is null or not a string gives an empty tip that still rises and closes.
        text_content.Text = args as string ?? "";
        tra_rise.Play(() => ctrl.CloseUI());
    }
}

public sealed class TipsUIRealize(TipsUICtrl ctrl) : TipsUI(ctrl)
{
    protected override TextField text_content => ui.com_tipContent.text_content;
    protected override Transition tra_rise => ui.com_tipContent.tra_rise;
}
