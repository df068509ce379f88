using SkiaSharp;

namespace Quarn;

/// <summary>The look of a slab, a sheet of paper, a well or a pill, at any size. Lengths are logical pixels.</summary>
public sealed record ShapeStyle : IArtwork
{
    /// <summary>Of the corners; limited to half the shorter side, so a large one makes a pill.</summary>
    public float Radius { get; init; }

    public Color Top { get; init; } = Color.White;
    public Color Bottom { get; init; } = Color.White;

    /// <summary>Height of the darker edge that shows under the face.</summary>
    public float Lip { get; init; }
    public Color LipColor { get; init; } = Color.Black;

    /// <summary>Opacity of the white shine across the top third.</summary>
    public float Gloss { get; init; }

    /// <summary>Opacity of the light that the edge of the face catches.</summary>
    public float Rim { get; init; }

    /// <summary>Height of the shade under the top edge, which makes the shape look sunken.</summary>
    public float Inset { get; init; }
    public Color InsetColor { get; init; } = new(0, 0, 0, 0.2f);

    /// <summary>Width of the line along the inside of the edge.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the shadow's blur reaches; none at zero.</summary>
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.3f);
    public Vector2 ShadowOffset { get; init; }

    Rect IArtwork.Extent(Vector2 size)
    {
        if (Shadow <= 0)
            return new Rect(Vector2.Zero, size);
        var reach = new Vector2(Shadow * 1.25f);
        var before = Vector2.Round(Vector2.Max(Vector2.Zero, reach - ShadowOffset), MidpointRounding.ToPositiveInfinity);
        var after = Vector2.Round(Vector2.Max(Vector2.Zero, reach + ShadowOffset), MidpointRounding.ToPositiveInfinity);
        return new Rect(-before, before + size + after);
    }

    Task<SKImage?>? IArtwork.RasteriseElsewhere(Vector2 size, int width, int height) =>
        RasterCache.RasteriseElsewhere(this, size, width, height);

    void IArtwork.Paint(SKCanvas canvas, Vector2 size)
    {
        var body = new Rect(Vector2.Zero, size);
        var face = body with { Height = size.Y - MathF.Min(Lip, size.Y / 2) };
        float radius = MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2);

        if (Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2);
            Fill(canvas, new Rect(ShadowOffset, size), radius, ShadowColor, ShadowColor, blur);
        }

        // The lip starts below the top, so that it leaves no dark fringe around the face's upper corners.
        if (Lip > 0)
            Fill(canvas, face with { Y = size.Y - face.Height }, radius, LipColor, LipColor);
        Fill(canvas, face, radius, Top, Bottom);
        if (Gloss > 0)
            PaintGloss(canvas, face, radius);
        if (Rim > 0)
            PaintRim(canvas, face, radius);
        if (Inset > 0)
            PaintInset(canvas, face, radius);

        if (Outline > 0)
        {
            using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Outline, Color = OutlineColor.ToSkia() };
            float inner = MathF.Max(0, radius - Outline / 2);
            canvas.DrawRoundRect(body.Inflated(-Outline / 2).ToSkia(), inner, inner, line);
        }
    }

    void PaintGloss(SKCanvas canvas, Rect face, float radius)
    {
        float margin = Outline + Math.Clamp(face.Height * 0.05f, 2, 6);
        var shine = new Rect(margin * 1.4f, margin, face.Width - margin * 2.8f, face.Height * 0.36f);
        using var inside = new SKRoundRect(face.Inflated(-margin).ToSkia(), MathF.Max(0, radius - margin));
        canvas.Save();
        canvas.ClipRoundRect(inside, antialias: true);
        Fill(canvas, shine, MathF.Min(radius * 0.8f, shine.Height / 2), new(1, 1, 1, Gloss * 1.3f), new(1, 1, 1, Gloss * 0.45f));
        canvas.Restore();
    }

    void PaintRim(SKCanvas canvas, Rect face, float radius)
    {
        const float Width = 2.5f;
        using var _ = new SKAutoCanvasRestore(canvas);
        using var inside = new SKRoundRect(face.Inflated(-Width).ToSkia(), MathF.Max(0, radius - Width));
        canvas.ClipRoundRect(inside, SKClipOperation.Difference, antialias: true);
        Fill(canvas, face, radius, new(1, 1, 1, Rim), new(1, 1, 1, Rim * 0.4f));
    }

    void PaintInset(SKCanvas canvas, Rect face, float radius)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        using var floor = new SKRoundRect((face with { Y = Inset }).ToSkia(), radius);
        canvas.ClipRoundRect(floor, SKClipOperation.Difference, antialias: true);
        Fill(canvas, face, radius, InsetColor, InsetColor);
    }

    static void Fill(SKCanvas canvas, Rect rect, float radius, Color top, Color bottom, SKMaskFilter? blur = null)
    {
        using var gradient = top == bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, rect.Y), new(0, rect.Max.Y), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient, MaskFilter = blur };
        paint.Color = gradient is null ? top.ToSkia() : SKColors.White;
        canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }
}
