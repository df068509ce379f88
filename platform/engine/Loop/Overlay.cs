namespace Quarn;

/// <summary>Something shown over the whole game. It is no part of the scene, and goes on while the game is paused.</summary>
public abstract class Overlay : IPointerLayer
{
    /// <param name="seconds">Real time since the last frame.</param>
    public virtual void Update(float seconds)
    {
    }

    /// <summary>Draws in logical pixels from the top left of the screen.</summary>
    public virtual void Draw(Painter painter)
    {
    }

    /// <summary>How far up from the bottom of the screen it keeps the screen covered, in logical pixels.</summary>
    public virtual float CoveredBottom => 0;

    public virtual bool Hits(Vector2 point) => false;

    public virtual void OnPointer(PointerEvent pointer)
    {
    }

    /// <summary>Hears a key go down, and answers whether that keeps it from everything behind.</summary>
    public virtual bool OnKey(KeyEvent key) => false;
}
