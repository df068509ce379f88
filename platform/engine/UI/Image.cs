namespace Quarn.UI;

/// <summary>A theme shape, a picture, or a picture on a shape. With neither, it is a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public ShapeStyle? Shape { get; set; }

    /// <summary>Null draws nothing once the image has had a picture.</summary>
    public Sprite? Sprite
    {
        get;
        set => (field, IsPicture) = (value, IsPicture || value is not null);
    }

    /// <summary>The image waits for a picture, and shows no plain rectangle meanwhile.</summary>
    public bool IsPicture { get; set; }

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

        painter.DrawShape(Shape, area);
        if (Sprite is { IsAlive: true } sprite)
            painter.DrawSprite(sprite, Stretches || sprite.Border != default ? area : FitInside(area, sprite.Size));
        else if (Shape is null && !IsPicture)
            painter.FillRect(area, Color.White);
    }

    static Rect FitInside(Rect area, Vector2 size) =>
        Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));
}
