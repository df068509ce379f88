namespace Quarn;

/// <summary>Lets the pointer reach the solid colliders that the camera on its object sees.</summary>
public sealed class Raycaster3D : Raycaster
{
    internal override float Depth => Owner.Get<Camera>()?.Depth ?? 0;

    internal override void Cast(Vector2 position, List<PointerHit> hits)
    {
        if (Owner.Get<Camera>() is not { } camera || !camera.ScreenArea.Contains(position))
            return;

        foreach (var hit in Physics.Hits(camera.RayThrough(position), camera.CullingMask))
            hits.Add(new PointerHit(hit.Collider.Owner, this, Order: 0, camera.WorldToScreen(hit.Point).Z));
    }
}
