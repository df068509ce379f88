/*
 * Lets one object receive pointer input on behalf of a listener that sits on another. Each
 * connector implements the receiver interfaces of its kind and hands every event on unchanged,
 * through Target, to the listener's method of the same name. The connectors keep no state of the
 * gesture; that lives in the listener, so connectors that share one listener also share its press
 * state.
 */
namespace Velkor;

/// <summary>Passes its own object's events to a listener on another object.</summary>
public abstract class PointerConnector<T, TListener> : PointerComponent<T>
    where T : PointerConnector<T, TListener>, new()
    where TListener : Component
{
    public TListener? listener;

    /// <summary>
    /// Looked up afresh for each event, because the listener may be destroyed before this object
    /// is. A dead or unset listener becomes null, and the event is dropped.
    /// </summary>
    protected TListener? Target => listener is { IsAlive: true } ? listener : null;
}

public sealed class ClickConnector : PointerConnector<ClickConnector, ClickListener>, IHoverReceiver, IPressReceiver
{
    public void OnPointerEnter(PointerData data) => Target?.OnPointerEnter(data);

    public void OnPointerExit(PointerData data) => Target?.OnPointerExit(data);

    public void OnPointerDown(PointerData data) => Target?.OnPointerDown(data);

    public void OnPointerUp(PointerData data) => Target?.OnPointerUp(data);

    public void OnPointerClick(PointerData data) => Target?.OnPointerClick(data);
}

/// <summary>
/// If the listener is replaced in mid-drag, the new one gets OnEndDrag without having had
/// OnBeginDrag, and the old one never hears of the end.
/// </summary>
public sealed class DragConnector : PointerConnector<DragConnector, DragListener>, IDragReceiver
{
    public void OnBeginDrag(PointerData data) => Target?.OnBeginDrag(data);

    public void OnDrag(PointerData data) => Target?.OnDrag(data);

    public void OnEndDrag(PointerData data) => Target?.OnEndDrag(data);
}

public sealed class EventConnector : PointerConnector<EventConnector, EventListener>,
    IHoverReceiver, IPressReceiver, IDragReceiver, IScrollReceiver, ISelectionReceiver
{
    public void OnPointerEnter(PointerData data) => Target?.OnPointerEnter(data);

    public void OnPointerExit(PointerData data) => Target?.OnPointerExit(data);

    public void OnPointerDown(PointerData data) => Target?.OnPointerDown(data);

    public void OnPointerUp(PointerData data) => Target?.OnPointerUp(data);

    public void OnPointerClick(PointerData data) => Target?.OnPointerClick(data);

    public void OnBeginDrag(PointerData data) => Target?.OnBeginDrag(data);

    public void OnDrag(PointerData data) => Target?.OnDrag(data);

    public void OnEndDrag(PointerData data) => Target?.OnEndDrag(data);

    public void OnScroll(PointerData data) => Target?.OnScroll(data);

    public void OnUpdateSelected(EventData data) => Target?.OnUpdateSelected(data);

    public void OnSelect(EventData data) => Target?.OnSelect(data);

    public void OnDeselect(EventData data) => Target?.OnDeselect(data);

    public void OnSubmit(EventData data) => Target?.OnSubmit(data);
}
