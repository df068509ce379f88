/*
 * Registers two layers with the PointerRouter, one for screen-space hits and one for the rest. A
 * layer's OnPointer looks up the front-most object of its kind and passes it to Handle, which
 * feeds the PointerGesture of that pointer. Both layers share the gestures, so a pointer keeps its
 * state when it crosses from one to the other.
 */
namespace Quarn;

/// <summary>Connects the <see cref="EventSystem"/> on its object to the pointer router, for the canvases and for the world.</summary>
public sealed class InputModule : Behaviour
{
    readonly Dictionary<int, PointerGesture> gestures = [];
    readonly List<PointerHit> hits = [];

    internal bool IsOverObject(int pointerId) => gestures.GetValueOrDefault(pointerId)?.Data.Hovered is { IsAlive: true };

    protected override void OnEnable()
    {
        var router = Engine.Service<PointerRouter>();
        router.Canvases = new Layer(this, screenSpace: true);
        router.World = new Layer(this, screenSpace: false);
    }

    protected override void OnDisable()
    {
        var router = Engine.Service<PointerRouter>();
        // Another module may have put its own layers in the router since; those must stay.
        if (router.World is Layer layer && layer.Module == this)
            router.Canvases = router.World = null;
    }

    SceneObject? FrontMost(Vector2 point, bool screenSpace)
    {
        if (Owner.Get<EventSystem>() is not { Enabled: true } system)
            return null;

        // Router points count down from the top and raycasts up from the bottom: with a height of
        // 600, a Y of 100 becomes 500.
        system.Raycast(new Vector2(point.X, Screen.Height - point.Y), hits);
        foreach (var hit in hits)
        {
            if (hit.Raycaster.IsScreenSpace == screenSpace)
                return hit.Target;
        }

        return null;
    }

    void Handle(PointerEvent pointer, SceneObject? under)
    {
        if (!gestures.TryGetValue(pointer.Id, out var gesture))
            gestures[pointer.Id] = gesture = new PointerGesture(new PointerData(Owner.Get<EventSystem>()) { PointerId = pointer.Id });
        gesture.Handle(pointer, under);
    }

    sealed class Layer(InputModule module, bool screenSpace) : IPointerLayer
    {
        public InputModule Module => module;

        public bool Hits(Vector2 point) => module.FrontMost(point, screenSpace) is not null;

        public void OnPointer(PointerEvent pointer)
        {
            if (!module.IsAlive)
                return;

            // A page that opened over a held object must keep the release from clicking it.
            bool reachable = pointer.Action != PointerAction.Leave && Engine.Service<PointerRouter>().LayerAt(pointer.Point) == this;
            // An unreachable pointer is still handled, with null: exits, OnPointerUp and OnEndDrag
            // go out, but no click, drop or scroll finds a target.
            module.Handle(pointer, reachable ? module.FrontMost(pointer.Point, screenSpace) : null);
        }
    }
}
