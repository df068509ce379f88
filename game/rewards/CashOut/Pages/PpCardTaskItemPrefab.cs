/*
 * Shows one task with a tick when it is done, and a red frame that flashes when the player tries
 * to cash out too early. The task page fills the row and sets the callback that follows a flash.
 */
using Quarn.Tweening;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

public sealed class PpCardTaskItemPrefab : Behaviour
{
    public Image redFrameImg = null!;
    public Label titleText = null!;

    /// <summary>The tick.</summary>
    public Image statusImg = null!;

    /// <summary>Runs when the row has finished flashing.</summary>
    public Action? TipsEndCallback;

    bool completeStatus;
    Tween? flash;

    [Transient]
    public bool IsComplete
    {
        get => completeStatus;
        set => statusImg.Owner.Active = completeStatus = value;
    }

    /// <summary>Draws the eye to this row.</summary>
    public void Flash()
    {
        // Clicks during a flash are ignored, so one tween at a time drives the frame and the
        // callback runs once for it.
        if (flash is { IsActive: true })
            return;

        redFrameImg.Owner.Active = true;
        flash = redFrameImg.TweenAlpha(0, 0.2f).Looped(4, yoyo: true).OnComplete(() =>
        {
            redFrameImg.Owner.Active = false;
            TipsEndCallback?.Invoke();
        });
    }

    protected override void OnFirstFrame() => redFrameImg.Owner.Active = false;
}
