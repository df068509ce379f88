using System.Globalization;

namespace Quarn;

/// <summary>The text, caret and selection of a one-line field, and what the keyboard does to them. Drawing is the field's.</summary>
public sealed class TextEditor
{
    const float BlinkPeriod = 1.06f;

    string text = "";
    float lastActivity;

    /// <summary>Raised when the user changed the text, never when code set it.</summary>
    public event Action? Changed;

    public event Action? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>Setting another text puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (text != value)
                Anchor = Caret = (text = value).Length;
        }
    }

    /// <summary>The most UTF-16 units that the user can enter; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters the user can enter; null for all.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public bool IsFocused => Input.FocusedEditor == this;

    /// <summary>The blinking caret is lit; it stays lit while the user is busy.</summary>
    public bool ShowsCaret => IsFocused && (Time.UnscaledElapsed - lastActivity) % BlinkPeriod < BlinkPeriod / 2;

    /// <summary>Takes the keyboard. Any press ends the focus, unless its receiver calls this while handling the Down.</summary>
    public void Focus()
    {
        lastActivity = Time.UnscaledElapsed;
        Engine.Service<InputState>().SetFocus(this);
    }

    /// <summary>A field must call this when it is hidden or destroyed.</summary>
    public void Blur()
    {
        if (IsFocused)
            Engine.Service<InputState>().SetFocus(null);
    }

    public void MoveCaret(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, text.Length);
        if (!select)
            Anchor = Caret;
        lastActivity = Time.UnscaledElapsed;
    }

    public void SelectAll()
    {
        MoveCaret(0);
        MoveCaret(text.Length, select: true);
    }

    /// <summary>Types over the selection. Line breaks, refused characters and whatever exceeds the limit are dropped.</summary>
    public void Insert(string typed)
    {
        string allowed = string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        if (CharacterLimit > 0)
            allowed = Shorten(allowed, CharacterLimit - text.Length + SelectionEnd - SelectionStart);
        if (allowed.Length > 0)
            Replace(SelectionStart, SelectionEnd, allowed);
    }

    internal void NotifyFocus(bool focused)
    {
        if (!focused)
            Anchor = Caret;
        FocusChanged?.Invoke(focused);
    }

    internal void Press(Key key, KeyModifiers modifiers)
    {
        bool shift = modifiers.HasFlag(KeyModifiers.Shift);

        // Control with Alt is how some keyboards type characters such as @.
        bool control = (modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) == KeyModifiers.Control;
        int back = control ? WordBefore(Caret) : Before(Caret);
        int forward = control ? WordAfter(Caret) : After(Caret);

        switch (key)
        {
            case Key.Left:
                MoveCaret(HasSelection && !shift ? SelectionStart : back, shift);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !shift ? SelectionEnd : forward, shift);
                break;
            case Key.Home or Key.Up:
                MoveCaret(0, shift);
                break;
            case Key.End or Key.Down:
                MoveCaret(text.Length, shift);
                break;
            case Key.Backspace or Key.Delete when HasSelection:
                Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.Backspace:
                Replace(back, Caret, "");
                break;
            case Key.Delete:
                Replace(Caret, forward, "");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && HasSelection:
                Clipboard.Text = text[SelectionStart..SelectionEnd];
                if (key == Key.X)
                    Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.V when control:
                Insert(Clipboard.Text);
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke();
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    void Replace(int start, int end, string replacement)
    {
        string before = text;
        text = string.Concat(text.AsSpan(0, start), replacement, text.AsSpan(end));
        MoveCaret(start + replacement.Length);
        if (text != before)
            Changed?.Invoke();
    }

    // Steps are whole characters as the user sees them, so that an emoji or an accented letter is never split.
    int After(int index) => index + StringInfo.GetNextTextElementLength(text.AsSpan(index));

    int Before(int index) => Shorten(text, index - 1).Length;

    static string Shorten(string value, int limit)
    {
        int length = 0;
        while (StringInfo.GetNextTextElementLength(value.AsSpan(length)) is > 0 and var next && length + next <= limit)
            length += next;
        return value[..length];
    }

    int WordBefore(int index) => text.AsSpan(0, index).TrimEnd().LastIndexOf(' ') + 1;

    int WordAfter(int index)
    {
        var rest = text.AsSpan(index).TrimStart();
        return rest.IndexOf(' ') is >= 0 and var blank ? text.Length - rest.Length + blank : text.Length;
    }
}
