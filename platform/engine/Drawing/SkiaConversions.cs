/*
 * Converts the engine's colours, rectangles and transforms to Skia's types.
 */
using System.Numerics;
using SkiaSharp;

namespace Quarn;

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Transposed, because Skia multiplies column vectors: the translation M31, M32 ends the first
    /// two rows.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// The cast truncates, so adding a half rounds: 0.5 gives 128, not 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
