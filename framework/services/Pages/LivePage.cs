using Lumo;
using Quarn.Tweening;

namespace Velkor;

/// <summary>What the page manager keeps of a page for as long as it has a widget.</summary>
/// <param name="panel">The widget as its package made it, before any hook has run.</param>
sealed class LivePage(Panel panel)
{
    readonly WidgetEvent[] unboundEvents =
    [
        .. panel.Descendants().Append(panel)
            .SelectMany(widget => (WidgetEvent[])[widget.Tapped, widget.Pressed, widget.Released])
            .Where(pointerEvent => !pointerEvent.HasHandlers),
    ];

    /// <summary>The open or close animation.</summary>
    public Tween? Animation { get; set; }

    public bool HoldsWorldRaycast { get; set; }

    /// <summary>Takes off the handlers that the page has attached, so that it can attach them afresh.</summary>
    public void ClearBoundHandlers()
    {
        foreach (var pointerEvent in unboundEvents)
            pointerEvent.Clear();
    }
}
