namespace Tallyon.Host;

/// <summary>The strips that stand in for banner ads.</summary>
sealed class Banner(bool localPlay) : Overlay
{
    public const float Height = 80;
    const string AdText = "This strip stands in for a banner ad";

    public bool AtBottom { get; set; }

    public bool InCentre { get; set; }

    /// <summary>What the bottom strip says; null while it is hidden. The notice of local play is never hidden.</summary>
    public string? Text => localPlay ? "Local play: rewards have no cash value" : AtBottom ? AdText : null;

    public static Rect Bottom => new(0, Screen.Height - Height, Screen.Width, Height);

    static Rect Centre => Bottom with { Y = (Screen.Height - Height) / 2 };

    public override float CoveredBottom => Text != null ? Height : 0;

    public override bool Hits(Vector2 point) => (Text != null && Bottom.Contains(point)) || (InCentre && Centre.Contains(point));

    public override void Draw(Painter painter)
    {
        if (Text != null)
            DrawStrip(painter, Bottom, Text);
        if (InCentre)
            DrawStrip(painter, Centre, AdText);
    }

    static void DrawStrip(Painter painter, Rect strip, string text)
    {
        // Past the screen's edges, so that no sliver of the game shows between the strip and the window.
        painter.FillRect(strip with { X = -2, Width = strip.Width + 4, Height = strip.Height + 2 }, Theme.Color("well"));
        painter.DrawText(text, Theme.Text("note"), strip);
    }
}
