using Quarn.UI;

namespace Velkor;

public static class EventUtil
{
    static Touch FirstTouch => Input.Touches[0];

    /// <summary>The camera's raycaster, added when missing.</summary>
    public static Raycaster2D Get2DRaycaster(Camera camera) => camera.Owner.GetOrAdd<Raycaster2D>();

    /// <inheritdoc cref="Get2DRaycaster"/>
    public static Raycaster3D Get3DRaycaster(Camera camera) => camera.Owner.GetOrAdd<Raycaster3D>();

    /// <inheritdoc cref="Get2DRaycaster"/>
    public static GraphicRaycaster GetUIRaycaster(Camera camera) => camera.Owner.GetOrAdd<GraphicRaycaster>();

    public static void Set2DRaycasterEnabled(Camera camera, bool enabled) => Get2DRaycaster(camera).Enabled = enabled;

    public static void Set3DRaycasterEnabled(Camera camera, bool enabled) => Get3DRaycaster(camera).Enabled = enabled;

    public static void SetUIRaycasterEnabled(Camera camera, bool enabled) => GetUIRaycaster(camera).Enabled = enabled;

    public static void ExecuteClickEvent(SceneObject obj) =>
        EventDelivery.Send(obj, FreshData(), static (IPressReceiver receiver, PointerData data) => receiver.OnPointerClick(data));

    /// <summary>Everything under a screen position, front-most first.</summary>
    public static List<PointerHit> GetPosRaycastResults(Vector2 position)
    {
        List<PointerHit> hits = [];
        EventSystem.Current?.Raycast(position, hits);
        return hits;
    }

    /// <summary>True when <em>nothing</em> is under the first touch, which must exist.</summary>
    public static bool HasRaycastResult() => GetTopRaycastResult() is null;

    /// <summary>The front-most object under the first touch, which must exist.</summary>
    public static SceneObject? GetTopRaycastResult() =>
        GetPosRaycastResults(FirstTouch.Position) is [var top, ..] ? top.Target : null;

    /// <summary>Whether the first touch, which must exist, is over an object.</summary>
    public static bool IsPointerOnEventObj() => EventSystem.Current?.IsPointerOverObject(FirstTouch.Id) == true;

    /// <summary>Sends a press event to the other objects under the pointer. They get neither its position nor its count.</summary>
    public static void PenetrateExecuteClick<TReceiver>(
        PointerData data, Action<TReceiver, PointerData> handler, bool isPenetrateOnce) =>
        Penetrate(data, handler, isPenetrateOnce, static fresh => fresh.Pressed = fresh.RawPressed);

    /// <summary>As <see cref="PenetrateExecuteClick"/>, for drags and scrolling.</summary>
    public static void PenetrateExecuteDrag<TReceiver>(
        PointerData data, Action<TReceiver, PointerData> handler, bool isPenetrateOnce) =>
        Penetrate(data, handler, isPenetrateOnce, static fresh => fresh.Dragged = fresh.RawPressed);

    static PointerData FreshData() => new(EventSystem.Current);

    static void Penetrate<TReceiver>(PointerData data, Action<TReceiver, PointerData> handler, bool once, Action<PointerData> aim)
    {
        // An event that was handed on has no place on the screen, so a second penetrater cannot hand it on again.
        if (data.Hovered is not { } own)
            return;

        foreach (var hit in GetPosRaycastResults(data.Position).Where(hit => hit.Target != own))
        {
            var fresh = FreshData();
            fresh.RawPressed = hit.Target;
            aim(fresh);
            EventDelivery.Send(hit.Target, fresh, handler);
            if (once)
                return;
        }
    }
}
