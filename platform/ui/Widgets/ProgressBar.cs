using System.Xml.Linq;
using Quarn.Tweening;

namespace Lumo;

/// <summary>A panel whose child "bar" is as long as its value.</summary>
public class ProgressBar : Panel
{
    public const float Maximum = 100;

    Widget? bar;
    float fullLength;
    Tween? filling;

    /// <summary>From 0 to <see cref="Maximum"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Maximum);
            ShowValue();
        }
    }

    /// <summary>Whether the bar is a dial that fills clockwise from the top.</summary>
    internal bool IsRadial
    {
        get;
        set
        {
            field = value;
            bar?.Width = fullLength;
            bar?.Visible = true;
        }
    }

    /// <summary>A child that rides on the end of the bar.</summary>
    internal Widget? Tip { get; set; }

    public override void ConstructFromXML(XElement xml)
    {
        base.ConstructFromXML(xml);
        ShowValue();
    }

    /// <summary>Moves the value at a steady pace, taking over from any earlier such tween.</summary>
    public Tween TweenValue(float to, float duration)
    {
        filling?.Kill();
        return filling = Tween.Value(Value, to, duration, value => Value = value).Eased(Ease.Linear).OwnedBy(this);
    }

    private protected override void OnResized()
    {
        bar?.Width = fullLength;
        base.OnResized();
        fullLength = bar?.Width ?? 0;
        if (bar is not null)
            ShowValue();
    }

    void ShowValue()
    {
        if (bar is null)
        {
            bar = FindPart("bar");
            fullLength = bar?.Width ?? 0;
        }
        if (bar is null)
            return;

        if (IsRadial)
        {
            bar.Sweep = Value / Maximum;
            return;
        }

        // A bar shorter than it is high would lose its round ends.
        var corner = bar.Corner;
        bar.Width = float.Lerp(Math.Min(bar.Height, fullLength), fullLength, Value / Maximum);
        bar.Corner = corner;
        bar.Visible = Value > 0;
        Tip?.Corner = Tip.Corner with { X = bar.Bounds.Max.X - Tip.Width / 2 };
    }
}
