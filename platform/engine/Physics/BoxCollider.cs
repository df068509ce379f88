namespace Quarn;

/// <summary>A box, measured in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float? Intersect(Ray ray)
    {
        // The direction keeps its scaled length, so that distances stay in world units.
        var origin = Transform.ToLocal(ray.Origin);
        var direction = Transform.ToLocal(ray.At(1)) - origin;
        var low = (Center - Size / 2 - origin) / direction;
        var high = (Center + Size / 2 - origin) / direction;
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));

        float enter = Math.Max(near.X, Math.Max(near.Y, near.Z));
        float exit = Math.Min(far.X, Math.Min(far.Y, far.Z));
        return enter >= 0 && enter <= exit ? enter : null;
    }

    internal override Vector3 ClosestPoint(Vector3 worldPoint) =>
        Transform.ToWorld(Vector3.Clamp(Transform.ToLocal(worldPoint), Center - Size / 2, Center + Size / 2));
}
