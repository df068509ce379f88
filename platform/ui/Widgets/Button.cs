using Quarn.Tweening;

namespace Lumo;

/// <summary>A label that shrinks under the pointer and sounds when tapped. One that is not opaque takes no taps at all.</summary>
public class Button : Label
{
    public const string Silence = "none";

    const float PressTime = 0.06f;
    const float ReleaseTime = 0.18f;

    float squeeze = 1;
    Tween? squeezing;

    /// <summary>The scale while pressed.</summary>
    public float PressScale { get; set; } = 0.95f;

    /// <summary>False keeps the size whatever <see cref="PressScale"/> says.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>
    /// The resource path of the tap's sound, or <see cref="Silence"/>. Null is <see cref="UiSettings.ButtonSound"/>.
    /// </summary>
    public string? Sound { get; set; }

    /// <summary>Whether a tap flips <see cref="Selected"/>.</summary>
    public bool Toggles { get; set; }

    /// <summary>Shown by page 1 of the controller "selected".</summary>
    public bool Selected
    {
        get;
        set
        {
            field = value;
            FindController("selected")?.Index = value ? 1 : 0;
        }
    }

    private protected override bool IsSolid => true;

    // Shrinking a button that masks the whole screen would uncover the screen's edges.
    bool CoversScreen => Width >= Stage.Root.Width && Height >= Stage.Root.Height;

    internal void ShowPressed(bool isPressed)
    {
        if (!Shrinks || !IsAlive || CoversScreen)
            return;

        squeezing?.Kill();
        squeezing = Tween.Value(squeeze, isPressed ? PressScale : 1, isPressed ? PressTime : ReleaseTime, value => squeeze = value)
            .OwnedBy(this).Eased(isPressed ? Ease.OutQuad : Ease.OutBack);
    }

    internal void PlaySound()
    {
        if (Sound is null)
            InterfaceSound.Play(UiSettings.ButtonSound);
        else if (Sound != Silence)
            UiSettings.Play(Sound);
    }

    internal override void OnTap(Widget target)
    {
        if (Toggles)
            Selected = !Selected;
    }

    private protected override void Draw(Painter painter)
    {
        if (squeeze != 1)
            painter.Scale(squeeze, Size / 2);
        base.Draw(painter);
    }

    private protected override Widget? HitLocal(Vector2 point) => Opaque ? base.HitLocal(point) : null;
}
