/*
 * Sends keys and text to a focused editor and checks the text that results. Focus is taken in the
 * constructor, after the run exists, because keys reach the editor only while it has the focus.
 */
using Tallyon.Headless;
using static Quarn.KeyModifiers;

namespace Quarn.Tests;

public sealed class TextEditorTests : IDisposable
{
    readonly HeadlessRun run = new(options => options with { System = new FakeSystem() });
    readonly TextEditor editor = new();

    public TextEditorTests() => editor.Focus();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The typed bar shows where the caret was and replaces what was selected: Shift and Left
    /// select the c of abc, giving ab|. The thumb with its skin tone is two code points but goes in
    /// one stroke. Control with Alt does not select everything.
    /// </summary>
    [Theory]
    [InlineData("abc", Key.Backspace, None, "ab|")]
    [InlineData("a👍🏽", Key.Backspace, None, "a|")]
    [InlineData("", Key.Backspace, None, "|")]
    [InlineData("abc", Key.Delete, None, "abc|")]
    [InlineData("one two ", Key.Backspace, Control, "one |")]
    [InlineData("abc", Key.Left, None, "ab|c")]
    [InlineData("abc", Key.Left, Shift, "ab|")]
    [InlineData("abc", Key.Home, None, "|abc")]
    [InlineData("abc", Key.A, Control, "|")]
    [InlineData("abc", Key.A, Control | Alt, "abc|")]
    public void Typing_follows_the_caret_and_replaces_the_selection(string text, Key key, KeyModifiers modifiers, string expected)
    {
        editor.Text = text;
        run.PressKey(key, modifiers);
        run.Type("|");
        Assert.Equal(expected, editor.Text);
    }

    [Fact]
    public void Pasting_drops_line_breaks_and_never_splits_a_character_at_the_limit()
    {
        // Without the line break, abc takes 3 of the 4 places. The thumb needs two UTF-16 units,
        // so it is left out whole.
        editor.CharacterLimit = 4;
        Clipboard.Text = "ab\r\nc👍";
        run.PressKey(Key.V, Control);
        Assert.Equal("abc", editor.Text);

        run.PressKey(Key.Left, Shift);
        run.PressKey(Key.X, Control);
        Assert.Equal(("ab", "c"), (editor.Text, Clipboard.Text));
    }

    [Fact]
    public void Escape_leaves_the_field_without_acting_as_the_back_key()
    {
        Assert.True(Input.WantsText);
        run.PressKey(Key.Escape);
        Assert.False(Input.WantsText);
        Assert.False(Input.WasPressed(Key.Escape));
    }
}
