/*
 * Turns the press, drag, drop and selection-update calls that reach one object into optional
 * callbacks. Callers get the component through the inherited Get, GetForm2D or GetForm3D and then
 * fill in the fields. Each receiver method passes its data on unchanged to one field, and an event
 * whose field is null is silently dropped.
 */
namespace Velkor;

/// <summary>Reports presses, drags and drops.</summary>
public sealed class DragListener : PointerListener<DragListener>,
    IPressReceiver, IDragReceiver, IDropReceiver, ISelectionReceiver
{
    public VoidDataDelegate? onClickDown;
    public VoidDataDelegate? onClickUp;
    public VoidDataDelegate? onClick;
    public VoidDataDelegate? onInitializePotentialDrag;
    public VoidDataDelegate? onBeginDrag;
    public VoidDataDelegate? onDrag;
    public VoidDataDelegate? onEndDrag;
    public VoidDataDelegate? onDrop;
    public VoidBaseDataDelegate? onUpdateSelect;

    public void OnPointerDown(PointerData data) => onClickDown?.Invoke(data);

    public void OnPointerUp(PointerData data) => onClickUp?.Invoke(data);

    public void OnPointerClick(PointerData data) => onClick?.Invoke(data);

    public void OnInitializePotentialDrag(PointerData data) => onInitializePotentialDrag?.Invoke(data);

    public void OnBeginDrag(PointerData data) => onBeginDrag?.Invoke(data);

    public void OnDrag(PointerData data) => onDrag?.Invoke(data);

    public void OnEndDrag(PointerData data) => onEndDrag?.Invoke(data);

    public void OnDrop(PointerData data) => onDrop?.Invoke(data);

    public void OnUpdateSelected(EventData data) => onUpdateSelect?.Invoke(data);

    /// <summary>
    /// Also runs from the base's OnDestroy, so a callback field added to this class must be reset
    /// here too, or its target stays referenced.
    /// </summary>
    public override void ClearAllEvent()
    {
        onClickDown = onClickUp = onClick = onInitializePotentialDrag = onBeginDrag = null;
        onDrag = onEndDrag = onDrop = null;
        // Needs its own statement because its delegate type differs from that of the fields above.
        onUpdateSelect = null;
    }
}
