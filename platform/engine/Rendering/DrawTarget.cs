using SkiaSharp;

namespace Quarn;

/// <summary>Where a frame is drawn. Nothing outside the screen's area of the canvas is touched.</summary>
/// <param name="PixelScale">Device pixels to one logical pixel.</param>
/// <param name="Origin">The device pixel of the screen's top left corner.</param>
public readonly record struct DrawTarget(SKCanvas Canvas, float PixelScale = 1, Vector2 Origin = default);
