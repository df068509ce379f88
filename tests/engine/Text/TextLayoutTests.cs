/*
 * Checks how text is measured, shrunk, cut and drawn, and how caret positions map to points and
 * back. Some tests ask the layout for its figures; others draw into a picture and look at its
 * pixels, which also catches ink that the figures do not tell of. The outline in the common style
 * matters, since it takes room around the letters.
 */
namespace Quarn.Tests;

public sealed class TextLayoutTests : IDisposable
{
    static readonly TextStyle Plain = new() { Size = 40, Outline = 3, OutlineColor = Color.White };

    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The last flag says whether shrinking is enough. Seven lines in a height of 60 would have
    /// less than 9 each, so that text must also be cut.
    /// </summary>
    [Theory]
    [InlineData("1,234,567,890", false, false)]
    [InlineData("Several short words that wrap", true, false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", false, true)]
    [InlineData("Очень длинный текст, مرحبا, 你好世界你好世界你好世界你好世界你好世界, который никак не помещается в своё поле", true, true)]
    [InlineData("a\nb\nc\nd\ne\nf\ng", false, true)]
    public void Long_text_shrinks_and_stays_inside_its_box(string text, bool wrap, bool isCut)
    {
        var box = new Rect(20, 20, 160, 60);
        var layout = TextLayout.Of(text, Plain with { Wrap = wrap }, box.Size);
        var picture = Sketch.Of(run, painter => painter.DrawText(layout, box.Min));
        // Scans well beyond the box, from 20 to 180 across and 20 to 80 down, so that ink on any
        // side of it is found.
        var ink = (from x in Enumerable.Range(0, 400)
                   from y in Enumerable.Range(0, 200)
                   where picture[x, y] != Color.Black
                   select new Vector2(x, y)).ToList();

        Assert.True(layout.FontSize < Plain.Size);
        Assert.Equal(isCut, layout.IsCut);
        Assert.NotEmpty(ink);
        // One pixel of margin allows for softened edges.
        Assert.DoesNotContain(ink, point => !box.Inflated(1).Contains(point));
    }

    [Theory]
    [InlineData("Get it now")]
    [InlineData("Two\nlines ")]
    [InlineData("")]
    public void A_text_fits_the_size_that_it_measures(string text)
    {
        var style = Plain with { Wrap = true };
        var layout = TextLayout.Of(text, style, TextLayout.Measure(text, style));

        // Wrapping is on, so a measured width that is even slightly too small would show as a
        // smaller font, another line or a cut. Empty text still counts as one line, as Split
        // returns one part.
        Assert.Equal((style.Size, text.Split('\n').Length, false), (layout.FontSize, layout.LineCount, layout.IsCut));
    }

    [Theory]
    [InlineData("[color=#ff0000]I[/color]")]
    [InlineData("<color=#ff0000>I</color>")]
    public void Colour_markup_is_read_only_where_the_style_allows_it(string text)
    {
        var rich = new TextStyle { Size = 80, Markup = true };
        var picture = Sketch.Of(run, painter => painter.DrawText(text, rich, new Rect(0, 0, 100, 100)));

        // The centre of the box falls on the stem of the centred letter, so this pixel shows the
        // colour from the markup.
        Assert.Equal(Color.Parse("#f00"), picture[50, 50]);
        Assert.Equal(TextLayout.Measure("I", rich), TextLayout.Measure(text, rich));
        // Without markup the tags are ordinary letters and make the text far wider.
        Assert.True(TextLayout.Measure(text, rich with { Markup = false }).X > 500);
    }

    [Fact]
    public void Every_caret_position_is_found_again_by_pointing_at_it()
    {
        const string Text = "ab 😀\n\ncd";
        var layout = TextLayout.Of(Text, Plain with { Fit = TextFit.Overflow }, new Vector2(300, 50));
        // Index 4 is left out because it lies inside the emoji, which takes two chars. 5 is the
        // end of the first line, 6 the empty line and 9 the end of the text.
        int[] positions = [0, 1, 2, 3, 5, 6, 7, 8, 9];

        Assert.Equal(positions, positions.Select(index => layout.IndexAt(layout.CaretAt(index).Center)));
        Assert.Equal(Text.Length, layout.IndexAt(new Vector2(9999)));
        Assert.Equal(layout.CaretAt(8).X, layout.SelectionOn(2, 1, 8).Max.X, 0.01);
    }
}
