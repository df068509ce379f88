/*
 * Shows a text from the controller's data, then moves and fades it over one shared duration, while
 * a timer closes the page when that time is up. Without data the page closes at once.
 */
using Lumo;
using Quarn.Tweening;
using UI.MM201_consumeCoinAni;

namespace ProjectApp;

/// <summary>An amount spent or gained, which drifts and fades.</summary>
public sealed class ConsumeCoinUI(ConsumeCoinUICtrl ctrl) : Page<ConsumeCoinUICtrl, text_consumeCoin>(ctrl)
{
    const float Drift = 120;

    TimerInfo? closeTimer;

    protected override void SetUIInfo(UIInfo uiInfo) =>
        uiInfo.Show("MM201_consumeCoinAni", "text_consumeCoin", UILayerType.Animation);

    protected override void OnOpen(object? args)
    {
        if (ctrl.mData is not { } data)
        {
            ctrl.CloseUI();
            return;
        }

        var text = ui.text_coin;
        (text.Text, text.Color, text.FontSize) = (data.content, data.color, data.fontSize);
        if (!Enum.IsDefined(data.aniType))
            return;

        text.SetUIPos(data.uiPos);
        // Up takes away from y because y grows downwards: a start at 500 ends at 380 for Up and at
        // 620 for Down.
        var end = text.Position + new Vector2(0, data.aniType == TextAniType.Up ? -Drift : Drift);
        text.TweenPosition(end, data.duration).Eased(Ease.OutSine);
        text.TweenAlpha(0, data.duration).Eased(Ease.OutSine);
        closeTimer = TimerUtil.GlobalTimer.AddTimer(data.duration, _ => ctrl.CloseUI());
    }

    /// <summary>
    /// A timer left running after an early close could close a text opened later. It is null when
    /// opening stopped before the timer was set.
    /// </summary>
    protected override void OnClose() => closeTimer?.Dispose();
}
