namespace Quarn;

/// <summary>An object under the pointer.</summary>
/// <param name="Order">Among the hits of raycasters of one depth, the highest order is in front.</param>
/// <param name="Distance">Among equal orders, the smallest distance is in front.</param>
public readonly record struct PointerHit(SceneObject Target, Raycaster Raycaster, int Order, float Distance)
{
    internal static int FrontFirst(PointerHit a, PointerHit b) =>
        (b.Raycaster.IsScreenSpace, b.Raycaster.Depth, b.Order, a.Distance)
        .CompareTo((a.Raycaster.IsScreenSpace, a.Raycaster.Depth, a.Order, b.Distance));
}

/// <summary>Finds the objects under a screen position for the event system, for as long as it is enabled.</summary>
public abstract class Raycaster : Behaviour
{
    /// <summary>Screen-space hits lie in front of a UI toolkit's stage, all others behind it.</summary>
    internal virtual bool IsScreenSpace => false;

    /// <summary>The hits of a deeper raycaster lie in front, as a deeper camera draws later.</summary>
    internal abstract float Depth { get; }

    /// <summary>Adds what lies under a position, given in logical pixels from the bottom left.</summary>
    internal abstract void Cast(Vector2 position, List<PointerHit> hits);

    protected override void OnEnable() => EnabledSet<Raycaster>.Items.Add(this);

    protected override void OnDisable() => EnabledSet<Raycaster>.Items.Remove(this);
}
