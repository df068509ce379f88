using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quarn;

/// <summary>SVG art. Loading reads only its size; the costly parsing waits until it is first drawn.</summary>
sealed class SvgTexture(XElement root) : Texture(SizeOf(root), root.Read("data-slice", Border.Parse, default))
{
    readonly string source = root.ToString(SaveOptions.DisableFormatting);
    SKSvg? svg;

    internal override void Paint(SKCanvas canvas)
    {
        if ((svg ??= Parse()).Picture is not { CullRect: { Width: > 0, Height: > 0 } area } picture)
            return;
        canvas.Save();
        canvas.Scale(Size.X / area.Width, Size.Y / area.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    static Vector2 SizeOf(XElement root)
    {
        var box = root.Read("viewBox", AssetXml.Numbers, []) is [_, _, var width, var height] ? new Vector2(width, height) : default;
        var size = new Vector2(root.Read("width", Length, box.X), root.Read("height", Length, box.Y));
        return size is { X: > 0, Y: > 0 } ? size : throw root.Mistake("The picture needs a viewBox, or a width and a height.");

        static float Length(string text) => float.Parse(text.Replace("px", ""));
    }

    SKSvg Parse()
    {
        var parsed = new SKSvg();
        parsed.Settings.TypefaceProviders = [new DefaultTypeface()];
        try
        {
            parsed.FromSvg(source);
        }
        catch (Exception error)
        {
            Log.Error($"The picture {Name} cannot be drawn: {error.Message}");
        }

        return parsed;
    }

    /// <summary>Lettering in art uses the game's typeface, so that it looks the same on every computer.</summary>
    sealed class DefaultTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Font.Default.Typeface;
    }
}
