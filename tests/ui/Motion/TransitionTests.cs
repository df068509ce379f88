/*
 * Plays transitions in simulated time and checks positions, alpha and the order of label hooks.
 * ShowFlight builds the shared two-shape flight and makes its labels write into heard, so a test
 * can compare the hooks that ran with the times of the keys.
 */
namespace Lumo.Tests;

public class TransitionTests : UiTest
{
    /// <summary>
    /// The stagger starts b half a second after a, and '#' becomes the target's number: arrive1
    /// falls at 1 s, arrive2 at 1.5 s, end at 2 s.
    /// </summary>
    const string Flight = """
        <shape name='a'/><shape name='b'/>
        <transition name='fly'>
          <key t='0' label='start'/>
          <track target='a b' stagger='0.5'>
            <key t='0' pos='0,0' alpha='0'/>
            <key t='1' pos='100,0' alpha='1' label='arrive#' visible='false'/>
          </track>
          <key t='2' label='end'/>
        </transition>
        """;

    readonly List<string> heard = [];

    [Fact]
    public void Keys_glide_to_positions_set_at_run_time_and_hooks_run_in_order()
    {
        var flight = ShowFlight();
        flight.SetPosition("arrive2", new Vector2(0, 400));

        flight.Play(() => heard.Add("complete"));
        // The first keys apply at once, before a frame has run.
        Assert.Equal(0, Get("b").Alpha);
        Run.Advance(0.75);
        // At 0.75 s a has gone 75 of 100, while b has moved for 0.25 s and gone a quarter of 400.
        // The tolerances allow for whole frames.
        Assert.Equal(75, Get("a").X, 2.0);
        Assert.Equal(100, Get("b").Y, 8.0);

        Run.Advance(1.5);
        Assert.Equal(["start", "arrive1", "arrive2", "end", "complete"], heard);
        Assert.Equal((new Vector2(0, 400), false, false), (Get("b").Position, Get("b").Visible, flight.IsPlaying));
    }

    [Fact]
    public void A_loop_repeats_its_hooks_until_stopped_and_then_rests_at_its_last_keys()
    {
        var flight = ShowFlight();
        flight.PlayForever();
        Run.Advance(4.5);
        flight.Stop();
        Run.Advance(3);

        // Rounds of 2 s start at 0, 2 and 4 s and end at 2 and 4 s. The 3 s after the stop must
        // add nothing.
        Assert.Equal((3, 2), (heard.Count(label => label == "start"), heard.Count(label => label == "end")));
        // Stopped half a second into a round, a would stand near 50 if Stop did not jump to the
        // last key.
        Assert.Equal(100, Get("a").X);
    }

    [Fact]
    public void A_hook_that_destroys_the_page_ends_the_transition()
    {
        var flight = ShowFlight();
        flight.On("arrive1", Get("page").DestroyNow);
        flight.Play(() => heard.Add("complete"));
        Run.Advance(3);

        Assert.Equal(["start"], heard);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void A_move_starts_from_what_the_widget_has_and_leaves_its_place_alone()
    {
        Show("""
            <shape name='a' at='50,50' size='0' alpha='0.5'/>
            <transition auto='true'><track target='a'><key t='1' move='0,100' alpha='1'/></track></transition>
            """);
        Run.Advance(0.5);
        // Without a key at 0, alpha runs from the widget's own 0.5, so halfway is 0.75. The move
        // shifts what is drawn by 50 while Y stays.
        Assert.Equal(0.75, Get("a").Alpha, 0.02);
        Assert.Equal(100, Get("a").ScreenCenter.Y, 2.0);
        Assert.Equal(50, Get("a").Y);
    }

    Transition ShowFlight()
    {
        var flight = Show(Flight).Transitions[0];
        foreach (string label in new[] { "start", "arrive1", "arrive2", "end" })
            flight.On(label, () => heard.Add(label));
        return flight;
    }
}
