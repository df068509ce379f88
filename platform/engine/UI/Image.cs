namespace Quarn.UI;

/// <summary>A flat colour, a theme shape, a picture, or several of them. With none it is unseen, but still stops the pointer.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public ShapeStyle? Shape { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>A flat colour over the whole box, under the shape and the picture.</summary>
    public Color Solid { get; set; } = Color.Clear;

    /// <summary>Stretches the picture over the box. Otherwise one that is not sliced keeps its proportions inside it.</summary>
    public bool Stretches { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    private protected override void Paint(Painter painter, Rect area)
    {
        if (FillAmount == 0)
            return;

        // A bar keeps its rounded end.
        if (Shape is not null && FillMethod == FillMethod.Horizontal)
            area = area with { Width = Math.Max(area.Width * FillAmount, Math.Min(area.Width, area.Height)) };
        else
            painter.ClipToFill(area, FillMethod, FillAmount);

        painter.FillRect(area, Solid);
        painter.DrawShape(Shape, area);
        if (Sprite is { IsAlive: true } sprite)
            painter.DrawSprite(sprite, Stretches || sprite.Border != default ? area : FitInside(area, sprite.Size));
    }

    static Rect FitInside(Rect area, Vector2 size) =>
        Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));
}
