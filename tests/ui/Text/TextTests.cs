/*
 * Exercises text widgets in a live headless engine: each test shows a small page, changes its
 * widgets by code or by simulated input, and reads back text, width, focus or pixels. UiTest
 * supplies the engine and the lookups.
 */
namespace Lumo.Tests;

public class TextTests : UiTest
{
    [Fact]
    public void Variables_fill_the_packages_text_but_not_one_set_by_code()
    {
        Show("<text name='goal' text='{level=1} of {total}'/>");
        var goal = Get<TextField>("goal");
        Assert.Equal("1 of ", goal.Text);

        // A variable's value is not expanded again: the "{level}" inside total stays literal even
        // once level is 7.
        goal.SetVariable("total", "{level}");
        goal.SetVariable("level", "7");
        Assert.Equal("7 of {level}", goal.Text);

        goal.Text = "{total}";
        Assert.Equal("{total}", goal.Text);
    }

    [Fact]
    public void Only_rich_text_reads_markup()
    {
        Show("<text name='plain'/><richtext name='rich'/><text name='bare' text='hi'/>");
        Get<TextField>("plain").Text = Get<TextField>("rich").Text = "[color=#33ffff]hi[/color]";

        // Markup adds no width in the rich text, while the plain one shows all 25 characters
        // against the 2 of "hi".
        Assert.Equal(Get("bare").Width, Get("rich").Width);
        Assert.True(Get("plain").Width > 5 * Get("bare").Width);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("input")]
    public void A_very_long_text_stays_inside_its_field(string kind)
    {
        Show($"<shape size='fill' fill='blue'/><{kind} name='field' at='200,0' size='200,50'/>");
        Get<TextField>("field").Text = string.Concat(Enumerable.Repeat("Wide 宽 Широкий", 30));

        var screen = Run.Screenshot();
        // Any pixel that is not background counts as ink. The columns come in ascending order, so
        // the first and last are the text's edges; the field spans 200 to 400.
        var inked = Enumerable.Range(0, 720).Where(x => Enumerable.Range(0, 80).Any(y => screen[x, y] != Blue)).ToList();
        Assert.InRange(inked[0], 196, 230);
        Assert.InRange(inked[^1], 370, 404);
    }

    [Fact]
    public void Typing_goes_to_the_tapped_input_until_it_is_hidden()
    {
        Show("<input name='field' size='400,50' hint='Code' maxLength='6'/>");
        var field = Get<TextInput>("field");
        int changes = 0;
        field.Changed += () => changes++;

        Tap("field");
        Run.Type("12345678");
        Assert.Equal(("123456", 1), (field.Text, changes));

        // The drag selects "12", so the "+" replaces both digits.
        Run.Drag(new Vector2(1, 25), new Vector2(36, 25));
        Run.Type("+");
        Assert.Equal("+3456", field.Text);

        // Setting Text by code raises no Changed: the count stays at 2, one for each accepted Type
        // call.
        field.Text = "86";
        field.Visible = false;
        Run.Step();
        Run.Type("0");
        Assert.Equal(("86", 2, false), (field.Text, changes, field.IsFocused));
    }
}
