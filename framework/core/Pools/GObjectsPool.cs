/*
 * Routes each call to the pool of a template path. The first Get for a path goes through
 * RegisterNew, which builds the pool from the loader, roots and callbacks held at that moment. A
 * loader must therefore be set before that first Get, and roots and callbacks should be too.
 */
namespace Velkor;

/// <summary>One <see cref="GObjectPool"/> per template path, made on demand. Settings apply to the pools made afterwards.</summary>
public sealed class GObjectsPool : IDisposable
{
    public BaseAssetLoader? m_loader;

    readonly Dictionary<string, GObjectPool> m_pools = [];
    Transform? m_releaseRoot;
    Transform? m_getRoot;
    Action<SceneObject>? m_onNew;
    Action<SceneObject>? m_onGet;
    Action<SceneObject>? m_onRelease;

    public int CountAll => m_pools.Values.Sum(pool => pool.CountAll);

    public int CountInactive => m_pools.Values.Sum(pool => pool.CountInactive);

    public int CountActive => CountAll - CountInactive;

    public void InitRoot(Transform? releaseRoot, Transform? getRoot) => (m_releaseRoot, m_getRoot) = (releaseRoot, getRoot);

    public void InitLoader(BaseAssetLoader loader) => m_loader = loader;

    public void InitCallBack(Action<SceneObject>? onNew, Action<SceneObject>? onGet, Action<SceneObject>? onRelease) =>
        (m_onNew, m_onGet, m_onRelease) = (onNew, onGet, onRelease);

    public SceneObject Get(string path) => (m_pools.GetValueOrDefault(path) ?? RegisterNew(path)).Get();

    /// <summary>
    /// A path without a pool is ignored.
    /// </summary>
    public void Release(string path, SceneObject obj) => m_pools.GetValueOrDefault(path)?.Release(obj);

    /// <summary>
    /// Asks the pools one by one which holds the object, so the overload with a path is cheaper. An
    /// object that none holds is ignored.
    /// </summary>
    public void Release(SceneObject obj) => m_pools.Values.FirstOrDefault(pool => pool.Contains(obj))?.Release(obj);

    public void ReleaseAll()
    {
        foreach (var pool in m_pools.Values)
            pool.ReleaseAll();
    }

    /// <summary>
    /// Forgets the pool as well as its copies, so the next Get for this path loads the template
    /// again with the current settings.
    /// </summary>
    public void ClearPool(string path)
    {
        if (m_pools.Remove(path, out var pool))
            pool.Clear();
    }

    public void Clear()
    {
        foreach (var pool in m_pools.Values)
            pool.Clear();
        m_pools.Clear();
    }

    public void Dispose() => Clear();

    GObjectPool RegisterNew(string path)
    {
        var pool = new GObjectPool();
        // Throws without a loader or template. The pool is stored only in the last step, so a
        // failed path stays unregistered and a later Get tries again.
        pool.Init(m_loader ?? throw new InvalidOperationException("The pool has no loader."), path, m_releaseRoot, m_getRoot);
        pool.InitCallBack(m_onNew, m_onGet, m_onRelease);
        return m_pools[path] = pool;
    }
}
