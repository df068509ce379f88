using System.Xml.Linq;
using SkiaSharp;

namespace Quarn;

/// <summary>A picture: SVG art, or pixels that were downloaded or captured.</summary>
public abstract class Texture(Vector2 size, Border border = default) : Asset, IArtwork
{
    /// <summary>The natural size, in logical pixels.</summary>
    public Vector2 Size => size;
    public int Width => (int)MathF.Round(size.X);
    public int Height => (int)MathF.Round(size.Y);

    /// <summary>The whole picture as a sprite, sliced where the SVG's root has a <c>data-slice</c> attribute.</summary>
    public Sprite Sprite => field ??= new Sprite(this) { Border = border };

    /// <summary>Decodes a PNG, JPEG, WebP or GIF file, or an SVG of plain shapes; null when the bytes are none of these.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes) => PixelTexture.TryDecode(bytes) ?? (Texture?)ForeignSvg.TryDecode(bytes);

    public static Texture FromSvg(string svg) => new SvgTexture(XElement.Parse(svg));

    /// <summary>Readies the SVG reader on another thread, so that a program can do it while it opens its window.</summary>
    public static void PrepareSvg() => SvgTexture.SetUpReader();

    public virtual byte[] EncodePng()
    {
        using var image = RasterCache.Rasterise(this, size, Math.Max(1, Width), Math.Max(1, Height));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    void IArtwork.Paint(SKCanvas canvas, Vector2 _) => Paint(canvas);

    Task<SKImage?>? IArtwork.RasteriseElsewhere(Vector2 size, int width, int height) => RasteriseElsewhere(width, height);

    /// <summary>Starts painting the whole picture into a raster on another thread; null when only the main thread may.</summary>
    internal virtual Task<SKImage?>? RasteriseElsewhere(int width, int height) => null;

    /// <summary>Paints the picture at its natural size.</summary>
    internal abstract void Paint(SKCanvas canvas);
}
