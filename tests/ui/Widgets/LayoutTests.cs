/*
 * Pins down how widgets are placed, sized and shown, by comparing exact numbers after a change to
 * the page. Each test builds its page with Show, from UiTest, then resizes it, edits a member,
 * switches a controller's page or sets a value, and reads the resulting geometry and looks.
 */
namespace Lumo.Tests;

public class LayoutTests : UiTest
{
    /// <summary>
    /// The expected numbers are for a parent of 800 by 1600. 'right-30' puts a box of width 100 at
    /// 800 - 100 - 30 = 670; 'center+10' with width 800 - 60 = 740 gives 30 + 10 = 40.
    /// </summary>
    [Theory]
    [InlineData("at='10,20' size='100,50'", 10, 20, 100, 50)]
    [InlineData("at='center' size='100'", 350, 750, 100, 100)]
    [InlineData("at='right-30,bottom-80' size='100,50'", 670, 1470, 100, 50)]
    [InlineData("at='center+10,5' size='100%-60,50%'", 40, 5, 740, 800)]
    [InlineData("at='center' size='100' anchor='true'", 350, 750, 100, 100)]
    public void A_child_follows_its_parents_size(string attributes, float x, float y, float width, float height)
    {
        Show($"<shape name='box' {attributes}/>").Size = new Vector2(800, 1600);
        Assert.Equal(new Rect(x, y, width, height), Get("box").Bounds);
    }

    [Fact]
    public void A_row_stays_centred_as_its_members_grow_and_hide()
    {
        Show("""
            <group at='center,100' size='400,60' flow='row' gap='10'>
              <shape name='coin' size='50'/><text name='amount' size='300,60' grow='width' text='1'/>
            </group>
            """);
        var (coin, amount) = (Get("coin"), Get<TextField>("amount"));

        amount.Text = "1234567";
        Assert.InRange(amount.Width, 100, 160);
        // Equal margins make the left and right edges add up to the page width, 720; 60 is the
        // coin's 50 plus the gap of 10.
        Assert.Equal((720, 60), (coin.X + amount.Bounds.Max.X, amount.X - coin.X));

        // A hidden member gives up its place and its gap, so the amount alone is centred at 360.
        coin.Visible = false;
        Assert.Equal(new Vector2(360, 130), amount.Bounds.Center);
    }

    [Fact]
    public void A_group_moves_and_hides_its_members()
    {
        Show("<group name='group' at='100,100' size='200'><shape name='box' at='right,0' size='50'/></group>");
        Get("group").Y += 30;
        Get("group").Visible = false;
        // Positions are in the page's coordinates: 100 + 200 - 50 = 250 across and 100 + 30 = 130
        // down. The box is not shown although its own Visible was not touched.
        Assert.Equal((new Vector2(250, 130), false), (Get("box").Position, Get("box").IsShown));
    }

    [Fact]
    public void Pages_drive_visibility_and_looks_and_give_them_back()
    {
        var state = Show("""
            <controller name='state' pages='closed open lost'/>
            <shape name='glow' when='state:open,2'/>
            <text name='note' at='10,10' size='200,40' text='Shut'>
              <on page='state:open' text='Open' color='red' at='center,50'/>
            </text>
            """).Controllers[0];
        var note = Get<TextField>("note");

        state.Page = "open";
        Assert.Equal((true, "Open", Red, new Vector2(260, 50)), (Get("glow").IsShown, note.Text, note.Color, note.Position));

        // An index beyond the three pages leaves the current page as it was.
        state.Index = 7;
        Assert.Equal("open", state.Page);

        // Leaving the page restores the text, colour and position that the note had before 'open'
        // overrode them.
        state.Index = 0;
        Assert.Equal((false, "Shut", Color.White, new Vector2(10)), (Get("glow").IsShown, note.Text, note.Color, note.Position));
    }

    /// <summary>
    /// The full length is 210 - 10 = 200. At 50 the bar is 110 long, which is its height of 20 plus
    /// half of the remaining 180. Values past the end stop at 200, and NaN counts as empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 110)]
    [InlineData(250, 200)]
    [InlineData(float.NaN, 0)]
    public void A_progress_bar_is_as_long_as_its_value(float value, float length)
    {
        Show("<progress name='meter' size='210,30'><shape name='bar' at='center' size='100%-10,20'/></progress>");
        Get<ProgressBar>("meter").Value = value;
        // An empty bar is hidden rather than given no width, so hidden is read as 0.
        Assert.Equal((5, length), (Get("bar").X, Get("bar").Visible ? Get("bar").Width : 0));
    }
}
