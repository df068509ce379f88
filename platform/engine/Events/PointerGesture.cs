/*
 * Follows one pointer from event to event, with its state in the PointerData that receivers are
 * handed. Handle updates the position and the hovered object first, then passes the action to
 * Press, Drag or Release. Press fixes which objects own the press and the drag, and these keep
 * receiving events wherever the pointer goes until Release clears them.
 */
namespace Quarn;

/// <summary>Turns the raw events of one pointer into enters, presses, clicks and drags on scene objects.</summary>
sealed class PointerGesture(PointerData data)
{
    /// <summary>Seconds within which another press on the same object raises the click count.</summary>
    const float RepeatClickInterval = 0.3f;

    /// <summary>
    /// Objects that were sent OnPointerEnter and are still owed an OnPointerExit.
    /// </summary>
    readonly List<SceneObject> entered = [];
    /// <summary>
    /// Kept apart from the data because Release clears Pressed, while the next press must still be
    /// compared with it.
    /// </summary>
    SceneObject? lastPressed;
    float lastPressTime;

    public PointerData Data => data;

    public void Handle(PointerEvent pointer, SceneObject? under)
    {
        // Taken before Position is overwritten: from (100, 50) to (110, 45) the delta is (10, -5).
        data.Delta = pointer.ScreenPosition - data.Position;
        data.Position = pointer.ScreenPosition;
        data.Wheel = pointer.Wheel;
        Hover(under);

        switch (pointer.Action)
        {
            case PointerAction.Down:
                Press();
                break;
            case PointerAction.Move:
                Drag();
                break;
            case PointerAction.Up or PointerAction.Cancel:
                Release(completed: pointer.Action == PointerAction.Up);
                break;
            case PointerAction.Wheel:
                Send<IScrollReceiver>(UnderPointer<IScrollReceiver>(), static (receiver, e) => receiver.OnScroll(e));
                break;
        }
    }

    void Hover(SceneObject? under)
    {
        if (under == data.Hovered)
            return;

        data.Hovered = under;
        // Runs backwards so that RemoveAt does not shift the entries still to be visited.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var left = entered[i];
            if (under?.Transform.IsWithin(left.Transform) == true)
                continue;
            entered.RemoveAt(i);
            Send<IHoverReceiver>(left, static (receiver, e) => receiver.OnPointerExit(e));
        }

        // Climbs only to the first parent already entered. Moving between two buttons of one panel
        // exits the first and enters the second, and the panel hears nothing.
        for (var target = under; target is { IsAlive: true } && !entered.Contains(target); target = target.Transform.Parent?.Owner)
        {
            entered.Add(target);
            Send<IHoverReceiver>(target, static (receiver, e) => receiver.OnPointerEnter(e));
        }
    }

    void Press()
    {
        data.Delta = Vector2.Zero;
        data.PressPosition = data.Position;
        data.RawPressed = data.Hovered;
        data.Pressed = UnderPointer<IPressReceiver>();
        data.Dragged = UnderPointer<IDragReceiver>();

        // The gap is measured from the previous press, not the first: presses at 0, 0.2 and 0.4
        // seconds count 1, 2 and 3, and one at 0.8 starts again at 1. Unscaled time is used, so
        // the game's time scale does not matter.
        bool repeats = data.Pressed == lastPressed && Time.UnscaledElapsed - lastPressTime < RepeatClickInterval;
        data.ClickCount = repeats ? data.ClickCount + 1 : 1;
        lastPressed = data.Pressed;
        lastPressTime = Time.UnscaledElapsed;

        // With no selection receiver under the pointer this passes null, which clears the
        // selection.
        data.System?.Select(UnderPointer<ISelectionReceiver>());
        Send<IPressReceiver>(data.Pressed, static (receiver, e) => receiver.OnPointerDown(e));
        Send<IDragReceiver>(data.Dragged, static (receiver, e) => receiver.OnInitializePotentialDrag(e));
    }

    void Drag()
    {
        if (data.Dragged is null)
            return;

        if (!data.IsDragging)
        {
            // Measured from where the press began, so many small moves add up to a drag. The move
            // that crosses the threshold sends both OnBeginDrag and OnDrag.
            if (Vector2.Distance(data.Position, data.PressPosition) < PointerEvent.DragThreshold)
                return;

            data.IsDragging = true;
            Send<IDragReceiver>(data.Dragged, static (receiver, e) => receiver.OnBeginDrag(e));

            // Scrolling a list by one of its buttons must not click the button.
            if (data.Pressed != data.Dragged)
            {
                Send<IPressReceiver>(data.Pressed, static (receiver, e) => receiver.OnPointerUp(e));
                // Without a Pressed, Release sends neither a second OnPointerUp nor a click.
                data.Pressed = null;
            }
        }

        Send<IDragReceiver>(data.Dragged, static (receiver, e) => receiver.OnDrag(e));
    }

    void Release(bool completed)
    {
        Send<IPressReceiver>(data.Pressed, static (receiver, e) => receiver.OnPointerUp(e));
        // Compares receivers, not hit objects, so pressing a button's label and releasing on its
        // icon still clicks. A click rules out a drop, and a cancel causes neither.
        if (completed && data.Pressed is not null && data.Pressed == UnderPointer<IPressReceiver>())
            Send<IPressReceiver>(data.Pressed, static (receiver, e) => receiver.OnPointerClick(e));
        else if (completed && data.IsDragging)
            Send<IDropReceiver>(UnderPointer<IDropReceiver>(), static (receiver, e) => receiver.OnDrop(e));

        if (data.IsDragging)
            Send<IDragReceiver>(data.Dragged, static (receiver, e) => receiver.OnEndDrag(e));

        // Reset only after the last event, because receivers read these from the data: OnDrop can
        // still see what was Dragged.
        data.IsDragging = false;
        data.RawPressed = data.Pressed = data.Dragged = null;
    }

    SceneObject? UnderPointer<TReceiver>() => EventDelivery.FindReceiver<TReceiver>(data.Hovered);

    void Send<TReceiver>(SceneObject? target, Action<TReceiver, PointerData> call) => EventDelivery.Send(target, data, call);
}
