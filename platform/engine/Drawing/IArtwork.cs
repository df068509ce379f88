using SkiaSharp;

namespace Quarn;

/// <summary>Something immutable that is costly to paint, and is therefore drawn from a raster made once.</summary>
interface IArtwork
{
    /// <summary>The area that is painted when the artwork fills (0, 0) to <paramref name="size"/>; shadows reach outside.</summary>
    Rect Extent(Vector2 size) => new(Vector2.Zero, size);

    void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>
    /// Starts painting a raster on another thread, for a frame that will draw the artwork soon; null for artwork that only
    /// the main thread may paint.
    /// </summary>
    Task<SKImage?>? RasteriseElsewhere(Vector2 size, int width, int height) => null;
}
