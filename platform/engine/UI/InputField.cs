/*
 * Turns presses and drags into caret moves and selections on a TextEditor, which holds the text,
 * the caret and the focus. Drawing and hit-testing both read Line, the text laid out on one
 * unbounded line, and both apply the same scroll, so a press lands on the character seen under it.
 * OnLateUpdate adjusts scroll to follow the caret.
 */
namespace Quarn.UI;

/// <summary>One line of text that the user edits.</summary>
public sealed class InputField : Control, IPressReceiver, IDragReceiver
{
    const float CaretWidth = 3;

    readonly TextEditor editor = new();

    /// <summary>Pixels of text hidden beyond the left edge.</summary>
    float scroll;

    public event Action? Changed
    {
        add => editor.Changed += value;
        remove => editor.Changed -= value;
    }

    public event Action? Submitted
    {
        add => editor.Submitted += value;
        remove => editor.Submitted -= value;
    }

    public string Text
    {
        get => editor.Text;
        set => editor.Text = value;
    }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit
    {
        get => editor.CharacterLimit;
        set => editor.CharacterLimit = value;
    }

    /// <summary>The text's look. It always stays on one line, at full size, and shows markup as it was typed.</summary>
    public TextStyle Style
    {
        get;
        set => field = OneLine(value);
    } = OneLine(new TextStyle { Color = Color.Black });

    /// <summary>Shown only while the field is empty.</summary>
    public Label? Hint { get; set; }

    /// <summary>Free space at the left and the right.</summary>
    public float Padding { get; set; } = 22;

    public Color SelectionColor { get; set; } = new(0.34f, 0.77f, 0.96f, 0.5f);

    public bool IsFocused => editor.IsFocused;

    /// <summary>
    /// The width stops at 0 when the box is narrower than both paddings; a box 200 wide with
    /// padding 22 leaves 156.
    /// </summary>
    Rect TextArea => Box.Area with { X = Box.Area.X + Padding, Width = Math.Max(0, Box.Area.Width - 2 * Padding) };

    TextLayout Line => TextLayout.Of(Text, Style, new Vector2(float.PositiveInfinity, Box.Size.Y));

    public void OnPointerDown(PointerData data)
    {
        if (!Interactable)
            return;

        editor.Focus();
        if (data.ClickCount > 1)
            editor.SelectAll();
        else
            editor.MoveCaret(IndexUnder(data), select: Input.Modifiers.HasFlag(KeyModifiers.Shift));
    }

    public void OnDrag(PointerData data)
    {
        if (IsFocused)
            editor.MoveCaret(IndexUnder(data), select: true);
    }

    internal override void Draw(Painter painter)
    {
        var (area, line) = (TextArea, Line);
        using var _ = painter.Save();
        // The caret is centred on its position, so at either edge half of it reaches outside the
        // area; the wider clip keeps it whole.
        painter.Clip(area.Inflated(CaretWidth));
        painter.Translate(area.Min - new Vector2(scroll, 0));

        if (editor.HasSelection)
            painter.FillRect(line.SelectionOn(0, editor.SelectionStart, editor.SelectionEnd), SelectionColor);
        painter.DrawText(line);
        if (editor.ShowsCaret)
        {
            var caret = line.CaretAt(editor.Caret);
            painter.FillRect(caret with { X = caret.X - CaretWidth / 2, Width = CaretWidth }, Style.Color);
        }
    }

    protected override void OnLateUpdate()
    {
        Hint?.Enabled = Text is "";
        if (!Interactable)
            editor.Blur();

        float width = TextArea.Width;
        float caret = IsFocused ? Line.CaretAt(editor.Caret).X : 0;
        // The inner clamp scrolls just far enough to show the caret, the outer one stops at the
        // text's ends. With width 156, caret at 200 and a line of 300, scroll 0 becomes 44.
        // Without focus the caret counts as 0, which brings the start back into view.
        scroll = Math.Clamp(Math.Clamp(scroll, caret - width, caret), 0, Math.Max(0, Line.Size.X - width));
    }

    protected override void OnDisable() => editor.Blur();

    static TextStyle OneLine(TextStyle style) =>
        style with { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Middle, Wrap = false, Markup = false, Fit = TextFit.Overflow };

    /// <summary>
    /// Undoes the shift made in Draw: local X 52 with the area at 22 and scroll 44 is 74 along the
    /// line.
    /// </summary>
    int IndexUnder(PointerData data) => Line.IndexAt(new Vector2(ToLocal(data.Position).X - TextArea.X + scroll, 0));
}
