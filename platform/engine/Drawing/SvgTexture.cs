using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quarn;

/// <summary>
/// SVG art. Loading reads only its size. The costly parsing starts on another thread when the file is loaded, since the
/// picture is usually drawn within a frame or two of that, and the frame that first draws it waits for what is left.
/// A picture that is not tiny, such as a block's face or a background, is rasterised there as well, at its natural size
/// on the screen. The parsed picture and that raster are freed with the engine.
/// </summary>
sealed class SvgTexture : Texture, IHoldsNative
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

    string source;
    Task<Parsed>? ahead;
    Task<SKImage?>? early;
    Vector2 earlyPixels;
    SKSvg? svg;

    /// <summary>
    /// Who parses the picture: nobody yet, the queue, or the main thread because it needed it first; or nobody ever, since
    /// the engine has ended.
    /// </summary>
    int parser;
    const int Nobody = 0, ByQueue = 1, ByMainThread = 2, Never = 3;

    /// <summary>Guards <see cref="isLetGo"/> against rasterising that is about to start on another thread.</summary>
    readonly Lock gate = new();

    /// <summary>Rasters being painted from the parsed picture on other threads.</summary>
    int painting;
    bool isLetGo;

    public SvgTexture(XElement root) : base(SizeOf(root), root.Read("data-slice", Border.Parse, default))
    {
        source = root.ToString(SaveOptions.DisableFormatting);
        NativeHoldings.Track(this);
    }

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

    /// <summary>The raster being made on loading, if the picture is large enough to get one.</summary>
    internal Task<SKImage?>? RasterOnLoading => early;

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

    /// <summary>Paints nothing once the engine has ended.</summary>
    internal override void Paint(SKCanvas canvas)
    {
        if (!isLetGo)
            Paint(canvas, svg ??= Finish(), Size);
    }

    /// <summary>
    /// Paints from the picture that the main thread has parsed, or that the queue is parsing; null while the parsing
    /// waits in the queue, so that no frame waits behind the queue, and when the raster made on loading will serve.
    /// </summary>
    internal override Task<SKImage?>? RasteriseElsewhere(int width, int height)
    {
        if (isLetGo || early is not null && Volatile.Read(ref earlyAsked) == 0 && new Vector2(width, height) == earlyPixels)
            return null;
        if (svg is { } parsed)
            return Task.Run(() => RasteriseElsewhere(parsed, width, height));
        return Volatile.Read(ref parser) == ByQueue ? RasteriseOnceParsed(width, height) : null;
    }

    /// <summary>Rasterises the picture when the queue has parsed it; to nothing if it could not be parsed.</summary>
    Task<SKImage?> RasteriseOnceParsed(int width, int height) => ahead!.ContinueWith(
        parsing => parsing.Result is { Svg: { } parsed, Error: null } ? RasteriseElsewhere(parsed, width, height) : null,
        TaskScheduler.Default);

    /// <summary>For a thread other than the main one: null once the engine has ended, which then waits for this to finish.</summary>
    SKImage? RasteriseElsewhere(SKSvg parsed, int width, int height)
    {
        lock (gate)
        {
            if (isLetGo)
                return null;
            Interlocked.Increment(ref painting);
        }

        try
        {
            return RasterCache.Rasterise(canvas => Paint(canvas, parsed, Size), new Rect(Vector2.Zero, Size), width, height);
        }
        finally
        {
            Interlocked.Decrement(ref painting);
        }
    }

    /// <summary>
    /// Waits for the rasters being painted on other threads, and for a parse that the queue has begun, before it frees the
    /// picture. A parse or a raster that has not begun yet never will.
    /// </summary>
    void IHoldsNative.LetGo()
    {
        lock (gate)
            isLetGo = true;
        SpinWait.SpinUntil(() => Volatile.Read(ref painting) == 0);

        var parsedByQueue = Interlocked.CompareExchange(ref parser, Never, Nobody) == ByQueue ? ahead!.Result.Svg : null;
        parsedByQueue?.Dispose();
        if (!ReferenceEquals(svg, parsedByQueue))
            svg?.Dispose();
        svg = null;
        source = "";
        DropEarly();
    }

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
