namespace Quarn;

/// <summary>A solid shape that <see cref="Physics"/> finds while it is enabled.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>How far along the ray it enters the shape; null when it misses or starts inside.</summary>
    internal abstract float? Intersect(Ray ray);

    internal abstract Vector3 ClosestPoint(Vector3 worldPoint);

    protected override void OnEnable() => EnabledSet<Collider>.Items.Add(this);

    protected override void OnDisable() => EnabledSet<Collider>.Items.Remove(this);
}
