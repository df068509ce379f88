namespace Quarn;

/// <summary>Something that competes for the pointer: an overlay, the canvases, a UI toolkit's stage, the world.</summary>
public interface IPointerLayer
{
    /// <summary>Whether this layer takes the pointer at a point, in logical pixels from the top left.</summary>
    bool Hits(Vector2 point);

    /// <summary>After a Down, every event of that pointer comes here, wherever it is, until an Up or a Cancel.</summary>
    void OnPointer(PointerEvent pointer);
}
