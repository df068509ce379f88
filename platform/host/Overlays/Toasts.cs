using Quarn.Tweening;

namespace Tallyon.Host;

/// <summary>
/// Short messages over the banner's strip, newest lowest. Pages keep that strip free of buttons and links, so a toast
/// hides none of them. Taps pass through toasts.
/// </summary>
sealed class Toasts(Banner banner) : Overlay
{
    const int MostAtOnce = 3;
    const float FadeSeconds = 0.2f;
    const float Padding = 30;
    const float TallestText = 220;
    const float IconSide = 44;

    /// <summary>From the newest toast's lower edge to the bottom of the screen.</summary>
    const float Margin = 4;

    readonly List<Toast> shown = [];

    /// <summary>The newest text in view.</summary>
    public string? Text => shown.Count > 0 ? shown[^1].Text : null;

    /// <summary>Every text in view, oldest first.</summary>
    public IEnumerable<string> Texts => shown.Select(toast => toast.Text);

    /// <summary>A text that is already in view stays longer instead of showing twice.</summary>
    public void Show(string? text, float seconds = 2.5f, string? icon = null)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;

        if (shown.Find(toast => toast.Text == text) is { } same)
        {
            same.SecondsLeft = seconds;
            return;
        }

        if (shown.Count == MostAtOnce)
            shown.Remove(shown.MinBy(toast => toast.SecondsLeft)!);
        var size = TextLayout.Measure(text, Theme.Text("prose"), Screen.Width - 200) + new Vector2(2);
        size.Y = MathF.Min(size.Y, TallestText);
        shown.Add(new Toast(text, size, icon == null ? null : Art.Common(icon)) { SecondsLeft = seconds });
    }

    public override void Update(float seconds)
    {
        foreach (var toast in shown)
        {
            toast.Age += seconds;
            toast.SecondsLeft -= seconds;
        }

        shown.RemoveAll(toast => toast.SecondsLeft <= 0);
    }

    public override void Draw(Painter painter)
    {
        if (shown.Count > 0 && banner.Text != null)
            HideBannerText(painter, PresenceOf(shown[^1]));

        float floor = Screen.Height - Margin;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var toast = shown[i];
            float indent = toast.Icon == null ? 0 : IconSide + 14;
            var size = toast.TextSize + new Vector2(2 * Padding + indent, 44);
            var box = new Rect(new Vector2((Screen.Width - size.X) / 2, floor - size.Y), size);
            float presence = PresenceOf(toast);
            floor -= (size.Y + 12) * presence;

            using var _ = painter.Save();
            painter.Fade(presence);
            painter.Translate(new Vector2(0, 24 * (1 - Ease.OutBack.At(toast.Age / FadeSeconds))));
            painter.DrawShape(Theme.Shape("toast"), box);
            painter.DrawCentred(toast.Icon, box.Center with { X = box.X + Padding + IconSide / 2 }, IconSide);
            painter.DrawText(toast.Text, Theme.Text("prose"), Rect.Around(box.Center + new Vector2(indent / 2, 0), toast.TextSize));
        }
    }

    static float PresenceOf(Toast toast) => MathF.Min(1, MathF.Min(toast.Age, toast.SecondsLeft) / FadeSeconds);

    // The banner's words would show on both sides of the toast and read as one muddled line.
    static void HideBannerText(Painter painter, float presence)
    {
        using var _ = painter.Save();
        painter.Fade(presence);
        painter.FillRect(Banner.Bottom with { X = -2, Width = Screen.Width + 4, Height = Banner.Height + 2 }, Theme.Color("well"));
    }

    sealed record Toast(string Text, Vector2 TextSize, Texture? Icon)
    {
        public float Age { get; set; }
        public float SecondsLeft { get; set; }
    }
}
