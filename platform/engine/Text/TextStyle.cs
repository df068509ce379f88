namespace Quarn;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>What happens to a text that is too large for its box.</summary>
public enum TextFit
{
    /// <summary>It gets smaller, down to <see cref="TextStyle.MinSize"/>; what is still too much ends in an ellipsis.</summary>
    Shrink,

    /// <summary>It keeps its size and ends in an ellipsis.</summary>
    Ellipsis,

    /// <summary>It runs out of the box. For fields that scroll and clip by themselves.</summary>
    Overflow,
}

/// <summary>How a text looks and sits in its box. Lengths are logical pixels.</summary>
public sealed record TextStyle
{
    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; init; }
    public float Size { get; init; } = 30;
    public Color Color { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>There is no shadow while this is zero.</summary>
    public Vector2 ShadowOffset { get; init; }
    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.35f);

    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Breaks lines at the box's width. A line feed always breaks.</summary>
    public bool Wrap { get; init; }
    public TextFit Fit { get; init; }
    public float MinSize { get; init; } = 14;

    /// <summary>As a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Reads <c>[color=#f00]…[/color]</c> and <c>&lt;color=#f00&gt;…&lt;/color&gt;</c> instead of showing them.</summary>
    public bool Markup { get; init; }
}
