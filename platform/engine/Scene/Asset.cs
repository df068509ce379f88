namespace Quarn;

/// <summary>Data that scene objects share: a picture, a sound, a text.</summary>
public abstract class Asset : EngineObject
{
    private protected sealed override void Release() => Unload();

    /// <summary>Frees what the garbage collector cannot.</summary>
    protected virtual void Unload()
    {
    }
}
