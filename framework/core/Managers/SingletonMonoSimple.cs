namespace Velkor;

/// <summary>A component that is placed on an object by hand and then reachable by its class.</summary>
public abstract class SingletonMonoSimple<T> : Behaviour where T : SingletonMonoSimple<T>
{
    static T? m_instance;

    public static T? Instance => m_instance;

    protected override void OnCreate() => m_instance = (T)this;

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }
}
