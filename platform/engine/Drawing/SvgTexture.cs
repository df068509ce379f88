using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quarn;

/// <summary>
/// SVG art. Loading reads only its size. The costly parsing starts on another thread when the file is loaded, since the
/// picture is usually drawn within a frame or two of that, and the frame that first draws it waits for what is left.
/// A picture that is not tiny, such as a block's face or a background, is rasterised there as well, at its natural size
/// on the screen.
/// </summary>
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

    /// <summary>Parses one picture at a time: the SVG library keeps caches of its own that are not made for threads.</summary>
    static readonly Lock Parsing = new();

    static Task queue = Task.CompletedTask;
    static bool isReaderSetUp;

    /// <summary>Device pixels to one logical pixel on the screen that was drawn last.</summary>
    internal static float ScreenScale { get; set; } = 1;

    readonly string source = root.ToString(SaveOptions.DisableFormatting);
    Task<Parsed>? ahead;
    Task<SKImage?>? early;
    Vector2 earlyPixels;
    SKSvg? svg;

    /// <summary>Who parses the picture: nobody yet, the queue, or the main thread because it needed it first.</summary>
    int parser;
    const int Nobody = 0, ByQueue = 1, ByMainThread = 2;

    /// <summary>Set by the first draw, which alone may take the raster made in the background.</summary>
    int earlyAsked;

    /// <summary>Starts parsing in the background, queued behind the pictures loaded before. For the main thread only.</summary>
    internal SvgTexture ParseAhead()
    {
        if (ahead is not null)
            return this;
        var typeface = Font.Default.Typeface;
        queue = ahead = queue.ContinueWith(_ => Claim(ByQueue) ? Parse(source, typeface) : default, TaskScheduler.Default);
        earlyPixels = Vector2.Round(Size * ScreenScale);
        bool isLarge = earlyPixels.X * earlyPixels.Y >= RasterCache.LeastAheadArea;
        if (isLarge && earlyPixels.X <= RasterCache.MaxSide && earlyPixels.Y <= RasterCache.MaxSide)
            early = RasteriseOnceParsed((int)earlyPixels.X, (int)earlyPixels.Y);

        return this;
    }

    /// <summary>Hands over the raster made in the background, waiting for it if need be, when it has the size wanted.</summary>
    internal SKImage? TakeEarly(Vector2 size, int width, int height)
    {
        if (early is null || Interlocked.Exchange(ref earlyAsked, 1) == 1)
            return null;
        if (size == Size && new Vector2(width, height) == earlyPixels && Volatile.Read(ref parser) == ByQueue)
            return early.Result;
        LetEarlyGo();
        return null;
    }

    /// <summary>Lets the raster made on loading go, unasked, once another has been taken in its place.</summary>
    internal void DropEarly()
    {
        if (early is not null && Interlocked.Exchange(ref earlyAsked, 1) == 0)
            LetEarlyGo();
    }

    internal override void Paint(SKCanvas canvas) => Paint(canvas, svg ??= Finish(), Size);

    /// <summary>
    /// Paints from the picture that the main thread has parsed, or that the queue is parsing; null while the parsing
    /// waits in the queue, so that no frame waits behind the queue, and when the raster made on loading will serve.
    /// </summary>
    internal override Task<SKImage?>? RasteriseElsewhere(int width, int height)
    {
        if (early is not null && Volatile.Read(ref earlyAsked) == 0 && new Vector2(width, height) == earlyPixels)
            return null;
        if (svg is { } parsed)
            return Task.Run(() => (SKImage?)Rasterise(parsed, width, height));
        return Volatile.Read(ref parser) == ByQueue ? RasteriseOnceParsed(width, height) : null;
    }

    /// <summary>Rasterises the picture when the queue has parsed it; to nothing if it could not be parsed.</summary>
    Task<SKImage?> RasteriseOnceParsed(int width, int height) => ahead!.ContinueWith(
        parsing => parsing.Result is { Svg: { } parsed, Error: null } ? Rasterise(parsed, width, height) : null, TaskScheduler.Default);

    SKImage Rasterise(SKSvg parsed, int width, int height) =>
        RasterCache.Rasterise(canvas => Paint(canvas, parsed, Size), new Rect(Vector2.Zero, Size), width, height);

    void LetEarlyGo() => early!.ContinueWith(static making => making.Result?.Dispose(), TaskScheduler.Default);

    static void Paint(SKCanvas canvas, SKSvg svg, Vector2 size)
    {
        if (svg.Picture is not { CullRect: { Width: > 0, Height: > 0 } area } picture)
            return;
        canvas.Save();
        canvas.Scale(size.X / area.Width, size.Y / area.Height);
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

    /// <summary>
    /// Sets the library up at the head of the parsing queue, so that the first picture costs no more than the others:
    /// the set-up alone takes a tenth of a second. For the main thread only.
    /// </summary>
    internal static void SetUpReader()
    {
        if (isReaderSetUp)
            return;
        isReaderSetUp = true;
        queue = queue.ContinueWith(_ =>
        {
            lock (Parsing)
            {
                using var sample = new SKSvg();
                sample.FromSvg(Sample);
            }
        }, TaskScheduler.Default);
    }

    SKSvg Finish()
    {
        var (parsed, error) = Claim(ByMainThread) ? Parse(source, Font.Default.Typeface) : ahead!.Result;
        if (error is not null)
            Log.Error($"The picture {Name} cannot be drawn: {error}");
        return parsed;
    }

    bool Claim(int who) => Interlocked.CompareExchange(ref parser, who, Nobody) == Nobody;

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
