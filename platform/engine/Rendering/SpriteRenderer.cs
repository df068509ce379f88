namespace Quarn;

/// <summary>Shows a sprite, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    Vector2 size;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours and opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; the sprite's natural size until it is set. A sprite with a border is sliced to it.</summary>
    [Transient]
    public Vector2 Size
    {
        get => size != default ? size : Sprite?.Bounds.Size ?? default;
        set => size = value;
    }

    /// <summary>The size that was set, or zero while it follows the sprite.</summary>
    public Vector2 FixedSize { get => size; set => size = value; }

    public bool FlipX { get; set; }

    protected override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(Painter painter)
    {
        painter.Tint(Color);
        if (FlipX)
            painter.Scale(new Vector2(-1, 1));
        painter.DrawSprite(Sprite, Rect.Around(Vector2.Zero, Size * PixelsPerUnit));
    }
}
