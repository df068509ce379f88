/*
 * Turns hover, press, drag, drop, scroll and selection calls on one object into optional
 * callbacks. The receiver methods hold no logic: each invokes its field with the data it was
 * given, and a null field ignores the event. The inherited Get adds the component when it is
 * missing, so repeated calls share one set of callbacks. The base clears that set when the
 * component is destroyed.
 */
namespace Velkor;

/// <summary>Reports every pointer, drag, scroll and selection event.</summary>
public sealed class EventListener : PointerListener<EventListener>,
    IHoverReceiver, IPressReceiver, IDragReceiver, IDropReceiver, IScrollReceiver, ISelectionReceiver
{
    /// <summary>
    /// These are plain delegate fields, not C# events: assigning with = replaces what other callers
    /// have set, while += adds to it.
    /// </summary>
    public VoidDataDelegate? onPointerEnter;
    public VoidDataDelegate? onPointerExit;
    /// <summary>
    /// Raised by OnPointerDown, on the press itself; onClick has its own source in OnPointerClick.
    /// </summary>
    public VoidDataDelegate? onClickDown;
    public VoidDataDelegate? onClickUp;
    public VoidDataDelegate? onClick;
    public VoidDataDelegate? onInitializePotentialDrag;
    public VoidDataDelegate? onBeginDrag;
    public VoidDataDelegate? onDrag;
    public VoidDataDelegate? onEndDrag;
    public VoidDataDelegate? onDrop;
    public VoidDataDelegate? onScroll;
    public VoidBaseDataDelegate? onUpdateSelect;
    public VoidBaseDataDelegate? onSelect;
    public VoidBaseDataDelegate? onDeselect;
    public VoidBaseDataDelegate? onSubmit;

    public void OnPointerEnter(PointerData data) => onPointerEnter?.Invoke(data);

    public void OnPointerExit(PointerData data) => onPointerExit?.Invoke(data);

    public void OnPointerDown(PointerData data) => onClickDown?.Invoke(data);

    public void OnPointerUp(PointerData data) => onClickUp?.Invoke(data);

    public void OnPointerClick(PointerData data) => onClick?.Invoke(data);

    public void OnInitializePotentialDrag(PointerData data) => onInitializePotentialDrag?.Invoke(data);

    public void OnBeginDrag(PointerData data) => onBeginDrag?.Invoke(data);

    public void OnDrag(PointerData data) => onDrag?.Invoke(data);

    public void OnEndDrag(PointerData data) => onEndDrag?.Invoke(data);

    public void OnDrop(PointerData data) => onDrop?.Invoke(data);

    public void OnScroll(PointerData data) => onScroll?.Invoke(data);

    public void OnUpdateSelected(EventData data) => onUpdateSelect?.Invoke(data);

    public void OnSelect(EventData data) => onSelect?.Invoke(data);

    public void OnDeselect(EventData data) => onDeselect?.Invoke(data);

    public void OnSubmit(EventData data) => onSubmit?.Invoke(data);

    /// <summary>
    /// Drops the callbacks of every caller, not only those of the one who asks.
    /// </summary>
    public override void ClearAllEvent()
    {
        onPointerEnter = onPointerExit = onClickDown = onClickUp = onClick = null;
        onInitializePotentialDrag = onBeginDrag = onDrag = onEndDrag = onDrop = onScroll = null;
        onUpdateSelect = onSelect = onDeselect = onSubmit = null;
    }
}
