namespace Lumo;

/// <summary>A rectangle in a shape style or a flat colour. With neither it is a marker, or a holder for a scene object.</summary>
public sealed class Graph : Widget
{
    public ShapeStyle? Shape { get; set; }

    /// <summary>The colour of a flat shape. Setting it removes any gradient.</summary>
    public Color Color
    {
        get => Shape?.Top ?? Color.Clear;
        set => Shape = (Shape ?? new()) with { Top = value, Bottom = value };
    }

    /// <summary>
    /// A scene object that is drawn at the pivot. Replacing it, or destroying the graph, destroys the old one's object.
    /// </summary>
    public SceneView? Content
    {
        get;
        set
        {
            if (field != value)
                field?.Destroy();
            field = value;
        }
    }

    private protected override bool IsSolid => Shape is not null;

    Rect DrawnBounds => new(Corner + Shift + Pivot * (Size - ScaledSize), ScaledSize);

    public void SetRectangle(Vector2 size, Color fill, float lineWidth = 0, Color lineColor = default)
    {
        Size = size;
        Shape = new ShapeStyle { Top = fill, Bottom = fill, Outline = lineWidth, OutlineColor = lineColor };
    }

    /// <summary>Whether a point of the parent lies in the shape.</summary>
    internal bool Covers(Vector2 point)
    {
        var core = DrawnBounds.Inflated(-DrawnRadius);
        return Vector2.Distance(point, Vector2.Min(Vector2.Max(point, core.Min), core.Max)) <= DrawnRadius;
    }

    /// <summary>Keeps what the parent draws next out of the shape.</summary>
    internal void CutOut(Painter painter) => painter.ClipOut(DrawnBounds, DrawnRadius);

    float DrawnRadius => Math.Min((Shape?.Radius ?? 0) * Scale.X, Math.Min(ScaledSize.X, ScaledSize.Y) / 2);

    private protected override void Draw(Painter painter)
    {
        // A flat shape needs no raster, which for a mask far larger than the screen would be a huge one.
        if (Shape is { Lip: 0, Gloss: 0, Rim: 0, Inset: 0, Shadow: 0 } flat && flat.Top == flat.Bottom)
        {
            float radius = Math.Min(flat.Radius, Math.Min(Width, Height) / 2);
            painter.FillRect(Box, flat.Top, radius);
            painter.StrokeRect(Box, flat.OutlineColor, flat.Outline, radius);
        }
        else
        {
            painter.DrawShape(Shape, Box);
        }

        painter.Translate(Pivot * Size);
        Content?.Draw(painter);
    }

    private protected override void OnMoved(Vector2 step) => Content?.MoveTo(LocalToGlobal(Pivot * Size));

    protected override void Unload()
    {
        Content = null;
        base.Unload();
    }
}
