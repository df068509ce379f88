namespace Velkor;

/// <summary>A manager that is a plain object. An override of <see cref="Dispose"/> calls the base.</summary>
public abstract class BaseMgr<T> : IMgr, IDisposable where T : BaseMgr<T>, new()
{
    static T? m_instance;

    public static T Instance
    {
        get
        {
            if (m_instance is null)
            {
                m_instance = new T();
                m_instance.New();
            }

            return m_instance;
        }
    }

    /// <summary>Runs once, when <see cref="Instance"/> already answers this object.</summary>
    protected virtual void New() { }

    public virtual void Init() { }

    public virtual void StartUp() { }

    public virtual void DisposeBefore() { }

    public virtual void Dispose() => m_instance = null;
}
