using SkiaSharp;

namespace Tallyon.Desktop;

/// <summary>The pixels of a window, as Skia draws on them.</summary>
interface IWindowSurface : IDisposable
{
    GraphicsDevice Device { get; }

    /// <summary>A surface of the window's present size in pixels, good until <see cref="Present"/>; null when there is none.</summary>
    SKSurface? Acquire(SKSizeI size);

    void Present();
}
