namespace Velkor;

/// <summary>One concern of a world. Its world, not the engine, calls the frame hooks.</summary>
public abstract class BaseSystem(BaseECSWorld? baseWorld = null)
{
    public BaseECSWorld? baseWorld = baseWorld;

    protected virtual void Init() { }

    public virtual void Dispose() { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    public virtual void FixedUpdate() { }
}
