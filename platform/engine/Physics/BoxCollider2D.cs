namespace Quarn;

/// <summary>A flat area that the pointer can hit, measured in its object's own space.</summary>
public sealed class BoxCollider2D : Behaviour
{
    public Vector2 Center { get; set; }

    /// <summary>While this is zero, the collider is as large as the object's sprite, or one unit without one.</summary>
    public Vector2 Size { get; set; }

    public bool Contains(Vector3 worldPoint)
    {
        var size = Size != default ? Size : Owner.Get<SpriteRenderer>()?.Size ?? Vector2.One;
        return Transform.WorldScale is { X: not 0, Y: not 0 } && Rect.Around(Center, size).Contains(Transform.ToLocal(worldPoint).XY());
    }

    protected override void OnEnable() => EnabledSet<BoxCollider2D>.Items.Add(this);

    protected override void OnDisable() => EnabledSet<BoxCollider2D>.Items.Remove(this);
}
