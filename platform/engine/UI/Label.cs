namespace Quarn.UI;

/// <summary>A text in a theme style. It shrinks to fit its box unless the style says otherwise.</summary>
public sealed class Label : Graphic, IContent
{
    const float MaxSideMargin = 18;

    static readonly TextStyle Plain = new();

    (TextStyle, Font?, float?, Color?, TextAlign?, VerticalAlign?, bool?, bool?) resolvedFrom;
    TextStyle? resolved;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = Plain;

    // Each of these overrides the style when it is set.
    public Font? Font { get; set; }
    public float? FontSize { get; set; }
    public Color? TextColor { get; set; }
    public TextAlign? Align { get; set; }
    public VerticalAlign? VerticalAlign { get; set; }
    public bool? Wrap { get; set; }
    public bool? Markup { get; set; }

    /// <summary>Sets the box's height to what the text needs, instead of shrinking the text.</summary>
    public bool FitsHeight { get; set; }

    TextStyle ResolvedStyle
    {
        get
        {
            var from = (Style, Font, FontSize, TextColor, Align, VerticalAlign, Wrap, Markup);
            if (resolved is not null && from == resolvedFrom)
                return resolved;

            resolvedFrom = from;
            return resolved = Style with
            {
                Font = Font ?? Style.Font,
                Size = FontSize ?? Style.Size,
                Outline = Style.Outline * (FontSize / Style.Size ?? 1),
                Color = TextColor ?? Style.Color,
                Align = Align ?? Style.Align,
                VerticalAlign = VerticalAlign ?? Style.VerticalAlign,
                Wrap = Wrap ?? Style.Wrap,
                Markup = Markup ?? Style.Markup,
            };
        }
    }

    /// <summary>On a shape of its own object, the text keeps to the face: off the lip and clear of the corners.</summary>
    (float Side, float Bottom) Margins =>
        Owner.Get<Image>()?.Shape is { } shape ? (Math.Min(shape.Radius, MaxSideMargin), shape.Lip) : default;

    float? IContent.ArrangeContent() => FitsHeight
        ? MathF.Ceiling(TextLayout.Measure(Text, ResolvedStyle, Box.Size.X - 2 * Margins.Side).Y + Margins.Side + Margins.Bottom)
        : null;

    private protected override void Paint(Painter painter, Rect area)
    {
        var (side, bottom) = Margins;
        painter.DrawText(Text, ResolvedStyle, new Rect(area.X + side, area.Y, area.Width - 2 * side, area.Height - bottom));
    }
}
