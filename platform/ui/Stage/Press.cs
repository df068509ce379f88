/*
 * Follows one pointer through Begin, any number of MoveTo calls, and then either Release or
 * Cancel. Moving past the threshold lets BeginDrag choose between a drag and a scroll, and either
 * choice rules out a tap. Events travel along the lineage recorded at the start, skipping widgets
 * that have died since.
 */
namespace Lumo;

/// <summary>One pointer from going down on a widget to coming up: a tap, unless it turns into a scroll or a drag.</summary>
sealed class Press(Widget target, PointerEvent down)
{
    readonly Widget[] lineage = [.. target.Lineage()];
    Scroller? scrolling;
    Widget? dragged;
    bool canTap = true;

    public int PointerId => down.Id;

    Button? Button => lineage.OfType<Button>().FirstOrDefault();

    IEnumerable<Scroller> Scrollers => lineage.OfType<Panel>().Select(panel => panel.Scroller).OfType<Scroller>();

    /// <summary>
    /// The &amp;= operator calls Catch on every scroller, even after one has already ruled out the
    /// tap.
    /// </summary>
    public void Begin()
    {
        // A press that stops a gliding list is not meant for the row that happens to be under it.
        foreach (var scroller in Scrollers)
            canTap &= !scroller.Catch();

        if (canTap)
            Button?.ShowPressed(true);
        (target as TextInput)?.PointAt(down.Point, select: false);
        Bubble(lineage, widget => widget.Pressed, down.Point);
    }

    public void MoveTo(Vector2 point)
    {
        // A living input turns each move into a selection, so a press on it starts neither a
        // scroll nor a drag.
        if (target is TextInput { IsAlive: true } input)
            input.PointAt(point, select: true);
        else if (scrolling is not null)
            scrolling.DragTo(point);
        else if (dragged is null && Vector2.Distance(point, down.Point) > PointerEvent.DragThreshold)
            BeginDrag(point);
    }

    public void Release(Vector2 point)
    {
        // Looked up before any handler runs, because handlers may move or remove widgets.
        var under = Stage.WidgetAt(point);
        Cancel();
        Bubble(lineage, widget => widget.Released, point);

        if (dragged is not null && under is not null)
            Bubble([.. under.Lineage()], widget => widget.Dropped, point, dragged.DragData);

        // The release may land anywhere inside the nearest button or pointer-handling widget, so
        // pressing a button's icon and releasing on its text still taps.
        var actor = Array.Find(lineage, widget => widget is Button || widget.HandlesPointer) ?? target;
        if (!canTap || !target.IsAlive || under?.IsWithin(actor) != true)
            return;

        Button?.PlaySound();
        foreach (var widget in lineage)
        {
            // Checked again before Tapped because OnTap or an earlier handler may destroy the
            // widget. OnTap comes first, so Tapped handlers see a toggling button's new state.
            if (widget.IsAlive)
                widget.OnTap(target);
            if (widget.IsAlive)
                widget.Tapped.Raise(new(widget, target, point));
        }
    }

    public void Cancel()
    {
        Button?.ShowPressed(false);
        scrolling?.EndDrag();
    }

    static void Bubble(Widget[] chain, Func<Widget, WidgetEvent> eventOf, Vector2 point, object? data = null)
    {
        foreach (var widget in chain.Where(widget => widget.IsAlive))
            eventOf(widget).Raise(new(widget, chain[0], point, data));
    }

    void BeginDrag(Vector2 point)
    {
        // Drag data takes precedence over scrolling. If neither is found nothing changes, and the
        // next move tries again.
        dragged = Array.Find(lineage, widget => widget.DragData is not null);
        scrolling = dragged is null ? Scrollers.FirstOrDefault(scroller => scroller.Follows(point - down.Point)) : null;
        if (dragged is null && scrolling is null)
            return;

        canTap = false;
        Button?.ShowPressed(false);
        // Starting from the down point keeps the distance covered before the threshold was passed.
        scrolling?.BeginDrag(down.Point);
        scrolling?.DragTo(point);
    }
}
