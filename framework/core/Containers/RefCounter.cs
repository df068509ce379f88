namespace Velkor;

public class RefCounter
{
    public virtual int RefCount { get; private set; }

    public virtual void Retain() => RefCount++;

    public virtual void Release()
    {
        if (--RefCount == 0)
            OnNullRef();
    }

    protected virtual void OnNullRef() { }
}
