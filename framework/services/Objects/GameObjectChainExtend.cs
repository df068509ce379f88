namespace Velkor;

/// <summary>Operations that answer the scene object, so that calls can be chained.</summary>
public static class GameObjectChainExtend
{
    public static SceneObject Show(this SceneObject obj)
    {
        obj.Active = true;
        return obj;
    }

    public static SceneObject Hide(this SceneObject obj)
    {
        obj.Active = false;
        return obj;
    }

    public static SceneObject Name(this SceneObject obj, string name)
    {
        obj.Name = name;
        return obj;
    }

    public static SceneObject Layer(this SceneObject obj, string layerName)
    {
        obj.SetLayer(layerName);
        return obj;
    }

    public static SceneObject SortingLayerName(this SceneObject obj, string name)
    {
        foreach (var renderer in obj.GetAllInChildren<Renderer>())
            renderer.SortingLayer = name;
        return obj;
    }

    public static SceneObject SortingOrder(this SceneObject obj, int order)
    {
        EngineUtil.SetSortingOrder(obj, order);
        return obj;
    }

    /// <summary>Destroys the object after <paramref name="time"/> seconds, and ends the chain with null.</summary>
    public static SceneObject? DestroySelf(this SceneObject obj, float time = 0)
    {
        obj.Destroy(time);
        return null;
    }
}
