/*
 * Shortcuts on SceneObject for parenting, layers, children and components, mostly handing the work
 * to its Transform.
 */
namespace Velkor;

public static class GameObjectExtend
{
    /// <summary>
    /// Reads parent.Transform, so parent must not be null; the Transform overload takes null.
    /// </summary>
    public static void SetParent(this SceneObject obj, SceneObject parent, bool worldPositionStays = false) =>
        obj.Transform.SetParent(parent.Transform, worldPositionStays);

    public static void SetParent(this SceneObject obj, Transform? parent, bool worldPositionStays = false) =>
        obj.Transform.SetParent(parent, worldPositionStays);

    public static void SetLayer(this SceneObject obj, string layerName) => obj.SetLayer(Layers.FromName(layerName));

    /// <summary>Puts the object and its active descendants on the layer.</summary>
    public static void SetLayer(this SceneObject obj, int layer)
    {
        // Set directly, so the object gets the layer whatever the search below returns.
        obj.Layer = layer;
        foreach (var transform in obj.GetAllInChildren<Transform>())
            transform.Owner.Layer = layer;
    }

    /// <summary>
    /// Destroys the direct children's owners; the object itself stays.
    /// </summary>
    public static void DestroyAllChild(this SceneObject obj)
    {
        foreach (var child in obj.Transform.Children)
            child.Owner.Destroy();
    }

    /// <summary>
    /// Returns the component already present, or adds one.
    /// </summary>
    public static T GetSoleComponent<T>(this SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();
}
