namespace Quarn;

/// <summary>Shows a theme shape in the world, centred on its object.</summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeStyle? Shape { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Multiplies the shape's colours and opacity.</summary>
    public Color Color { get; set; } = Color.White;

    protected override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    protected override void Draw(Painter painter)
    {
        painter.Tint(Color);
        painter.DrawShape(Shape, Rect.Around(Vector2.Zero, Size * PixelsPerUnit));
    }
}
