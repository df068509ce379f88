/*
 * Keeps released objects on a stack: Get pops one or makes one, and Release pushes it back. The
 * optional actions run at creation, at each Get and at each Release.
 */
namespace Velkor;

/// <summary>Hands out the most recently released object, or a new one. Main thread only.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnNew, Action<T>? actionOnGet, Action<T>? actionOnRelease) : IDisposable
    where T : class, new()
{
    readonly Stack<T> m_Stack = [];
    /// <summary>
    /// Held in fields so that Dispose can drop the references to the callers' code.
    /// </summary>
    Action<T>? m_ActionOnNew = actionOnNew;
    Action<T>? m_ActionOnGet = actionOnGet;
    Action<T>? m_ActionOnRelease = actionOnRelease;

    public ObjectPool() : this(null, null, null) { }

    public ObjectPool(Action<T>? actionOnGet, Action<T>? actionOnRelease) : this(null, actionOnGet, actionOnRelease) { }

    /// <summary>How many objects this pool has made.</summary>
    public int CountAll { get; private set; }

    public int CountInactive => m_Stack.Count;

    public int CountActive => CountAll - CountInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new T();
            CountAll++;
            m_ActionOnNew?.Invoke(element);
        }

        // Runs for a new object too, after the action for new ones.
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        // Pushing the object on top a second time would hand it to two callers.
        if (m_Stack.TryPeek(out var top) && ReferenceEquals(top, element))
        {
            LogUtil.LogError("[ObjectPool]error. Trying to destroy object that is already released to pool.");
            return;
        }

        // Runs before the push, so the object is already reset when it becomes available. ListPool
        // clears its lists this way.
        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }

    public void Clear() => m_Stack.Clear();

    public void Dispose()
    {
        Clear();
        m_ActionOnNew = m_ActionOnGet = m_ActionOnRelease = null;
    }
}
