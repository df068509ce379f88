namespace Quarn.UI;

/// <summary>A text in a theme style. It shrinks to fit its box unless the style says otherwise.</summary>
public sealed class Label : Graphic, IContent
{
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

    float? IContent.ArrangeContent() => FitsHeight ? MathF.Ceiling(TextLayout.Measure(Text, ResolvedStyle, Box.Size.X).Y) : null;

    private protected override void Paint(Painter painter, Rect area) => painter.DrawText(Text, ResolvedStyle, area);
}
