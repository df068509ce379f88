/*
 * Exercises layout, buttons, lists, text fields, sliders and sound on a canvas inside a
 * HeadlessRun. xUnit makes a new instance for each test case, so each one has its own run, input
 * objects and canvas, and Dispose ends the run. A test adds boxes through Add or ListOf, steps the
 * run so that the layout places them, and then sends pointer, wheel or key input. Input points and
 * the results of OnScreen both count pixels from the top left, with y going down.
 */
using Quarn.UI;
using Tallyon.Headless;

namespace Quarn.Tests;

public sealed class CanvasTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly Canvas canvas;

    public CanvasTests()
    {
        // Field initializers run before this body, so the run already exists when the first scene
        // object is made.
        new SceneObject().Add<EventSystem>().Owner.Add<InputModule>();
        canvas = new SceneObject().Add<Canvas>();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The screen is 720 wide. A width alone centres the box: (720 - 100) / 2 = 310. Left and Right
    /// together overrule Width: 720 - 20 - 40 = 660. Right without a width stretches the box from
    /// the left side of the screen: 720 - 20 = 700. The pivot sits in a corner, so a layout that
    /// took it for the centre would miss these numbers.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 0, 720)]
    [InlineData(null, null, 100f, 310, 100)]
    [InlineData(20f, null, 100f, 20, 100)]
    [InlineData(null, 20f, 100f, 600, 100)]
    [InlineData(20f, 40f, 100f, 20, 660)]
    [InlineData(null, 20f, null, 0, 700)]
    public void Edges_and_size_place_a_box_whatever_its_pivot(float? left, float? right, float? width, float x, float actualWidth)
    {
        var box = Add(new Box { Left = left, Right = right, Width = width, Top = 30, Height = 50, Pivot = new Vector2(0, 1) });
        run.Step();
        Assert.Equal(new Rect(x, 30, actualWidth, 50), OnScreen(box));
    }

    [Fact]
    public void Layout_leaves_alone_a_box_that_code_has_moved()
    {
        var box = Add(new Box { Top = 0, Height = 50 });
        // The position changes before the first step, so the layout meets a box that has already
        // been moved. The second step shows that a later pass does not take it back either.
        box.Transform.LocalPosition = new Vector3(5, 25, 0);
        run.Step(2);
        Assert.Equal(new Vector3(5, 25, 0), box.Transform.LocalPosition);
    }

    /// <summary>
    /// Padding puts the content at x 180 and y 120, 360 wide. Two cells with their gap take 310 and
    /// a third would need 470, so cells[2] opens the second row at y 120 + 50 + 10 = 180, and
    /// centring gives x 180 + 25 = 205. The grid ends at 230, the footer runs from 240 to 280, and
    /// the lower padding brings the column to a height of 200. The hidden row adds neither its 70
    /// nor a gap.
    /// </summary>
    [Fact]
    public void A_column_grows_around_a_grid_and_closes_the_gap_of_a_hidden_row()
    {
        var column = Add(new Box { Top = 100, Width = 400 });
        column.Owner.Add(new VerticalLayout { Spacing = 10, Padding = new Vector2(20) });
        Add(new Box { Height = 70 }, column).Owner.Active = false;
        var grid = Add(new Box(), column);
        grid.Owner.Add(new GridLayout { CellSize = new Vector2(150, 50), Spacing = new Vector2(10) });
        Box[] cells = [Add(new Box(), grid), Add(new Box(), grid), Add(new Box(), grid)];
        var footer = Add(new Box { Height = 40 }, column);
        run.Step();

        Assert.Equal(new Rect(205, 180, 150, 50), OnScreen(cells[2]));
        Assert.Equal(new Rect(180, 240, 360, 40), OnScreen(footer));
        Assert.Equal(new Rect(160, 100, 400, 200), OnScreen(column));
    }

    [Fact]
    public void A_button_clicks_only_when_interactable_and_released_over_it()
    {
        var button = Add(new Box { Size = new Vector2(200, 80) }).Owner.Add<Button>();
        int clicks = 0;
        button.Clicked += () => clicks++;
        // The button is centred and spans x 260 to 460, so this point lies two pixels inside its
        // left edge.
        var edge = new Vector2(262, 640);

        run.Press(edge);
        run.Advance(0.3);
        run.Release(edge);
        Assert.Equal(1, clicks);

        // The press starts on the button but ends in the corner of the screen, so the count has to
        // stay at 1.
        run.Drag(edge, Vector2.Zero);
        button.Interactable = false;
        run.Tap(edge);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The clip holds a single sample of 0.5, so a volume of 0.5 gives 0.5 * 0.5 = 0.25 in the
    /// mixer, and 0 gives silence. The click destroys the canvas, and the button with it, before
    /// the mixer is read, so the sound must not depend on the button staying alive.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.25f)]
    public void A_button_that_closes_its_page_still_sounds_at_the_shared_volume(float volume, float level)
    {
        InterfaceSound.ButtonClip = new AudioClip(1, () => [0.5f]);
        _ = InterfaceSound.ButtonClip.CopySamples(); // Waits for the rendering.
        InterfaceSound.Volume = volume;
        Add(new Box()).Owner.Add<Button>().Clicked += canvas.Owner.DestroyNow;
        run.Tap(new Vector2(360, 640));

        float[] heard = new float[1];
        run.Engine.Mixer.Read(heard);
        Assert.Equal(level, heard[0], 0.001f);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_and_glides_without_clicking_and_a_tap_that_stops_the_glide_clicks_nothing()
    {
        var (view, rows) = ListOf(30);
        int clicks = 0;
        rows.ForEach(row => row.Clicked += () => clicks++);

        run.Drag(new Vector2(360, 380), new Vector2(360, 180));
        float released = view.Position;
        run.Advance(3);

        // The pointer travels 200 pixels, and the bounds leave some room around that. The next
        // line asks for at least 100 more, which only a glide after the release can supply.
        Assert.InRange(released, 180, 230);
        Assert.InRange(view.Position, released + 100, view.MaxPosition);
        Assert.Equal(0, clicks);

        run.Drag(new Vector2(360, 380), new Vector2(360, 180));
        // This tap comes while the second glide still runs. It stops the list and is used up by
        // that; the later tap meets a list at rest and counts as a click.
        run.Tap(new Vector2(360, 250));
        float caught = view.Position;
        run.Advance(1);
        Assert.Equal((caught, 0), (view.Position, clicks));
        run.Tap(new Vector2(360, 250));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_stops_at_its_ends_and_rows_outside_it_take_no_taps()
    {
        var (view, rows) = ListOf(6);
        List<int> clicked = [];
        rows.ForEach(row => row.Clicked += () => clicked.Add(rows.IndexOf(row)));

        // Six rows of 100 in a view of 300 leave 300 to scroll, which is where the wheel has to
        // stop.
        run.TurnWheel(new Vector2(360, 200), -50);
        run.Advance(1);
        Assert.Equal(300, view.Position);
        // At position 300, row 2 would lie at y 0 to 100, above the view, so the tap at 50 reaches
        // nothing. The tap at 150 falls at 150 - 100 + 300 = 350 in the content, which is row 3.
        run.Tap(new Vector2(360, 50));
        run.Tap(new Vector2(360, 150));
        Assert.Equal([3], clicked);

        // The pointer moves 1050 down, far more than the 300 there are, and ends outside the view.
        // The wait gives the content time to come back to 0.
        run.Drag(new Vector2(360, 150), new Vector2(360, 1200));
        run.Advance(1.5);
        Assert.Equal(0, view.Position);
    }

    [Fact]
    public void A_field_takes_typing_at_the_tapped_place_until_the_focus_leaves()
    {
        var field = Add(new Box { Size = new Vector2(400, 80) }).Owner.Add(new InputField { Text = "mail.org" });
        // The field spans x 160 to 560, so the tap falls five pixels inside it and puts the caret
        // before the first letter.
        run.Tap(new Vector2(165, 640));
        run.Type("me@");
        run.Tap(Vector2.Zero);
        run.Type("lost");
        Assert.Equal("me@mail.org", field.Text);

        run.Tap(new Vector2(360, 640));
        Assert.True(Input.WantsText);
        // A field destroyed while it has the focus must also end the request for text input.
        field.Owner.DestroyNow();
        Assert.False(Input.WantsText);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var box = Add(new Box { Size = new Vector2(400, 40) });
        var slider = box.Owner.Add(new Slider { Max = 100, Fill = Add(new Box(), box).Owner.Add<Image>() });
        // The track starts at 160, so the tap is at (260 - 160) / 400 = 0.25 of it, or 25 of 100.
        // The drag then leaves the slider past its right end at 560, and the value still follows
        // and stops at Max.
        run.Tap(new Vector2(260, 640));
        Assert.Equal((25, 0.25f), (slider.Value, slider.Fill!.FillAmount));
        run.Drag(new Vector2(260, 640), new Vector2(700, 0));
        Assert.Equal(100, slider.Value);
    }

    [Fact]
    public void A_page_at_rest_allocates_nothing()
    {
        var (_, rows) = ListOf(10);
        rows[0].Owner.Add(new Image { Shape = new ShapeStyle { Radius = 20 } });
        rows[1].Owner.Add(new Label { Text = "Row", FontSize = 40, FitsHeight = true });
        Add(new Box { Size = new Vector2(400, 80) }).Owner.Add(new InputField { Text = "typed" });
        using var surface = new SoftwareSurface();
        run.DrawTarget = surface.Target;
        // The tap lands on the input field in the centre, so the measured page includes a field
        // with the focus.
        run.Tap(new Vector2(360, 640));
        // These steps absorb what the first layout and drawing allocate. Only then does the count
        // begin, and it covers this thread alone.
        run.Step(70);

        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(70);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(run.Errors);
    }

    /// <summary>The box in pixels from the top left.</summary>
    static Rect OnScreen(Box box)
    {
        // Position is the place of the pivot with y going up, and Rect.Min leads from there to the
        // lower left corner. Taking that corner and the height off the screen's height leaves the
        // distance from the top.
        var corner = box.Transform.Position.XY() + box.Rect.Min;
        return new Rect(new Vector2(corner.X, Screen.Height - corner.Y - box.Size.Y), box.Size);
    }

    Box Add(Box box, Component? parent = null) => new SceneObject("Box", (parent ?? canvas).Transform).Add(box);

    /// <summary>Rows 100 high in a view that covers y from 100 to 400.</summary>
    (ScrollView, List<Button>) ListOf(int count)
    {
        var view = Add(new Box { Top = 100, Height = 300 }).Owner.Add<ScrollView>();
        var content = Add(new Box(), view).Owner.Add<VerticalLayout>();
        // ToList creates the rows once. A query left lazy would add new buttons to the scene on
        // each pass over it.
        var rows = Enumerable.Range(0, count).Select(_ => Add(new Box { Height = 100 }, content).Owner.Add<Button>()).ToList();
        run.Step();
        return (view, rows);
    }
}
