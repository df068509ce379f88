using System.Numerics;
using SkiaSharp;

namespace Quarn;

public sealed partial class Painter
{
    SKBlendMode BlendMode => state.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>Replaces the whole picture with one opaque colour. Not for use inside a clip.</summary>
    internal void Clear(Color color) => pendingClear = (color with { A = 1 }).ToSkia();

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (!PrepareFlat(rect, color, 0))
            return;
        if (radius > 0)
            Canvas.DrawRoundRect(Rounded(rect, radius), flatPaint);
        else
            Canvas.DrawRect(rect.ToSkia(), flatPaint);
    }

    /// <summary>Draws a line of the given width along the inside of the rectangle's edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        if (width > 0 && PrepareFlat(rect, color, width))
            Canvas.DrawRoundRect(Rounded(rect.Inflated(-width / 2), MathF.Max(0, radius - width / 2)), flatPaint);
    }

    public void FillEllipse(Rect rect, Color color)
    {
        if (PrepareFlat(rect, color, 0))
            Canvas.DrawOval(rect.ToSkia(), flatPaint);
    }

    public void FillRectWithHole(Rect rect, Color color, Rect hole, float holeRadius = 0)
    {
        using var _ = Save();
        ClipOut(hole, holeRadius);
        FillRect(rect, color);
    }

    /// <summary>
    /// Draws a line through the points, as wide at each as <paramref name="widths"/> says and changing evenly between them,
    /// round at its ends and wherever it bends.
    /// </summary>
    public void DrawRibbon(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, Color color)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(widths.Length, points.Length, nameof(widths));
        if (points.IsEmpty)
            return;
        Vector2 min = points[0], max = points[0];
        float widest = 0;
        for (int i = 0; i < points.Length; i++)
            (min, max, widest) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]), MathF.Max(widest, widths[i]));
        if (!(widest > 0) || !PrepareFlat(new Rect(min, max - min).Inflated(widest / 2), color, 0))
            return;

        // Each step is a few pieces with square ends, of growing width. Each reaches a device pixel back over the one before,
        // so that no seam shows between their softened ends. Round ends would cover every joint again, at three times the cost.
        var m = ToDevice;
        float overlap = 1 / MathF.Max(1e-3f, MathF.Min(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)));
        Vector2 before = default;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 from = points[i - 1], to = points[i], along = to - from;
            float length = along.Length();
            if (!(length > 1e-3f))
                continue;
            along /= length;

            // Where it bends, the outer corner of the step before falls short of this one by its half-width times the sine.
            bool started = before != default;
            if (started && (Vector2.Dot(before, along) < 0 || MathF.Abs(Cross(before, along)) * widths[i - 1] / 2 > overlap))
                Round(from, widths[i - 1]);
            before = along;

            flatPaint.IsStroke = true;
            for (int piece = 0; piece < RibbonPieces; piece++)
            {
                float start = length * piece / RibbonPieces - (started || piece > 0 ? overlap : 0);
                float end = length * (piece + 1) / RibbonPieces;
                float width = float.Lerp(widths[i - 1], widths[i], (piece + 0.5f) / RibbonPieces);
                Vector2 a = from + along * start, b = from + along * end;
                if (width > 0)
                {
                    flatPaint.StrokeWidth = width;
                    Canvas.DrawLine(a.X, a.Y, b.X, b.Y, flatPaint);
                }
            }
        }

        // A ribbon with no step draws nothing, and one that ends where it began is rounded there once, at the wider end.
        if (before == default)
            return;
        if (points[^1] == points[0])
        {
            Round(points[0], MathF.Max(widths[0], widths[^1]));
            return;
        }

        Round(points[0], widths[0]);
        Round(points[^1], widths[^1]);

        void Round(Vector2 centre, float width)
        {
            flatPaint.IsStroke = false;
            if (width > 0)
                Canvas.DrawCircle(centre.X, centre.Y, width / 2, flatPaint);
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>Stretches the whole picture over the rectangle. A missing picture draws nothing.</summary>
    public void DrawPicture(Texture? texture, Rect rect)
    {
        if (texture is not null)
            Draw(texture, texture.Size, rect);
    }

    /// <summary>Draws the sprite over the rectangle, sliced when it has a border. A missing sprite draws nothing.</summary>
    public void DrawSprite(Sprite? sprite, Rect rect)
    {
        if (sprite is not null && sprite.Border != default)
            Draw(sprite, Vector2.Round(rect.Size), rect);
        else
            DrawPicture(sprite?.Texture, rect);
    }

    /// <summary>Draws the share <paramref name="amount"/> (0 to 1) of the sprite.</summary>
    public void DrawFilled(Sprite? sprite, Rect rect, FillMethod method, float amount, bool reverse = false)
    {
        using var _ = Save();
        ClipToFill(rect, method, amount, reverse);
        DrawSprite(sprite, rect);
    }

    /// <summary>The rectangle holds the shape's face and lip; its shadow falls outside.</summary>
    public void DrawShape(ShapeStyle? shape, Rect rect)
    {
        if (shape is null)
            return;
        var size = Vector2.Round(rect.Size);
        var extent = ((IArtwork)shape).Extent(size);
        Draw(shape, size, new Rect(rect.Min + extent.Min, extent.Size));
    }

    /// <summary>Draws the text with the top left of its box at <paramref name="position"/>.</summary>
    public void DrawText(TextLayout layout, Vector2 position = default) =>
        Draw(layout, default, new Rect(position + layout.Ink.Min, layout.Ink.Size));

    /// <summary>Lays the text out in the box and draws it. To animate its colour use <see cref="Fade"/> or <see cref="Tint"/>.</summary>
    public void DrawText(string? text, TextStyle style, Rect box)
    {
        if (!string.IsNullOrEmpty(text))
            DrawText(TextLayout.Of(text, style, box.Size), box.Min);
    }

    bool PrepareFlat(Rect bounds, Color color, float strokeWidth)
    {
        if (color.A <= 0 || !IsVisible(bounds))
            return false;
        color *= state.Tint;
        flatPaint.Color = (state.Grey ? ColorFilters.Greyed(color) : color).ToSkia();
        flatPaint.BlendMode = BlendMode;
        flatPaint.IsStroke = strokeWidth > 0;
        flatPaint.StrokeWidth = strokeWidth;
        PrepareCanvas(ToDevice);
        return true;
    }

    /// <summary>Draws the artwork's extent at <paramref name="size"/> over <paramref name="rect"/>.</summary>
    void Draw(IArtwork art, Vector2 size, Rect rect)
    {
        var m = ToDevice;
        var pixels = rect.Size * new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        var natural = art.Extent(size).Size * PixelScale;
        if (!(pixels.X >= 0.5f && pixels.Y >= 0.5f && natural.X > 0 && natural.Y > 0 && IsVisible(rect)))
            return;
        if (drawingAhead)
        {
            rasters.Prepare(art, size, pixels, natural, state.Floating);
            return;
        }

        var filter = filters.For(state.Tint, state.Grey);
        picturePaint.Color = new Color(1, 1, 1, state.Tint.A).ToSkia();
        picturePaint.BlendMode = BlendMode;

        var exact = state.Floating ? null : rasters.Exact(art, size, pixels, atOnce: still);
        bool upright = m.M11 > 0 && m.M22 > 0 && MathF.Abs(m.M12) + MathF.Abs(m.M21) < m.M11 * 1e-4f;
        if (exact is not null && upright && (filter is null || !inSoftware))
        {
            Copy(exact, Vector2.Transform(rect.Min, m), filter);
            return;
        }

        var raster = exact ?? rasters.Near(art, size, pixels, natural);
        if (inSoftware && !state.Floating)
        {
            var (across, down) = (new Vector2(m.M11, m.M12) * rect.Width, new Vector2(m.M21, m.M22) * rect.Height);
            var baked = (upright && filter is null ? rasters.Stepped(raster, pixels) : null)
                ?? rasters.Posed(raster, across, down, filter, atOnce: still)
                ?? (upright ? null : Tilted(raster, across, down, filter));
            if (baked is not null)
            {
                Copy(baked, Vector2.Transform(rect.Center, m) - new Vector2(baked.Width, baked.Height) / 2, null);
                return;
            }
        }

        // In software a colour filter costs several times the resampling it rides on, so a tint that holds is baked in first.
        if (inSoftware && filter is not null && rasters.Tinted(raster, filter, atOnce: still) is { } tinted)
            (raster, filter) = (tinted, null);

        if (inSoftware && !upright && TurnOnScratch(raster, rect, m, filter))
            return;

        picturePaint.ColorFilter = filter;
        picturePaint.IsAntialias = !upright;
        PrepareCanvas(m);
        Canvas.DrawImage(raster, rect.ToSkia(), RasterCache.Smooth, picturePaint);
    }

    /// <summary>
    /// Turns the raster over <paramref name="rect"/> on the scratch, a band of rows at a time, and copies each band: in
    /// software, about a sixth of the time that the drawing library takes to draw it turned, the copies included. False,
    /// having drawn nothing, for a raster that the scratch cannot read or a mapping that shrinks it too far to sample.
    /// </summary>
    bool TurnOnScratch(SKImage raster, Rect rect, Matrix3x2 toDevice, SKColorFilter? filter)
    {
        var corners = (ReadOnlySpan<Vector2>)[rect.Min, rect.Min + rect.Size with { Y = 0 }, rect.Min + rect.Size with { X = 0 }, rect.Max];
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, Vector2.Transform(corner, toDevice)), Vector2.Max(max, Vector2.Transform(corner, toDevice)));
        var shown = SKRectI.Ceiling(SKRect.Intersect(new SKRect(min.X, min.Y, max.X, max.Y), state.Visible), outwards: true);
        var rasterToDevice = Matrix3x2.CreateScale(rect.Size / new Vector2(raster.Width, raster.Height))
            * Matrix3x2.CreateTranslation(rect.Min) * toDevice;
        if (shown.IsEmpty || !Matrix3x2.Invert(rasterToDevice, out var deviceToRaster))
            return true;

        picturePaint.ColorFilter = filter;
        picturePaint.IsAntialias = false;
        PrepareCanvas(Matrix3x2.Identity);
        for (int top = shown.Top; top < shown.Bottom; top += TurnedRows)
        {
            int rows = Math.Min(TurnedRows, shown.Bottom - top);
            var bandToRaster = Matrix3x2.CreateTranslation(shown.Left, top) * deviceToRaster;
            // The raster and the steps through it are the same for every band, so only the first can be refused.
            if (turningScratch.Turn(raster, bandToRaster, shown.Width, rows) is not { } band)
                return false;
            Canvas.DrawImage(band, SKRect.Create(shown.Width, rows), SKRect.Create(shown.Left, top, shown.Width, rows),
                SKSamplingOptions.Default, picturePaint);
        }

        return true;
    }

    /// <summary>A kept pose of a small tilt, once any tint has held long enough to be baked in, for a tint that changes would fill the cache.</summary>
    SKImage? Tilted(SKImage raster, Vector2 across, Vector2 down, SKColorFilter? filter) =>
        filter is null ? rasters.Tilted(raster, across, down)
        : rasters.Tinted(raster, filter, atOnce: still) is { } tinted ? rasters.Tilted(tinted, across, down)
        : null;

    /// <summary>The fast path: one pixel of the raster to one pixel of the surface.</summary>
    void Copy(SKImage raster, Vector2 corner, SKColorFilter? filter)
    {
        corner = Vector2.Round(corner + new Vector2(0.01f));
        if (pendingClear is not null && raster.AlphaType == SKAlphaType.Opaque && state is { Tint.A: >= 1, Additive: false }
            && SKRect.Create(corner.X, corner.Y, raster.Width, raster.Height).Contains(surfaceArea))
        {
            pendingClear = null;
        }

        picturePaint.ColorFilter = filter;
        picturePaint.IsAntialias = false;
        PrepareCanvas(Matrix3x2.Identity);
        Canvas.DrawImage(raster, corner.X, corner.Y, SKSamplingOptions.Default, picturePaint);
    }
}
