/*
 * Lets an object that receives pointer events share them with other objects at the same screen
 * position. A receiver method calls PassPress or PassDrag, which hand the data and a small
 * forwarding lambda to EventUtil. That raycasts at the event's position, skips the object's own
 * hit and sends fresh data to the others in order. With isPenetrateOnce set, it stops after the
 * first of them, whether or not that object has a matching receiver.
 */
namespace Velkor;

/// <summary>Hands its own object's events on to the objects below it.</summary>
public abstract class PointerPenetrater<T> : PointerComponent<T> where T : PointerPenetrater<T>, new()
{
    /// <summary>Whether only the first object below is told.</summary>
    public bool isPenetrateOnce = true;

    /// <summary>
    /// Calling this twice returns the same component, with isPenetrateOnce as it was last set.
    /// </summary>
    public static T Add(SceneObject obj) => Get(obj);

    public static T Add(Component component) => Get(component);

    public static void Remove(SceneObject obj) => EngineUtil.Destroy(obj.Get<T>());

    public static void Remove(Component component) => Remove(component.Owner);

    protected void PassPress(PointerData data, Action<IPressReceiver, PointerData> handler) =>
        EventUtil.PenetrateExecuteClick(data, handler, isPenetrateOnce);

    /// <summary>
    /// Generic because both drag and scroll receivers pass through here. The fresh data names the
    /// target as Dragged, where PassPress names it as Pressed.
    /// </summary>
    protected void PassDrag<TReceiver>(PointerData data, Action<TReceiver, PointerData> handler) =>
        EventUtil.PenetrateExecuteDrag(data, handler, isPenetrateOnce);
}

public sealed class ClickPenetrater : PointerPenetrater<ClickPenetrater>, IPressReceiver
{
    public void OnPointerDown(PointerData data) => PassPress(data, (below, e) => below.OnPointerDown(e));

    public void OnPointerUp(PointerData data) => PassPress(data, (below, e) => below.OnPointerUp(e));

    public void OnPointerClick(PointerData data) => PassPress(data, (below, e) => below.OnPointerClick(e));
}

/// <summary>
/// Targets are looked up again for each event, so begin, drag and end may reach different objects
/// as the pointer moves.
/// </summary>
public sealed class DragPenetrater : PointerPenetrater<DragPenetrater>, IDragReceiver
{
    public void OnBeginDrag(PointerData data) => PassDrag<IDragReceiver>(data, (below, e) => below.OnBeginDrag(e));

    public void OnDrag(PointerData data) => PassDrag<IDragReceiver>(data, (below, e) => below.OnDrag(e));

    public void OnEndDrag(PointerData data) => PassDrag<IDragReceiver>(data, (below, e) => below.OnEndDrag(e));
}

/// <summary>
/// Covers presses, drags and scrolling in one component; drops, hover and selection are not passed
/// on.
/// </summary>
public sealed class EventPenetrater : PointerPenetrater<EventPenetrater>, IPressReceiver, IDragReceiver, IScrollReceiver
{
    public void OnPointerDown(PointerData data) => PassPress(data, (below, e) => below.OnPointerDown(e));

    public void OnPointerUp(PointerData data) => PassPress(data, (below, e) => below.OnPointerUp(e));

    public void OnPointerClick(PointerData data) => PassPress(data, (below, e) => below.OnPointerClick(e));

    public void OnBeginDrag(PointerData data) => PassDrag<IDragReceiver>(data, (below, e) => below.OnBeginDrag(e));

    public void OnDrag(PointerData data) => PassDrag<IDragReceiver>(data, (below, e) => below.OnDrag(e));

    public void OnEndDrag(PointerData data) => PassDrag<IDragReceiver>(data, (below, e) => below.OnEndDrag(e));

    public void OnScroll(PointerData data) => PassDrag<IScrollReceiver>(data, (below, e) => below.OnScroll(e));
}
