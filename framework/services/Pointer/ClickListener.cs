/*
 * Turns raw pointer events into taps, double taps and long presses, and hands each to a delegate
 * that may be left null. Pressing stores the time, the per-frame update compares it with the
 * clock, and release and click then read whether the long press was reached. Two flags carry this
 * state from one event to the next.
 */
namespace Velkor;

/// <summary>Reports taps, double taps and long presses.</summary>
public sealed class ClickListener : PointerListener<ClickListener>, IHoverReceiver, IPressReceiver
{
    public VoidDataDelegate? onPointerEnter;
    public VoidDataDelegate? onPointerExit;
    public VoidDataDelegate? onClickDown;
    public VoidDataDelegate? onClickUp;
    public VoidDataDelegate? onClick;

    /// <summary>Called before <see cref="onClick"/> on the second tap of a pair.</summary>
    public VoidDataDelegate? onDblClick;

    /// <summary>While this is set, a long press does not end in a click.</summary>
    public VoidGameObjectDelegate? onLongPress;

    public VoidDataDelegate? onLongPressUp;

    /// <summary>Seconds.</summary>
    public float longPressDuration = 1;

    bool isPointerDown;
    bool isLongPressTriggered;
    float pointerDownTime;

    public void OnPointerEnter(PointerData data) => onPointerEnter?.Invoke(data);

    public void OnPointerExit(PointerData data)
    {
        onPointerExit?.Invoke(data);
        // Leaving the object cancels the press: coming back with the pointer still down starts no
        // long press, and the release then skips onLongPressUp.
        isPointerDown = isLongPressTriggered = false;
    }

    public void OnPointerDown(PointerData data)
    {
        onClickDown?.Invoke(data);
        isPointerDown = true;
        isLongPressTriggered = false;
        pointerDownTime = Time.Elapsed;
    }

    public void OnPointerUp(PointerData data)
    {
        onClickUp?.Invoke(data);
        isPointerDown = false;
        // The flag stays set here, so a click that follows the release can still be held back; the
        // next press or exit clears it.
        if (isLongPressTriggered)
            onLongPressUp?.Invoke(data);
    }

    public void OnPointerClick(PointerData data)
    {
        if (data.ClickCount == 2)
            onDblClick?.Invoke(data);
        if (onLongPress is null || !isLongPressTriggered)
            InvokeOnClick(data);
    }

    public void InvokeOnClick(PointerData data) => onClick?.Invoke(data);

    public override void ClearAllEvent()
    {
        onPointerEnter = onPointerExit = onClickDown = onClickUp = onClick = onDblClick = onLongPressUp = null;
        onLongPress = null;
    }

    protected override void OnUpdate()
    {
        // With a duration of 1, a press at 10.0 passes this test in the first update at 11.0 or
        // later, and only once per press.
        if (!isPointerDown || isLongPressTriggered || Time.Elapsed - pointerDownTime < longPressDuration)
            return;

        isLongPressTriggered = true;
        onLongPress?.Invoke(Owner);
    }
}
