namespace Quarn.UI;

/// <summary>An element that shows something.</summary>
public abstract class Graphic : Element
{
    /// <summary>Multiplies what is drawn; children are not affected.</summary>
    public Color Color { get; set; } = Color.White;

    [Transient]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>On for images and off for texts unless set.</summary>
    public bool BlocksPointer { get; set; }

    internal override bool TakesPointer => BlocksPointer;

    internal sealed override void Draw(Painter painter)
    {
        using var _ = painter.Save();
        painter.Tint(Color);
        Paint(painter, Box.Area);
    }

    private protected abstract void Paint(Painter painter, Rect area);
}
