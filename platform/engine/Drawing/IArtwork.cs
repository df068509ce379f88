using SkiaSharp;

namespace Quarn;

/// <summary>Something immutable that is costly to paint, and is therefore drawn from a raster made once.</summary>
interface IArtwork
{
    /// <summary>The area that is painted when the artwork fills (0, 0) to <paramref name="size"/>; shadows reach outside.</summary>
    Rect Extent(Vector2 size) => new(Vector2.Zero, size);

    void Paint(SKCanvas canvas, Vector2 size);
}
