/*
 * Keeps the selection and gathers pointer hits from the enabled raycasters. PointerGesture calls
 * Select on each press, InputModule calls Raycast to learn what a pointer is over, and OnUpdate
 * sends the selected object its frame and submit events. Enabled systems list themselves in an
 * EnabledSet, whose first entry is Current.
 */
namespace Quarn;

/// <summary>Knows what lies under the pointer and which object is selected. An <see cref="InputModule"/> beside it feeds it.</summary>
public sealed class EventSystem : Behaviour
{
    EventData? data;

    public static EventSystem? Current => EnabledSet<EventSystem>.Items is [var first, ..] ? first : null;

    public SceneObject? Selected { get; private set; }

    EventData Data => data ??= new EventData(this);

    public void Select(SceneObject? target)
    {
        if (target == Selected)
            return;

        var previous = Selected;
        // Set before either event goes out, so a receiver that reads Selected already sees the new
        // object. A null target only deselects.
        Selected = target;
        EventDelivery.Send(previous, Data, static (ISelectionReceiver receiver, EventData e) => receiver.OnDeselect(e));
        EventDelivery.Send(target, Data, static (ISelectionReceiver receiver, EventData e) => receiver.OnSelect(e));
    }

    /// <summary>Replaces the list's content with everything under a position (from the bottom left), front-most first.</summary>
    public void Raycast(Vector2 position, List<PointerHit> hits)
    {
        hits.Clear();
        foreach (var raycaster in EnabledSet<Raycaster>.Items)
            raycaster.Cast(position, hits);
        hits.Sort(PointerHit.FrontFirst);
    }

    public bool IsPointerOverObject(int pointerId = PointerEvent.Mouse) => Owner.Get<InputModule>()?.IsOverObject(pointerId) == true;

    protected override void OnEnable() => EnabledSet<EventSystem>.Items.Add(this);

    protected override void OnDisable() => EnabledSet<EventSystem>.Items.Remove(this);

    protected override void OnUpdate()
    {
        EventDelivery.Send(Selected, Data, static (ISelectionReceiver receiver, EventData e) => receiver.OnUpdateSelected(e));
        // Selected is read again here: if OnUpdateSelected moved the selection, the new object
        // gets the submit.
        if (Input.WasPressed(Key.Enter))
            EventDelivery.Send(Selected, Data, static (ISelectionReceiver receiver, EventData e) => receiver.OnSubmit(e));
    }
}
