namespace Quarn;

/// <summary>What the pointer did to a window since its last frame, in window units from its top left.</summary>
record struct ImmediateInput(Vector2? Held, Vector2? Tap, Vector2? ScrollAt, float ScrollBy);

/// <summary>A shape, a text or both, as one frame's description placed it.</summary>
sealed record ImmediateItem(Rect Area, ShapeStyle? Shape, string? Text = null, TextStyle? Style = null)
{
    const float TextMargin = 4;

    public Rect? Clip { get; init; }

    public bool IsPressed { get; init; }

    public void Draw(Painter painter)
    {
        using var _ = painter.Save();
        if (Clip is { } clip)
            painter.Clip(clip);
        if (IsPressed)
            painter.Scale(0.95f, Area.Center);

        painter.DrawShape(Shape, Area);
        var face = new Rect(Area.X + TextMargin, Area.Y, TextWidth(Area.Width), Area.Height - (Shape?.Lip ?? 0));
        if (Style is not null)
            painter.DrawText(Text, Style, face);
    }

    public static float TextWidth(float itemWidth) => itemWidth - 2 * TextMargin;
}
