/*
 * Get takes a free copy or makes one, places it, switches it on and calls the hook; Release goes
 * the opposite way. Copies stay in m_objects while in use, and IsFree alone tells the two states
 * apart. Derived classes call Use to set the template before the first Get, and define the
 * wrapper, the free test and the hooks.
 */
namespace Velkor;

/// <summary>
/// Owns the copies of one object template, each held as a <typeparamref name="T"/>. It hands out the oldest free copy,
/// parks a released one switched off, and destroys copies only when it is cleared. Moves keep the local placement.
/// </summary>
public abstract class TemplatePool<T> : IDisposable where T : class
{
    readonly List<T> m_objects = [];
    SceneObject? m_prefab;
    Transform? m_prefabRoot;
    Transform? m_releaseRoot;
    Transform? m_getRoot;

    public int CountAll => m_objects.Count;

    public int CountInactive => m_objects.Count(IsFree);

    public int CountActive => CountAll - CountInactive;

    public bool Contains(T obj) => m_objects.Contains(obj);

    public T Get()
    {
        var item = FirstFree() ?? MakeCopy();
        var copy = ObjectOf(item);
        // Without a living get root, the copy goes under the parent that the template had when Use
        // was called.
        Move(copy, m_getRoot is { IsAlive: true } ? m_getRoot : m_prefabRoot);
        copy.Active = true;
        OnGet(item);
        return item;
    }

    /// <summary>Does nothing with an object that this pool does not hold.</summary>
    public void Release(T obj)
    {
        // A copy whose scene object is already destroyed is also skipped, so its hook does not
        // run.
        if (!Contains(obj) || ObjectOf(obj) is not { IsAlive: true } copy)
            return;

        Move(copy, m_releaseRoot);
        copy.Active = false;
        OnRelease(obj);
    }

    /// <summary>
    /// FindAll builds a separate list, so the release hooks may change m_objects.
    /// </summary>
    public void ReleaseAll() => m_objects.FindAll(item => !IsFree(item)).ForEach(Release);

    public void ClearNotActive()
    {
        // Runs backwards because DisposeObj removes the entry, which shifts only those already
        // visited.
        for (int i = m_objects.Count - 1; i >= 0; i--)
        {
            if (IsFree(m_objects[i]))
                DisposeObj(m_objects[i]);
        }
    }

    /// <summary>
    /// Works on a copy of the list, since DisposeObj removes from the original.
    /// </summary>
    public void Clear() => m_objects.ToList().ForEach(DisposeObj);

    public void Dispose()
    {
        Clear();
        m_prefab = null;
    }

    protected void Use(SceneObject template, Transform? releaseRoot, Transform? getRoot) =>
        (m_prefab, m_prefabRoot, m_releaseRoot, m_getRoot) = (template, template.Transform.Parent, releaseRoot, getRoot);

    protected abstract T Wrap(SceneObject copy);

    protected abstract SceneObject ObjectOf(T item);

    /// <summary>
    /// Must be false once Get ends and true once Release ends, or Get would hand out an item still
    /// in use.
    /// </summary>
    protected abstract bool IsFree(T item);

    protected abstract void OnNew(T item);

    protected abstract void OnGet(T item);

    protected abstract void OnRelease(T item);

    protected virtual void OnDispose(T item) { }

    T? FirstFree()
    {
        foreach (var item in m_objects)
        {
            // A copy destroyed elsewhere may still count as free, but cannot be handed out.
            if (IsFree(item) && ObjectOf(item).IsAlive)
                return item;
        }

        return null;
    }

    T MakeCopy()
    {
        var item = Wrap(EngineUtil.Instantiate(m_prefab) ?? throw new InvalidOperationException("The pool has no template."));
        m_objects.Add(item);
        OnNew(item);
        return item;
    }

    void DisposeObj(T item)
    {
        m_objects.Remove(item);
        EngineUtil.Destroy(ObjectOf(item));
        OnDispose(item);
    }

    /// <summary>
    /// Without a living root the copy stays under its present parent.
    /// </summary>
    static void Move(SceneObject copy, Transform? root)
    {
        if (root is { IsAlive: true })
            copy.Transform.SetParent(root);
    }
}
