using System.Diagnostics.CodeAnalysis;

namespace Velkor;

public static class EngineUtil
{
    /// <summary>Destroys the object after <paramref name="time"/> seconds; a missing or destroyed one is skipped.</summary>
    public static void Destroy(EngineObject? obj, float time = 0)
    {
        if (obj is { IsAlive: true })
            obj.Destroy(time);
    }

    [return: NotNullIfNotNull(nameof(source))]
    public static T? Instantiate<T>(T? source) where T : EngineObject => (T?)source?.Duplicate();

    public static T GetComponentOrAdd<T>(SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    public static T GetComponentOrAdd<T>(Component component) where T : Component, new() => component.Owner.GetOrAdd<T>();

    public static bool CompareTag(SceneObject obj, string tag) => obj.Tag == tag;

    public static SceneObject? RecursionFind(SceneObject obj, string name) => RecursionFind(obj.Transform, name)?.Owner;

    /// <summary>Searches the transform itself, then its descendants depth first.</summary>
    public static Transform? RecursionFind(Transform transform, string name)
    {
        if (transform.Name == name)
            return transform;

        foreach (var child in transform.Children)
        {
            if (RecursionFind(child, name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Collects transforms by name, and descends no further while it has as many as there are names.</summary>
    public static void RecursionFindTransforms(List<string> tarNames, Transform transform, List<Transform> trans)
    {
        if (tarNames.Contains(transform.Name))
            trans.Add(transform);
        if (trans.Count == tarNames.Count)
            return;

        foreach (var child in transform.Children)
            RecursionFindTransforms(tarNames, child, trans);
    }

    /// <summary>For every renderer of the object and its active descendants.</summary>
    public static void SetSortingOrder(SceneObject obj, int sortingOrder)
    {
        foreach (var renderer in obj.GetAllInChildren<Renderer>())
            renderer.SortingOrder = sortingOrder;
    }

    public static SpriteRenderer CreateSpriteGameObject(Sprite sprite, int sortOrder) =>
        new SceneObject(sprite.Name).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = sortOrder });

    public static SceneObject CreatePrimitiveObject(Primitive type) => MeshRenderer.CreatePrimitive(type);

    /// <summary>The playback position in seconds.</summary>
    public static float GetAduioTrackTime(AudioSource source) =>
        source.Clip is { } clip ? (float)source.SamplePosition / clip.Frequency : 0;

    /// <summary>Aborts the process, to try out crash reporting.</summary>
    [DoesNotReturn]
    public static void ForceCrash() => Environment.FailFast("Forced crash");
}
