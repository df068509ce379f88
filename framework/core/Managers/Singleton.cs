namespace Velkor;

/// <summary>One object per class, made on first use and made anew after <see cref="Dispose"/>.</summary>
public abstract class Singleton<T> : IDisposable where T : class, new()
{
    static T? m_instance;

    public static T Instance => m_instance ??= new T();

    public virtual void Dispose() => m_instance = null;
}
