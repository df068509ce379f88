namespace Velkor;

/// <summary>A dispatcher of which the process has one per class.</summary>
public abstract class BaseDispatcher<T, Msg, Param> : Dispatcher<Msg, Param> where T : class, new() where Msg : notnull
{
    static T? m_instance;

    public static T Instance => m_instance ??= new T();

    public override void Dispose()
    {
        m_instance = null;
        base.Dispose();
    }
}
