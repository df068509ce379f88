/*
 * Implements all the receiver interfaces with empty methods, so FindReceiver stops at its object
 * even for events that a subclass ignores. Hover is the exception, since PointerGesture sends it
 * to the parents as well.
 */
namespace Quarn;

/// <summary>Receives every kind of event, and so keeps all of them from its parents. Subclasses override what they need.</summary>
public class EventTrigger : Behaviour, IHoverReceiver, IPressReceiver, IDragReceiver, IDropReceiver, IScrollReceiver,
    ISelectionReceiver
{
    public virtual void OnPointerEnter(PointerData data) { }
    public virtual void OnPointerExit(PointerData data) { }
    public virtual void OnPointerDown(PointerData data) { }
    public virtual void OnPointerUp(PointerData data) { }
    /// <summary>
    /// Where one trigger takes both press and drag, dragging does not cancel the press: a release
    /// over it still clicks, before OnEndDrag.
    /// </summary>
    public virtual void OnPointerClick(PointerData data) { }
    public virtual void OnInitializePotentialDrag(PointerData data) { }
    public virtual void OnBeginDrag(PointerData data) { }
    public virtual void OnDrag(PointerData data) { }
    public virtual void OnEndDrag(PointerData data) { }
    public virtual void OnDrop(PointerData data) { }
    public virtual void OnScroll(PointerData data) { }
    public virtual void OnUpdateSelected(EventData data) { }
    public virtual void OnSelect(EventData data) { }
    public virtual void OnDeselect(EventData data) { }
    public virtual void OnSubmit(EventData data) { }
}
