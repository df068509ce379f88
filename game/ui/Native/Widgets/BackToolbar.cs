/*
 * Shows a page's title and balances and reports the back button to its owner through backAction.
 * The title and both balance widgets are optional, and a setter without its widget does nothing.
 */
using Mm.Scripts.UI.GpCard;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.Common;

public sealed class BackToolbar : Behaviour
{
    const float MaxTitleWidth = 520;

    public Button backBtn = null!;
    public Label? titleText;
    public CoinSlotButton? coinSlotButton;
    public GiftCardButton? giftCardButton;
    public Action? backAction;

    /// <summary>The title's box fits its text, so that the ornaments at its ends stay close.</summary>
    public void SetTitle(string text)
    {
        if (titleText is null)
            return;

        titleText.Text = text;
        titleText.Owner.Active = text is not "";
        // Measured without a width limit, plus the outline on both sides: 200.3 with an outline of
        // 2 gives 204.3, rounded up to 205 and capped at 520.
        float width = TextLayout.Measure(text, titleText.Style, float.PositiveInfinity).X + 2 * titleText.Style.Outline;
        titleText.Box.Width = Math.Min(MaxTitleWidth, MathF.Ceiling(width));
    }

    public void SetCoins(int coins) => coinSlotButton?.SetCoins(coins);

    public void SetPpCardValues(float values) => giftCardButton?.SetPpCardValues(values);

    protected override void OnFirstFrame() => backBtn.Clicked += OnBack;

    void OnBack()
    {
        PPCardCtrl.Instance.SetStageEventSystem(true);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.Module_GiftSwitchChange);
        // Runs last because the action may destroy the page, as BasePrefab.Finish does.
        backAction?.Invoke();
    }
}
