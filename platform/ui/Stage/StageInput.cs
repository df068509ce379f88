/*
 * Receives pointer events from the PointerRouter while enabled and feeds them to at most one Press
 * at a time. A press starts only on a widget, and ends by release, by cancellation or when this
 * behaviour is disabled.
 */
namespace Lumo;

/// <summary>Turns the pointer into presses, taps, scrolling and drops. Disabling it switches the widgets' input off.</summary>
public sealed class StageInput : Behaviour, IPointerLayer
{
    Press? press;

    public bool Hits(Vector2 point) => Stage.WidgetAt(point) is not null;

    public void OnPointer(PointerEvent pointer)
    {
        // While a press is held, events from pointers with another id are dropped.
        if (press is not null && press.PointerId != pointer.Id)
            return;

        switch (pointer.Action)
        {
            case PointerAction.Down when Stage.WidgetAt(pointer.Point) is { } target:
                press = new Press(target, pointer);
                press.Begin();
                break;
            case PointerAction.Move:
                press?.MoveTo(pointer.Point);
                break;
            case PointerAction.Up:
                TakePress()?.Release(pointer.Point);
                break;
            case PointerAction.Cancel:
                TakePress()?.Cancel();
                break;
            case PointerAction.Wheel:
                // Walks outward to the first scroller with a Range above 0, so a list with nothing
                // to scroll leaves the wheel to one around it.
                Stage.WidgetAt(pointer.Point)?.Lineage().Select(widget => (widget as Panel)?.Scroller)
                    .FirstOrDefault(scroller => scroller is { Range: > 0 })?.Turn(pointer.Wheel);
                break;
        }
    }

    protected override void OnEnable() => Engine.Service<PointerRouter>().Stage = this;

    protected override void OnDisable()
    {
        // Leaves the router alone if another layer has taken the place since.
        if (Engine.Service<PointerRouter>() is var router && router.Stage == this)
            router.Stage = null;
        TakePress()?.Cancel();
    }

    /// <summary>
    /// Empties the field before the caller ends the press, so a handler that disables this
    /// behaviour cannot end it twice.
    /// </summary>
    Press? TakePress()
    {
        var taken = press;
        press = null;
        return taken;
    }
}
