namespace Velkor;

public abstract class BaseEntity
{
    public uint instId;
    public int entityType;

    public virtual void Init() { }

    public virtual void Dispose() { }
}

public abstract class BaseComponent
{
    public BaseEntity? baseEntity;

    public virtual void Dispose() { }
}

public class BaseMonoComponent : Behaviour
{
    public BaseEntity? baseEntity;

    public virtual void Dispose() { }
}
