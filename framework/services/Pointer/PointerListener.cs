namespace Velkor;

/// <summary>Passes the events of a world object, which needs a collider, on to callbacks.</summary>
public abstract class PointerListener<T> : PointerComponent<T> where T : PointerListener<T>, new()
{
    BoxCollider2D? boxCollider2D;
    BoxCollider? boxCollider;

    public static T GetForm2D(SceneObject obj, bool isAutoCreateCollider) => GetWith<BoxCollider2D>(obj, isAutoCreateCollider);

    public static T GetForm2D(Component component, bool isAutoCreateCollider) => GetForm2D(component.Owner, isAutoCreateCollider);

    public static T GetForm3D(SceneObject obj, bool isAutoCreateCollider) => GetWith<BoxCollider>(obj, isAutoCreateCollider);

    public static T GetForm3D(Component component, bool isAutoCreateCollider) => GetForm3D(component.Owner, isAutoCreateCollider);

    /// <summary>The listener's own collider, added on first use even when the object has another.</summary>
    public BoxCollider2D GetBoxCollider2D() =>
        boxCollider2D is { IsAlive: true } ? boxCollider2D : boxCollider2D = Owner.Add<BoxCollider2D>();

    /// <inheritdoc cref="GetBoxCollider2D"/>
    public BoxCollider GetBoxCollider() => boxCollider is { IsAlive: true } ? boxCollider : boxCollider = Owner.Add<BoxCollider>();

    public abstract void ClearAllEvent();

    protected override void OnDestroy() => ClearAllEvent();

    static T GetWith<TCollider>(SceneObject obj, bool isAutoCreateCollider) where TCollider : Component, new()
    {
        if (isAutoCreateCollider)
            obj.GetOrAdd<TCollider>();
        return Get(obj);
    }
}
