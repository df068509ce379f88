namespace Velkor;

/// <summary>The base of the wrappers in a <see cref="UObjectPool{T}"/>.</summary>
public class ReusbleUObject
{
    /// <summary>Set by the pool before <see cref="New"/>.</summary>
    public SceneObject gameObject = null!;

    public bool IsActive { get; private set; }

    public virtual void New() => OnNew();

    public virtual void Dispose() => OnDispose();

    public virtual void Get()
    {
        IsActive = true;
        OnGet();
    }

    public virtual void Release()
    {
        IsActive = false;
        OnRelease();
    }

    protected virtual void OnNew() { }

    protected virtual void OnDispose() { }

    protected virtual void OnGet() { }

    protected virtual void OnRelease() { }
}
