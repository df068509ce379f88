using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quarn;

/// <summary>
/// SVG art. Loading reads only its size. The costly parsing starts on another thread when the file is loaded, since the
/// picture is usually drawn within a frame or two of that, and the frame that first draws it waits for what is left.
/// </summary>
sealed class SvgTexture(XElement root) : Texture(SizeOf(root), root.Read("data-slice", Border.Parse, default))
{
    /// <summary>Parses one picture at a time: the SVG library keeps caches of its own that are not made for threads.</summary>
    static readonly Lock Parsing = new();

    static Task queue = Task.CompletedTask;

    readonly string source = root.ToString(SaveOptions.DisableFormatting);
    Task<Parsed>? ahead;
    SKSvg? svg;

    /// <summary>Set by the thread that parses the picture: the queue's, or the main thread's if it needs it first.</summary>
    int claimed;

    /// <summary>Starts parsing in the background, queued behind the pictures loaded before. For the main thread only.</summary>
    internal SvgTexture ParseAhead()
    {
        var typeface = Font.Default.Typeface;
        queue = ahead ??= queue.ContinueWith(_ => Claim() ? Parse(source, typeface) : default, TaskScheduler.Default);
        return this;
    }

    internal override void Paint(SKCanvas canvas)
    {
        if ((svg ??= Finish()).Picture is not { CullRect: { Width: > 0, Height: > 0 } area } picture)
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

    SKSvg Finish()
    {
        var (parsed, error) = Claim() ? Parse(source, Font.Default.Typeface) : ahead!.Result;
        if (error is not null)
            Log.Error($"The picture {Name} cannot be drawn: {error}");
        return parsed;
    }

    bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    static Parsed Parse(string source, SKTypeface typeface)
    {
        var parsed = new SKSvg();
        parsed.Settings.TypefaceProviders = [new DefaultTypeface(typeface)];
        try
        {
            lock (Parsing)
                parsed.FromSvg(source);
            return new(parsed, null);
        }
        catch (Exception error)
        {
            return new(parsed, error.Message);
        }
    }

    readonly record struct Parsed(SKSvg Svg, string? Error);

    /// <summary>Lettering in art uses the game's typeface, so that it looks the same on every computer.</summary>
    sealed class DefaultTypeface(SKTypeface typeface) : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            typeface;
    }
}
