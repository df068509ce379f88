namespace Velkor;

/// <summary>One component per class, made on first use on an object of its own under "[EngineSingleton]".</summary>
public abstract class SingletonMono<T> : Behaviour where T : SingletonMono<T>, new()
{
    static T? m_instance;

    public static bool IsAppQuit { get; private set; }

    /// <summary>Null once the application has quit and the component is gone: shutdown code reads it with <c>?.</c></summary>
    public static T Instance => m_instance is { IsAlive: true } ? m_instance : IsAppQuit ? null! : Create();

    /// <summary>The child of "[EngineSingleton]" to live under, or null for that root itself.</summary>
    protected virtual string? ParentRootName => null;

    /// <summary>Runs once, when the object is in its place and <see cref="Instance"/> already answers it.</summary>
    protected virtual void New() { }

    public virtual void Dispose() { }

    protected override void OnDestroy()
    {
        if (m_instance == this)
            m_instance = null;
    }

    protected sealed override void OnQuit()
    {
        IsAppQuit = true;
        m_instance?.Owner.Destroy();
    }

    static T Create()
    {
        var instance = m_instance = new SceneObject(typeof(T).Name).Add<T>();
        if (AppObjConst.EngineSingletonGo is { IsAlive: true } root)
            instance.Transform.SetParent(ParentUnder(root.Transform, instance.ParentRootName));
        instance.New();
        return instance;
    }

    static Transform ParentUnder(Transform root, string? name)
    {
        if (name is null)
            return root;
        if (root.Find(name) is { } existing)
            return existing;

        var parent = new SceneObject(name, root);
        switch (name)
        {
            case AppObjConst.ManagerGoName:
                AppObjConst.ManagerGo = parent;
                break;
            case AppObjConst.DispatcherGoName:
                AppObjConst.DispatcherGo = parent;
                break;
            case AppObjConst.LoaderGoName:
                AppObjConst.LoaderGo = parent;
                break;
        }

        return parent.Transform;
    }
}
