/*
 * Covers the screen at full opacity until Hide is called, after which Update fades the art and
 * takes the overlay off the engine.
 */
namespace Tallyon.Host;

/// <summary>The title art, which covers the game while it starts.</summary>
sealed class Splash : Overlay
{
    const float FadeSeconds = 0.2f;

    bool hidden;
    float opacity = 1;

    public void Hide() => hidden = true;

    public override void Update(float seconds)
    {
        // Opacity drops only once hidden is set, since the second operand is not evaluated before;
        // a step of 0.05 s takes off a quarter.
        if (hidden && (opacity -= seconds / FadeSeconds) <= 0)
            Engine.Current.RemoveOverlay(this);
    }

    public override bool Hits(Vector2 point) => !hidden;

    public override void Draw(Painter painter)
    {
        using var _ = painter.Save();
        painter.Fade(opacity);
        painter.DrawPicture(Resources.Load<Texture>("UI/A002_bigBackground/bg_menu"), new Rect(Vector2.Zero, Screen.Size));
        painter.DrawCentred(Art.Common("logo_blocks"), new Vector2(Screen.Width / 2f, 290), 440);
        painter.DrawCentred(Art.Common("logo_word"), new Vector2(Screen.Width / 2f, 480), 560);
    }
}
