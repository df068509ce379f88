/*
 * Checks lists and combo boxes by scrolling, tapping and dragging in a simulated run, then reading
 * rows, offsets and selections back. Most tests build their list through ShowList, whose renderer
 * titles each row with its index and records the widget in a shared set. The title thus tells
 * which index a row stands for, and the set tells how many widgets were made in all.
 */
namespace Lumo.Tests;

public class ListTests : UiTest
{
    /// <summary>
    /// The height of 50 underlies the row arithmetic in these tests.
    /// </summary>
    const string Row = "<button name='row' size='200,50'><text name='title' size='fill'/></button>";

    /// <summary>
    /// A set, so a row that is rendered again after reuse counts once.
    /// </summary>
    readonly HashSet<Widget> rendered = [];

    [Fact]
    public void A_virtual_list_makes_only_the_rows_in_view()
    {
        var list = ShowList("size='200,500'", 10_000, isVirtual: true);
        int tapped = -1;
        list.RowTapped += index => tapped = index;

        foreach (float offset in new[] { 25, 250_000, 249_890, 1e9f, 2100 })
        {
            list.Scroller!.Offset = offset;
            Run.Tap(new Vector2(100, 5));
            // The tap is 5 below the top edge, so offset 249,890 gives 249,895 / 50 = row 4997.
            // The offset 1e9 is held at the end, 10,000 * 50 - 500 = 499,500, and gives row 9990.
            Assert.Equal((int)(Math.Min(offset, 499_500) + 5) / 50, tapped);
            Assert.Equal($"{tapped}", ((Button)Stage.WidgetAt(new Vector2(100, 5))!).Title);
        }
        // A height of 500 shows 10 whole rows, or 11 when the offset cuts one. Five far jumps made
        // no more, so rows are reused.
        Assert.InRange(rendered.Count, 10, 11);

        // Three rows are 150 high and fit the view, so the offset must fall back to 0.
        list.Count = 3;
        Assert.Equal(["0", "1", "2"], list.Children.Cast<Button>().Select(row => row.Title));
        Assert.Equal(0, list.Scroller!.Offset);
    }

    [Fact]
    public void Rows_come_back_from_the_pool_and_die_with_the_list()
    {
        var list = ShowList("size='200,500'", 5);
        list.Clear();
        list.Count = 4;
        Assert.Contains(list.AddRow<Button>(), rendered);
        Assert.Equal((5, 200), (rendered.Count, list.Children[4].Y));

        // Four rows go back to the pool here, and destroying the list must end them too.
        list.Count = 1;
        list.DestroyNow();
        Assert.DoesNotContain(rendered, row => row.IsAlive);
    }

    [Fact]
    public void Dragging_scrolls_and_glides_without_tapping_and_the_wheel_scrolls_back()
    {
        var list = ShowList("size='200,300'", 100);
        list.RowTapped += _ => Assert.Fail("A drag is not a tap.");

        Run.Drag(new Vector2(100, 250), new Vector2(100, 50));
        float released = list.Scroller!.Offset;
        Assert.InRange(released, 200, 230);
        Run.Advance(3);
        float rest = list.Scroller.Offset;
        Assert.InRange(rest, released + 300, released + 600);

        Run.TurnWheel(new Vector2(100), 1);
        Run.TurnWheel(new Vector2(100), 1);
        Run.Advance(0.5);
        // Two wheel notches scroll back 120 each.
        Assert.Equal(rest - 240, list.Scroller.Offset, 0.01);
        Assert.Null(Stage.WidgetAt(new Vector2(100, 320)));
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// Spare room is split evenly. Grid: two columns and a gap take 410 of 450, so x = 20 + 210 =
    /// 230. Row: 800 of 1000, so x = 100 + 600 = 700. Column: y = 5 + 3 * 60 = 185.
    /// </summary>
    [Theory]
    [InlineData("flow='grid' gap='10' size='450,300'", 230, 60)]
    [InlineData("flow='row' size='1000,70'", 700, 10)]
    [InlineData("gap='10' padding='5' size='300,300'", 50, 185)]
    public void Rows_are_laid_out_by_the_flow(string attributes, float x, float y) =>
        Assert.Equal(new Vector2(x, y), ShowList(attributes, 4).Children[3].Position);

    [Fact]
    public void A_tap_selects_one_row_at_a_time()
    {
        var list = ShowList("size='200,300' select='true'", 3);
        list.SelectedIndex = 0;
        Tap("list/2");
        Assert.Equal([false, false, true], list.Children.Cast<Button>().Select(row => row.Selected));
    }

    [Fact]
    public void A_combo_box_reports_the_users_choice_and_closes_on_a_press_outside()
    {
        Show("<combo name='combo' size='200,50' popup='popup'><text name='title'/></combo>",
            Row + "<component name='popup' size='200,400'><list name='list' item='row' size='fill'/></component>");
        var combo = Get<ComboBox>("combo");
        int changes = 0;
        combo.Changed += () => changes++;
        combo.Options = [new("US"), new("DE"), new("FR")];
        combo.SelectedIndex = 0;

        Tap("combo");
        // The popup is declared 400 high but shrinks to its three options of 50.
        Assert.Equal(new Rect(0, 50, 200, 150), Get("popup").Bounds);
        Tap("list/1");
        // One change: setting SelectedIndex in code above raised none.
        Assert.Equal((1, "DE", 1, false), (combo.SelectedIndex, combo.Title, changes, combo.IsOpen));

        Tap("combo");
        Run.Tap(new Vector2(600));
        Assert.Equal((1, false), (changes, combo.IsOpen));

        Tap("combo");
        Get("page").DestroyNow();
        Assert.Empty(Stage.Root.Children);
    }

    ListView ShowList(string attributes, int count, bool isVirtual = false)
    {
        Show($"<list name='list' item='row' {attributes}/>", Row);
        var list = Get<ListView>("list");
        list.RowRenderer = (index, row) =>
        {
            rendered.Add(row);
            ((Button)row).Title = $"{index}";
        };
        list.IsVirtual = isVirtual;
        // Count comes last, because setting it fills rows through the renderer.
        list.Count = count;
        return list;
    }
}
