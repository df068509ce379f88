namespace Quarn.UI;

/// <summary>A component under a canvas that occupies its object's <see cref="UI.Box"/>; one that fills the parent is added if need be.</summary>
[Needs(typeof(Box))]
public abstract class Element : Behaviour
{
    public Box Box => field ??= Owner.GetOrAdd<Box>();

    /// <summary>Whether the pointer stops at this box.</summary>
    internal virtual bool TakesPointer => false;

    protected override void OnCreate() => _ = Box;

    internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>A pointer's position in the object's own space.</summary>
    private protected Vector2 ToLocal(Vector2 screenPosition) =>
        Transform.ToLocal(Owner.GetInParents<Canvas>()?.ScreenToWorld(screenPosition) ?? screenPosition.WithZ()).XY();
}
