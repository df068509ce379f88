using System.Diagnostics.CodeAnalysis;

namespace Lumo;

/// <summary>One line of text that the user edits. A line longer than the box slides to keep the caret in view.</summary>
public sealed class TextInput : TextField
{
    const float CaretWidth = 3;
    const float HintAlpha = 0.45f;

    /// <summary>How far beside its box a tap still counts: the field drawn around an input is a little larger than it.</summary>
    const float TapMargin = 16;

    static readonly Color SelectionColor = new(0.34f, 0.77f, 0.96f, 0.5f);

    readonly TextEditor editor = new();
    float slide;

    public TextInput()
    {
        editor.Changed += () =>
        {
            Show(editor.Text);
            Changed?.Invoke();
        };
        editor.Submitted += () => Submitted?.Invoke();
        editor.FocusChanged += focused =>
        {
            if (focused)
                Stage.Focus = this;
        };
    }

    /// <summary>Raised when the user changed the text, never when code did.</summary>
    public event Action? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>Setting another text puts the caret at its end.</summary>
    [AllowNull]
    public override string Text
    {
        get => editor.Text;
        set => base.Text = editor.Text = value ?? "";
    }

    /// <summary>Shown faintly while there is no text.</summary>
    public string Hint
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    } = "";

    /// <summary>0 for no limit.</summary>
    public int MaxLength
    {
        get => editor.CharacterLimit;
        set => editor.CharacterLimit = value;
    }

    public int Caret
    {
        get => editor.Caret;
        set => editor.MoveCaret(value);
    }

    public bool IsFocused => editor.IsFocused;

    private protected override bool IsSolid => true;

    private protected override string ShownText => Text.Length > 0 ? Text : Hint;

    public void Focus() => editor.Focus();

    public void Blur() => editor.Blur();

    /// <summary>Takes the focus and moves the caret to a point of the screen.</summary>
    internal void PointAt(Vector2 point, bool select)
    {
        Focus();
        editor.MoveCaret(Layout.IndexAt(GlobalToLocal(point) + new Vector2(slide, 0)), select);
    }

    private protected override TextStyle Adapt(TextStyle style) =>
        base.Adapt(style) with { Wrap = false, Fit = Text.Length > 0 ? TextFit.Overflow : TextFit.Shrink };

    private protected override void Draw(Painter painter)
    {
        var caret = Layout.CaretAt(Caret);
        slide = Layout.Size.X <= Width - CaretWidth ? 0 : SlideToShow(caret.X);

        painter.Clip(Box.Inflated(CaretWidth));
        painter.Translate(new Vector2(-slide, 0));
        if (editor.HasSelection)
            painter.FillRect(Layout.SelectionOn(0, editor.SelectionStart, editor.SelectionEnd), SelectionColor);
        if (editor.ShowsCaret)
            painter.FillRect(caret with { X = caret.X - CaretWidth / 2, Width = CaretWidth }, Color);
        if (Text.Length == 0)
            painter.Fade(HintAlpha);
        base.Draw(painter);
    }

    private protected override Widget? HitLocal(Vector2 point) =>
        base.HitLocal(point.X >= -TapMargin && point.X <= Width + TapMargin ? point with { X = 0 } : point);

    protected override void Unload()
    {
        Blur();
        base.Unload();
    }

    float SlideToShow(float caretX)
    {
        float withinText = Math.Clamp(slide, Layout.Bounds.X, Math.Max(Layout.Bounds.X, Layout.Bounds.Max.X - Width));
        return Math.Clamp(withinText, caretX - Width, caretX);
    }
}
