namespace Quarn.UI;

/// <summary>
/// Finds the elements of the canvas on its object or, on a camera, of the world-space canvases seen through that camera.
/// A screen-space canvas adds its own.
/// </summary>
public sealed class GraphicRaycaster : Raycaster
{
    internal override bool IsScreenSpace => Owner.Get<Canvas>()?.IsScreenSpace == true;

    internal override float Depth => IsScreenSpace ? 0 : (Owner.Get<Camera>() ?? Owner.Get<Canvas>()?.EventCamera)?.Depth ?? 0;

    internal override void Cast(Vector2 position, List<PointerHit> hits)
    {
        foreach (var canvas in EnabledSet<Canvas>.Items)
        {
            if (canvas.Owner == Owner || (!canvas.IsScreenSpace && canvas.EventCamera?.Owner == Owner))
                Collect(canvas.Owner, canvas.ScreenToWorld(position), canvas.SortingOrder, hits);
        }
    }

    static bool TakesPointer(SceneObject owner)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is Element { IsRunning: true, TakesPointer: true })
                return true;
        }

        return false;
    }

    void Collect(SceneObject owner, Vector3 point, int order, List<PointerHit> hits)
    {
        if (!owner.Active || owner.Get<CanvasGroup>() is { BlocksPointer: false })
            return;

        var box = owner.Get<Box>();
        bool inside = box?.Contains(point) == true;

        // What is found later was drawn later, and so counts as nearer.
        if (inside && TakesPointer(owner))
            hits.Add(new PointerHit(owner, this, order, Distance: -hits.Count));
        if (!inside && box is { ClipsChildren: true })
            return;

        for (int i = 0; i < owner.Transform.Children.Count; i++)
            Collect(owner.Transform.Children[i].Owner, point, order, hits);
    }
}
