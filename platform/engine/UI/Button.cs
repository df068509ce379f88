/*
 * Turns pointer events into clicks and a press animation. Enter, exit, down and up only record
 * state, from which OnUpdate moves the box's drawn scale.
 */
namespace Quarn.UI;

public sealed class Button : Control, IPressReceiver, IHoverReceiver
{
    /// <summary>How fast, per second, the drawn size closes in on the pressed or the resting one.</summary>
    const float ShrinkRate = 30;

    bool isDown;
    bool isUnderPointer;

    public event Action? Clicked;

    public float PressScale { get; set; } = 0.92f;

    public bool IsSilent { get; set; }

    public void OnPointerEnter(PointerData data) => isUnderPointer = true;

    public void OnPointerExit(PointerData data) => isUnderPointer = false;

    public void OnPointerDown(PointerData data) => isDown = isUnderPointer = true;

    public void OnPointerUp(PointerData data) => isDown = false;

    public void OnPointerClick(PointerData data)
    {
        if (!Interactable)
            return;

        if (!IsSilent)
            InterfaceSound.Play(InterfaceSound.ButtonClip);
        Clicked?.Invoke();
    }

    protected override void OnUpdate()
    {
        float target = isDown && isUnderPointer && Interactable ? PressScale : 1;
        // Closes the same share of the gap per second at any frame rate: after 1/60 s, exp(-0.5),
        // about 0.61 of it, is left.
        float scale = float.Lerp(target, Box.DrawScale, MathF.Exp(-ShrinkRate * Time.UnscaledDelta));
        // The approach never quite arrives, so it snaps when close; the canvas skips scaling only
        // at exactly 1.
        Box.DrawScale = Math.Abs(scale - target) < 0.002f ? target : scale;
    }

    protected override void OnDisable() => (isDown, Box.DrawScale) = (false, 1);
}
