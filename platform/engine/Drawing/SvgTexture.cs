using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quarn;

/// <summary>SVG art. Loading reads only its size; the costly parsing waits until it is first drawn.</summary>
sealed class SvgTexture(XElement root) : Texture(SizeOf(root), root.Read("data-slice", Border.Parse, default))
{
    /// <summary>Holds each kind of element that the library's set-up reads up on.</summary>
    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
          <defs>
            <linearGradient id="a"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/></linearGradient>
            <radialGradient id="b"><stop offset="0" stop-color="#FFF"/></radialGradient>
            <g id="c"><path d="M0 0Q1 1 2 0Z"/></g>
          </defs>
          <rect width="4" height="4" rx="1" fill="url(#a)"/>
          <circle cx="2" cy="2" r="1" fill="url(#b)" opacity="0.5"/>
          <use href="#c" transform="translate(1 1)"/>
        </svg>
        """;

    /// <summary>The library's set-up, which the first picture that it reads would pay for: a tenth of a second.</summary>
    static Task? readerSetUp;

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

    /// <summary>Sets the library up on another thread, so that the first picture costs no more than the others.</summary>
    internal static void SetUpReader() => readerSetUp ??= Task.Run(() =>
    {
        using var sample = new SKSvg();
        sample.FromSvg(Sample);
    });

    SKSvg Parse()
    {
        // The library is not made to be set up by two threads at once.
        if (readerSetUp != null)
            Task.WaitAny(readerSetUp);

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
