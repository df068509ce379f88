/*
 * Checks which widget a press, tap or drag reaches and what stops it. Listen makes widgets add
 * their names to the shared list taps, and the tests then steer a simulated pointer and compare
 * that list with the names expected. Most scenes use two overlapping buttons, so a wrong hit shows
 * up as the other name.
 */
namespace Lumo.Tests;

public class PointerTests : UiTest
{
    /// <summary>
    /// Both buttons start in the same corner: (50, 50) lies on both with over on top, (150, 150) on
    /// under alone.
    /// </summary>
    const string TwoButtons =
        "<button name='under' size='200'/><button name='over' size='100'><shape size='fill' fill='red'/></button>";

    readonly List<string> taps = [];

    [Fact]
    public void A_tap_goes_to_the_top_widget_and_then_to_its_parents()
    {
        Listen(Show(TwoButtons), Get("under"), Get("over"));
        Tap("page/over");
        // A tap climbs to the parent but does not fall through to under, a sibling that also
        // listens.
        Assert.Equal(["over", "page"], taps);
    }

    /// <summary>
    /// Each case changes one property and leaves the others at their normal values. For order, the
    /// sorting order -1 puts the button over beneath under.
    /// </summary>
    [Theory]
    [InlineData("opaque")]
    [InlineData("touchable")]
    [InlineData("visible")]
    [InlineData("order")]
    public void A_tap_passes_a_button_that_has_stood_aside(string how)
    {
        Show(TwoButtons);
        var over = Get("over");
        Listen(Get("under"), over);
        (over.Opaque, over.Touchable, over.Visible) = (how != "opaque", how != "touchable", how != "visible");
        over.SortingOrder = how == "order" ? -1 : 0;

        Run.Tap(new Vector2(50));

        Assert.Equal(["under"], taps);
    }

    [Fact]
    public void Sliding_off_a_button_or_losing_it_while_pressed_is_no_tap()
    {
        Show(TwoButtons);
        Listen(Get("under"), Get("over"));

        // Pressed on over and released on under: neither saw both halves of a tap.
        Run.Drag(new Vector2(50), new Vector2(150));
        Run.Press(new Vector2(50));
        Get("over").DestroyNow();
        // The release lands on under, which was never pressed.
        Run.Release(new Vector2(50));

        Assert.Empty(taps);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void Empty_areas_and_holes_let_the_pointer_through()
    {
        Show("""
            <text name='link' at='0,500' size='200,40' text='Terms'/>
            <component size='400' hole='spot'>
              <shape size='fill' fill='red'/><shape name='spot' at='100,100' size='100' radius='50'/>
            </component>
            """);
        // The text lets the pointer through while nobody listens to it. Once Listen has added a
        // hook below, it can be tapped.
        Assert.Null(Stage.WidgetAt(new Vector2(100, 520)));
        // The middle of the round hole, where the red is cut away as well.
        Assert.Null(Stage.WidgetAt(new Vector2(150)));
        Assert.NotEqual(Red, PixelAt(150, 150));
        // Inside the spot's square but outside its circle: 47 off on both axes is about 66 from
        // the centre, more than the radius 50.
        Assert.NotNull(Stage.WidgetAt(new Vector2(103)));

        Listen(Get("link"));
        Tap("link");
        Assert.Equal(["link"], taps);
    }

    [Fact]
    public void The_stages_input_can_be_switched_off()
    {
        Listen(Show(TwoButtons));
        var input = SceneObject.Find("Stage")!.Get<StageInput>()!;

        input.Enabled = false;
        Tap("over");
        Assert.Empty(taps);

        input.Enabled = true;
        Tap("over");
        Assert.Single(taps);
        Assert.True(Stage.IsPointerOnUi);
    }

    [Theory]
    [InlineData("", 0.5f)]
    [InlineData("sound='none'", 0f)]
    public void A_button_shrinks_while_pressed_and_sounds_unless_it_is_silent(string attributes, float level)
    {
        Show($"<button size='100' {attributes}><shape size='fill' fill='red'/></button>");
        // One sample of 0.5, so the level read from the mixer shows directly whether the sound
        // played.
        UiSettings.ButtonSound = new AudioClip(1, () => [0.5f]);
        _ = UiSettings.ButtonSound.CopySamples(); // Waits for the rendering.

        Run.Press(new Vector2(50));
        Run.Advance(0.2);
        // The button shrinks away from its edges, so the pixel at x = 1 is no longer covered.
        Assert.NotEqual(Red, PixelAt(1, 50));

        Run.Release(new Vector2(50));
        float[] heard = new float[1];
        Run.Engine.Mixer.Read(heard);
        Assert.Equal(level, heard[0], 0.001f);

        Run.Advance(0.3);
        Assert.Equal(Red, PixelAt(1, 50));
    }

    [Fact]
    public void A_dragged_widget_hands_its_data_to_the_one_it_is_dropped_on()
    {
        Show("<image name='coin' size='50'/><image name='purse' at='200,0' size='50'/>");
        object? received = null;
        Get("coin").DragData = 7;
        Get("purse").Dropped.Add(drop => received = drop.Data);

        Run.Drag(Get("coin").ScreenCenter, Get("purse").ScreenCenter);

        // The value set on the coin must arrive through the purse's own Dropped hook.
        Assert.Equal(7, received);
    }

    /// <summary>
    /// Records the sender's name, so a parent reached by a climbing tap adds its own.
    /// </summary>
    void Listen(params Widget[] widgets) => Array.ForEach(widgets, widget => widget.Tapped.Add(tap => taps.Add(tap.Sender.Name)));
}
