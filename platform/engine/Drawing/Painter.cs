using System.Numerics;
using SkiaSharp;

namespace Quarn;

/// <summary>
/// The one way to draw. Coordinates start as logical pixels from the top left, with y growing downward. Transform, clip, tint,
/// grey and blend hold until the enclosing <see cref="Save"/> ends. Drawing what was drawn before allocates nothing.
/// </summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>Pieces that each step of a ribbon is drawn in, which keeps the steps in its width under a pixel or so.</summary>
    const int RibbonPieces = 3;

    /// <summary>Rows turned on the scratch at a time, which keeps it small however large the picture.</summary>
    const int TurnedRows = 64;

    readonly Stack<State> saved = new();
    readonly RasterCache rasters = new();
    readonly ColorFilters filters = new();
    readonly SKPaint picturePaint = new();
    readonly SKPaint flatPaint = new() { IsAntialias = true };
    readonly SKRoundRect roundRect = new();
    readonly SKPath?[] wedges = new SKPath?[361];
    readonly TurningScratch turningScratch = new();
    SKCanvas? canvas;
    State state;
    SKRect surfaceArea;
    int outerSaveCount;
    bool still, inSoftware;

    /// <summary>Set while <see cref="DrawAhead"/> walks through a drawing: artwork is then only prepared, not drawn.</summary>
    bool drawingAhead;

    /// <summary>The scale, area and kind of the last frame of a film, which drawing ahead prepares for.</summary>
    (float Scale, SKRect Area, bool InSoftware)? lastFilmFrame;

    /// <summary>A clear that has been put off, because an opaque background drawn next would make it needless.</summary>
    SKColor? pendingClear;

    static Painter()
    {
        // Until it is told to look, Skia ignores the processor's vector instructions and blends several times slower.
        SKGraphics.Init();
        Resampler.CompileAhead();

        // Rotations from angles, and sines and cosines taken together, are worked out by vector code as well, which the
        // first frame that turns an object or throws particles would otherwise wait to compile.
        Task.Run(static () => (Quaternion.CreateFromYawPitchRoll(0.5f, 1, 2), Quaternion.CreateFromYawPitchRoll(1e3f, 1e3f, 1e3f),
            MathF.SinCos(0.5f), MathF.SinCos(1e3f)));
    }

    /// <summary>The painter of the frames on the screen.</summary>
    public static Painter OfScreen => Engine.Service<Display>().Painter;

    /// <summary>Device pixels to one logical pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>
    /// How many times a frame has rasterised artwork so far, or taken a raster made when the picture was loaded; the
    /// rasters that drawing ahead made are left out.
    /// </summary>
    public int RastersMade => rasters.RastersMade;

    /// <summary>True while <see cref="DrawAhead"/> goes through a drawing, which then draws nothing.</summary>
    internal bool IsDrawingAhead => drawingAhead;

    public bool Grey { get => state.Grey; set => state.Grey = value; }

    /// <summary>Adds light to what lies below instead of covering it.</summary>
    public bool Additive { get => state.Additive; set => state.Additive = value; }

    /// <summary>
    /// Draws pictures between pixels and never rasterises them for their exact size. For swarms such as particles, and for
    /// drifts so slow that steps of a whole pixel would show.
    /// </summary>
    public bool Floating { get => state.Floating; set => state.Floating = value; }

    /// <summary>From the current coordinates to logical pixels.</summary>
    public Matrix3x2 Matrix { get => state.Matrix; set => state.Matrix = value; }

    SKCanvas Canvas => canvas ?? throw new InvalidOperationException("The painter draws only between Begin and End.");

    Matrix3x2 ToDevice => state.Matrix * new Matrix3x2(PixelScale, 0, 0, PixelScale, surfaceArea.Left, surfaceArea.Top);

    /// <summary>Starts a picture of <paramref name="size"/> logical pixels, whose top left is at a device pixel of the canvas.</summary>
    /// <param name="still">The picture is one of its own, not a frame of a film: everything is rasterised for its exact size.</param>
    public void Begin(SKCanvas target, Vector2 size, float pixelScale = 1, Vector2 origin = default, bool still = false)
    {
        (canvas, PixelScale, this.still, inSoftware) = (target, pixelScale, still, target.Context is null);
        surfaceArea = new Rect(Vector2.Round(origin), Vector2.Round(size * pixelScale)).ToSkia();
        state = new State { Matrix = Matrix3x2.Identity, Tint = Color.White, Visible = surfaceArea };
        outerSaveCount = target.Save();
        target.ResetMatrix();
        target.ClipRect(surfaceArea);
        rasters.NextFrame();
        if (still)
            return;
        SvgTexture.ScreenScale = pixelScale;
        lastFilmFrame = (pixelScale, surfaceArea, inSoftware);
    }

    /// <summary>
    /// Goes through what <paramref name="draw"/> would draw, from <paramref name="matrix"/>, as the next frame of the film
    /// will, and starts making on other threads the rasters that it would make first, so that the frame waits less for
    /// them: for a page that has just been built, say. Draws nothing, and does nothing during a frame or before the first.
    /// </summary>
    public void DrawAhead(Matrix3x2 matrix, Action<Painter> draw)
    {
        if (canvas is not null || lastFilmFrame is not var (filmScale, filmArea, filmInSoftware))
            return;

        var lastFrame = (PixelScale, surfaceArea, still, inSoftware);
        using var nowhere = new SKNoDrawCanvas((int)filmArea.Right, (int)filmArea.Bottom);
        (canvas, drawingAhead, PixelScale, surfaceArea, still, inSoftware) = (nowhere, true, filmScale, filmArea, false, filmInSoftware);
        state = new State { Matrix = matrix, Tint = Color.White, Visible = filmArea };
        try
        {
            draw(this);
        }
        catch (Exception)
        {
            // The frame that draws it for real meets the same fault and tells it.
        }
        finally
        {
            saved.Clear();
            (canvas, drawingAhead) = (null, false);
            (PixelScale, surfaceArea, still, inSoftware) = lastFrame;
        }
    }

    public void End()
    {
        FlushClear();
        Canvas.RestoreToCount(outerSaveCount);
        saved.Clear();
        canvas = null;
    }

    /// <summary>Remembers the state until the result is disposed: <c>using var _ = painter.Save();</c></summary>
    public Scope Save()
    {
        saved.Push(state);
        state.CanvasSaveCount = 0;
        return new Scope(this, saved.Count);
    }

    public void Transform(Matrix3x2 matrix) => state.Matrix = matrix * state.Matrix;

    public void Translate(Vector2 offset) => Transform(Matrix3x2.CreateTranslation(offset));

    public void Scale(float factor, Vector2 center = default) => Transform(Matrix3x2.CreateScale(factor, center));

    public void Scale(Vector2 factors, Vector2 center = default) => Transform(Matrix3x2.CreateScale(factors, center));

    /// <summary>Turns clockwise.</summary>
    public void Rotate(float degrees, Vector2 center = default) =>
        Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), center));

    /// <summary>Multiplies the opacity of what follows.</summary>
    public void Fade(float alpha) => state.Tint = state.Tint with { A = state.Tint.A * alpha };

    /// <summary>Multiplies the colours, and the opacity, of what follows.</summary>
    public void Tint(Color color) => state.Tint *= color;

    /// <summary>False when nothing drawn inside the rectangle could show.</summary>
    public bool IsVisible(Rect rect) =>
        state.Tint.A > 1 / 512f && ToDevice.ToSkia().MapRect(rect.ToSkia()).IntersectsWith(state.Visible);

    public void Clip(Rect rect, float radius = 0)
    {
        PrepareClip();
        state.Visible.Intersect(ToDevice.ToSkia().MapRect(rect.ToSkia()));
        if (radius > 0)
            Canvas.ClipRoundRect(Rounded(rect, radius), antialias: true);
        else
            Canvas.ClipRect(rect.ToSkia(), antialias: state.Matrix.M12 != 0);
    }

    /// <summary>Keeps what follows out of the rectangle.</summary>
    public void ClipOut(Rect hole, float radius = 0)
    {
        PrepareClip();
        Canvas.ClipRoundRect(Rounded(hole, radius), SKClipOperation.Difference, antialias: true);
    }

    /// <summary>Clips to the share <paramref name="amount"/> (0 to 1) of the rectangle.</summary>
    /// <param name="reverse">Fills from the opposite edge, or anticlockwise.</param>
    public void ClipToFill(Rect rect, FillMethod method, float amount, bool reverse = false)
    {
        if (amount >= 1)
            return;

        amount = amount > 0 ? amount : 0;
        var part = rect.Size * amount;
        if (method == FillMethod.Horizontal)
        {
            Clip(rect with { X = reverse ? rect.Max.X - part.X : rect.X, Width = part.X });
        }
        else if (method == FillMethod.Vertical)
        {
            Clip(rect with { Y = reverse ? rect.Y : rect.Max.Y - part.Y, Height = part.Y });
        }
        else
        {
            PrepareClip();
            Canvas.Translate(rect.Center.X, rect.Center.Y);
            Canvas.Scale(reverse ? -rect.Width : rect.Width, rect.Height);
            int degrees = (int)MathF.Round(amount * 360);
            Canvas.ClipPath(wedges[degrees] ??= Wedge(degrees), antialias: true);
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        filters.Dispose();
        picturePaint.Dispose();
        flatPaint.Dispose();
        roundRect.Dispose();
        turningScratch.Dispose();
        foreach (var wedge in wedges)
            wedge?.Dispose();
    }

    static SKPath Wedge(int degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, MathF.Min(degrees, 359.9f), forceMoveTo: false);
        builder.Close();
        return builder.Detach();
    }

    SKRoundRect Rounded(Rect rect, float radius)
    {
        roundRect.SetRect(rect.ToSkia(), radius, radius);
        return roundRect;
    }

    void PrepareClip()
    {
        PrepareCanvas(ToDevice);
        if (state.CanvasSaveCount == 0)
            state.CanvasSaveCount = Canvas.Save();
    }

    void PrepareCanvas(Matrix3x2 toDevice)
    {
        FlushClear();
        var matrix = toDevice.ToSkia();
        Canvas.SetMatrix(in matrix);
    }

    void FlushClear()
    {
        if (pendingClear is { } color)
            Canvas.Clear(color);
        pendingClear = null;
    }

    void RestoreTo(int depth)
    {
        while (saved.Count >= depth)
        {
            if (state.CanvasSaveCount > 0)
                Canvas.RestoreToCount(state.CanvasSaveCount);
            state = saved.Pop();
        }
    }

    public readonly struct Scope(Painter painter, int depth) : IDisposable
    {
        public void Dispose() => painter.RestoreTo(depth);
    }

    struct State
    {
        public Matrix3x2 Matrix;
        public Color Tint;
        public bool Grey, Additive, Floating;

        /// <summary>A box of device pixels around the clip.</summary>
        public SKRect Visible;

        /// <summary>Zero until this level clips; only then is the canvas's own state saved.</summary>
        public int CanvasSaveCount;
    }
}
