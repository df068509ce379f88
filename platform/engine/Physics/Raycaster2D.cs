/*
 * Tests the pointer against each enabled flat collider, and adds hits in the set's order, not by
 * distance.
 */
namespace Quarn;

/// <summary>Lets the pointer reach the flat colliders that the camera on its object sees.</summary>
public sealed class Raycaster2D : Raycaster
{
    internal override float Depth => Owner.Get<Camera>()?.Depth ?? 0;

    internal override void Cast(Vector2 position, List<PointerHit> hits)
    {
        if (Owner.Get<Camera>() is not { } camera || !camera.ScreenArea.Contains(position))
            return;

        foreach (var collider in EnabledSet<BoxCollider2D>.Items)
        {
            // The pointer is unprojected at the depth of the collider's own position, so under
            // perspective it lands on that collider's plane.
            float distance = camera.WorldToScreen(collider.Transform.Position).Z;
            if (camera.Sees(collider.Owner.Layer) && collider.Contains(camera.ScreenToWorld(position.WithZ(distance))))
                hits.Add(new PointerHit(collider.Owner, this, collider.Owner.Get<Renderer>()?.SortingOrder ?? 0, distance));
        }
    }
}
