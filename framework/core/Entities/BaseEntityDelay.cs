namespace Velkor;

/// <summary>An entity that can be kept in a <see cref="DelayList{T}"/>.</summary>
public abstract class BaseEntityDelay : DelayItem
{
    public uint instId;
    public int entityType;

    public virtual void Init() { }

    public virtual void Dispose() { }
}

public abstract class BaseComponentDelay : DelayItem
{
    public BaseEntityDelay? baseEntity;

    public virtual void Dispose() { }
}

public class BaseMonoComponentDelay : Behaviour
{
    public BaseEntityDelay? baseEntity;

    public virtual void Dispose() { }
}
