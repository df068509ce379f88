namespace Quarn;

/// <summary>One line of text over everything else, on a dark pill that keeps it readable. It lets the pointer through.</summary>
public sealed class ScreenText : Behaviour
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public int FontSize { get; set; } = 20;

    /// <summary>
    /// Where the top left of the line is, in logical pixels from the bottom left of the screen, or from the top of what
    /// another overlay keeps covered there.
    /// </summary>
    public Vector2 PixelOffset { get; set; }

    Line Shown => field ??= new Line(this);

    protected override void OnEnable() => Engine.Current.AddOverlay(Shown);

    protected override void OnDisable() => Engine.Current.RemoveOverlay(Shown);

    sealed class Line(ScreenText source) : Overlay
    {
        static readonly Vector2 Padding = new(14, 3);

        public override void Draw(Painter painter)
        {
            if (source.Text.Length == 0)
                return;

            var style = Theme.Text("prose") with { Size = source.FontSize, Color = source.Color, Wrap = false };
            var size = new Vector2(TextLayout.Measure(source.Text, style).X, source.FontSize) + 2 * Padding;
            var corner = new Vector2(source.PixelOffset.X, Screen.Height - Floor() - source.PixelOffset.Y);
            var pill = new Rect(Vector2.Max(Vector2.Zero, Vector2.Min(corner, Screen.Size - size)), size);
            painter.FillRect(pill, Theme.Color("well@0.9"), size.Y / 2);
            painter.DrawText(source.Text, style, pill);
        }

        static float Floor()
        {
            var overlays = Engine.Current.Overlays;
            float floor = 0;
            for (int i = 0; i < overlays.Count; i++)
                floor = MathF.Max(floor, overlays[i].CoveredBottom);
            return floor;
        }
    }
}
