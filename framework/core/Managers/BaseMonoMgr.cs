namespace Velkor;

/// <summary>A manager that is a component. It ends when the "[Manager]" root is destroyed.</summary>
public abstract class BaseMonoMgr<T> : SingletonMono<T>, IMgr where T : BaseMonoMgr<T>, new()
{
    protected override string ParentRootName => AppObjConst.ManagerGoName;

    public virtual void Init() { }

    public virtual void StartUp() { }

    public virtual void DisposeBefore() { }
}
