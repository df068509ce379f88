namespace Quarn;

/// <summary>Something shown over the whole game. It is no part of the scene, and goes on while the game is paused.</summary>
public abstract class Overlay
{
    /// <param name="seconds">Real time since the last frame.</param>
    public virtual void Update(float seconds)
    {
    }
}
