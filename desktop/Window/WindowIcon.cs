/*
 * Paints the icon with the game's own Painter and theme, then copies it into a bitmap that the
 * caller must dispose.
 */
using SkiaSharp;

namespace Tallyon.Desktop;

/// <summary>A block with the game's initial.</summary>
static class WindowIcon
{
    const int Side = 128;

    /// <returns>RGBA bytes, not premultiplied.</returns>
    public static SKBitmap Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var painter = new Painter();
        var block = new Rect(4, 4, Side - 8, Side - 8);
        var slab = Theme.Shape("slab.gold") with { Shadow = 0 };
        painter.Begin(surface.Canvas, new Vector2(Side), still: true);
        painter.DrawShape(slab, block);
        // The box is shorter by the slab's lip, so the letter is laid out on the rest of the
        // block.
        painter.DrawText("T", Theme.Text("label.gold") with { Size = 84, Outline = 7 }, block with { Height = block.Height - slab.Lip });
        painter.End();

        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The copy also converts Skia's premultiplied pixels to the format in icon.Info.
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
