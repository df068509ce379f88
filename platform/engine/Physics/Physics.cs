namespace Quarn;

/// <summary>Questions about the solid colliders of the scene. Nothing is simulated.</summary>
public static class Physics
{
    /// <summary>The nearest hit, or null.</summary>
    public static RayHit? Raycast(Ray ray, int layerMask = Layers.AllMask) =>
        Hits(ray, layerMask).Cast<RayHit?>().FirstOrDefault();

    /// <summary>Writes as many hits as fit, nearest first, and answers their number.</summary>
    public static int Raycast(Ray ray, Span<RayHit> results, int layerMask = Layers.AllMask) => Fill(results, Hits(ray, layerMask));

    public static bool TouchesSphere(Vector3 center, float radius, int layerMask = Layers.AllMask) =>
        Touching(center, radius, layerMask).Any();

    /// <summary>Writes as many of the colliders that touch the sphere as fit, and answers their number.</summary>
    public static int FindInSphere(Vector3 center, float radius, Span<Collider> results, int layerMask = Layers.AllMask) =>
        Fill(results, Touching(center, radius, layerMask));

    internal static IEnumerable<RayHit> Hits(Ray ray, int layerMask) =>
        from collider in On(layerMask)
        let distance = collider.Intersect(ray)
        where distance is not null
        orderby distance
        select new RayHit(collider, ray.At(distance.Value), distance.Value);

    static IEnumerable<Collider> Touching(Vector3 center, float radius, int layerMask) =>
        On(layerMask).Where(collider => Vector3.Distance(collider.ClosestPoint(center), center) <= radius);

    static IEnumerable<Collider> On(int layerMask) =>
        EnabledSet<Collider>.Items.Where(collider => (layerMask & Layers.MaskOf(collider.Owner.Layer)) != 0);

    static int Fill<T>(Span<T> results, IEnumerable<T> found)
    {
        int count = 0;
        foreach (var item in found.Take(results.Length))
            results[count++] = item;
        return count;
    }
}
