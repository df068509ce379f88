using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Lumo;

/// <summary>The sides of a text field that follow its text.</summary>
public enum TextGrowth
{
    None,
    Width,
    Height,
    Both,
}

/// <summary>A text that stays inside its box, shrinking if it must. Markup in it shows as it is written.</summary>
public partial class TextField : Widget
{
    string text = "";
    string? template;
    Dictionary<string, string>? variables;
    float widthLimit = float.PositiveInfinity;
    TextLayout? layout;

    [AllowNull]
    public virtual string Text
    {
        get => text;
        set
        {
            template = null;
            Show(value ?? "");
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = new();

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>The outline grows and shrinks with the letters.</summary>
    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value, Outline = Style.Outline * value / Style.Size };
    }

    public TextGrowth Growth
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The room that the text takes up as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The size that the letters are drawn at, below <see cref="FontSize"/> when the text has shrunk to fit.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The text with its variables, as <c>{name}</c> or <c>{name=default}</c>, still in it.</summary>
    [AllowNull]
    public string Template
    {
        get => template ?? Text;
        set
        {
            Text = Variable().Replace(value ?? "",
                match => variables?.GetValueOrDefault(match.Groups[1].Value) ?? match.Groups[2].Value);
            template = value;
        }
    }

    private protected TextLayout Layout => layout ??= TextLayout.Of(ShownText, Adapt(Style), Size);

    private protected virtual string ShownText => text;

    /// <summary>Gives a variable of the template its value, and shows the result at once.</summary>
    public void SetVariable(string name, string value)
    {
        (variables ??= [])[name] = value;
        Template = Template;
    }

    /// <summary>Uses a font that <see cref="UiSettings.RegisterFont"/> knows; an unknown name gives the default font.</summary>
    public void SetFont(string name) => Style = Style with { Font = UiSettings.FindFont(name) };

    private protected virtual TextStyle Adapt(TextStyle style) =>
        style with { Font = style.Font ?? UiSettings.DefaultFont, Markup = this is RichTextField };

    private protected override void Resize(Vector2 size)
    {
        widthLimit = size.X;
        Size = size;
        Invalidate();
    }

    private protected override void OnResized() => layout = null;

    private protected override void Draw(Painter painter) => painter.DrawText(Layout);

    private protected void Show(string value)
    {
        if (text == value)
            return;
        text = value;
        Invalidate();
    }

    [GeneratedRegex(@"\{(\w+)(?:=([^}]*))?\}")]
    private static partial Regex Variable();

    void Invalidate()
    {
        layout = null;
        if (Growth == TextGrowth.None)
            return;

        var needed = TextLayout.Measure(text, Adapt(Style), Growth == TextGrowth.Height ? Width : widthLimit);
        Size = new Vector2(
            Growth == TextGrowth.Height ? Width : Math.Min(MathF.Ceiling(needed.X) + 1, widthLimit),
            Growth == TextGrowth.Width ? Height : MathF.Ceiling(needed.Y));
    }
}
