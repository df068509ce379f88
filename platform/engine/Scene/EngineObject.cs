namespace Quarn;

/// <summary>Anything that the engine can destroy. A reference to it stays usable for asking <see cref="IsAlive"/>.</summary>
public abstract class EngineObject : IPerishable
{
    [Transient]
    public virtual string Name { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    /// <summary>Set from the start of destruction, while the last hooks still see a live object.</summary>
    internal bool IsDying { get; private set; }

    /// <summary>Destroys the object after this frame's updates, or those of the frame <paramref name="delay"/> seconds on.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsDying)
            Engine.Current.Scene.DestroyLater(this, delay);
    }

    public void DestroyNow()
    {
        if (IsDying)
            return;

        IsDying = true;
        Release();
        IsAlive = false;
    }

    /// <summary>An independent copy. Objects that never change are their own copy.</summary>
    public virtual EngineObject Duplicate() => this;

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected virtual void Release() => Unload();

    /// <summary>Frees what the garbage collector cannot.</summary>
    protected virtual void Unload()
    {
    }
}
