namespace Quarn;

/// <summary>
/// Offers each pointer event to the overlays, the screen-space canvases, the stage and the world, in that order.
/// The first that is hit takes it, and keeps a press until its release.
/// </summary>
public sealed class PointerRouter
{
    readonly List<Pointer> pointers = [];

    /// <summary>The place of a UI toolkit's stage; null while there is none or its input is off.</summary>
    public IPointerLayer? Stage { get; set; }

    internal IPointerLayer? Canvases { get; set; }
    internal IPointerLayer? World { get; set; }
    internal bool IsPaused => Engine.Current is { IsPaused: true } or { HasQuit: true };

    /// <summary>The layer that would take a press at a point, in logical pixels from the top left.</summary>
    public IPointerLayer? LayerAt(Vector2 point)
    {
        var overlays = Engine.Current.Overlays;
        for (int i = overlays.Count - 1; i >= 0; i--)
        {
            if (overlays[i].Hits(point))
                return overlays[i];
        }

        return IsPaused ? null : IfHit(Canvases, point) ?? IfHit(Stage, point) ?? IfHit(World, point);
    }

    /// <summary>A pause cancels the game's presses, since their releases will not reach it.</summary>
    internal void FollowPause()
    {
        if (!IsPaused)
            return;

        foreach (var pointer in pointers)
        {
            if (pointer.Layer is Overlay)
                continue;
            pointer.EndPress(PointerAction.Cancel);
            pointer.MoveTo(null);
        }
    }

    internal void Route(PointerEvent e)
    {
        var pointer = Find(e.Id);
        pointer.Last = e;
        switch (e.Action)
        {
            case PointerAction.Down:
                pointer.EndPress(PointerAction.Cancel);
                pointer.MoveTo(LayerAt(e.Point));
                pointer.IsPressed = true;
                pointer.Send(e.Action);
                break;
            case PointerAction.Move or PointerAction.Wheel:
                if (!pointer.IsPressed)
                    pointer.MoveTo(LayerAt(e.Point));
                pointer.Send(e.Action);
                break;
            case PointerAction.Up when e.Id == PointerEvent.Mouse:
                pointer.EndPress(e.Action);
                if (pointer.Layer != LayerAt(e.Point))
                    pointer.MoveTo(null);
                break;
            case PointerAction.Up or PointerAction.Cancel:
                pointer.EndPress(e.Action);
                pointer.MoveTo(null);
                pointers.Remove(pointer);
                break;
            case PointerAction.Leave when !pointer.IsPressed:
                pointer.MoveTo(null);
                break;
        }
    }

    static IPointerLayer? IfHit(IPointerLayer? layer, Vector2 point) => layer?.Hits(point) == true ? layer : null;

    Pointer Find(int id)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Last.Id == id)
                return pointer;
        }

        pointers.Add(new Pointer());
        return pointers[^1];
    }

    sealed class Pointer
    {
        public PointerEvent Last { get; set; }
        public bool IsPressed { get; set; }

        /// <summary>The layer that holds the press, or else the one under the pointer.</summary>
        public IPointerLayer? Layer { get; private set; }

        public void MoveTo(IPointerLayer? layer)
        {
            if (layer == Layer)
                return;
            Send(PointerAction.Leave);
            Layer = layer;
        }

        public void EndPress(PointerAction how)
        {
            if (!IsPressed)
                return;
            IsPressed = false;
            Send(how);
        }

        public void Send(PointerAction action)
        {
            try
            {
                Layer?.OnPointer(Last with { Action = action });
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
