/*
 * Drives a ScrollMotion frame by frame, without a canvas or a pointer. The offset runs from 0 to
 * the range that the motion gets from its delegate. Drag holds the content and moves it but does
 * not let go, so a test calls Release itself and then Settle, which steps until the motion rests.
 * Speed comes from spreading a distance over frames, so the frame counts matter as much as the
 * distances.
 */
using Quarn.UI;

namespace Quarn.Tests;

public sealed class ScrollMotionTests
{
    const float Frame = 1 / 60f;
    const float Range = 1000;

    readonly ScrollMotion motion = new(() => Range);

    /// <summary>
    /// Beyond an end, 100 units of dragging show as only 35. The ten still frames before the
    /// release leave no speed, so the content returns by its spring alone.
    /// </summary>
    [Theory]
    [InlineData(0, -100, -35, 0)]
    [InlineData(Range, 100, Range + 35, Range)]
    public void Content_dragged_past_an_end_stretches_and_springs_back_to_it(float start, float moved, float stretched, float end)
    {
        motion.Offset = start;
        Drag(moved, frames: 10, restAfter: 10);
        Assert.Equal(stretched, motion.Offset, 0.01);

        motion.Release();
        Settle();
        Assert.Equal(end, motion.Offset);
    }

    /// <summary>
    /// 200 units in 10 frames make 1200 a second and glide on. Six still frames before the release,
    /// or 40 units in 30 frames (80 a second), give no glide. A release at 300 leaves 700 up to the
    /// end of the range, hence the upper bound.
    /// </summary>
    [Theory]
    [InlineData(200, 10, 0, 400, 700)]
    [InlineData(200, 10, 6, 0, 0)]
    [InlineData(40, 30, 0, 0, 0)]
    public void Only_a_quick_release_glides_on(float moved, int frames, int restAfter, float least, float most)
    {
        motion.Offset = 100;
        Drag(moved, frames, restAfter);
        float released = motion.Offset;
        motion.Release();
        Settle();
        Assert.InRange(motion.Offset - released, least, most);
    }

    [Fact]
    public void A_glide_stops_at_the_end_and_a_catch_while_it_runs_says_so()
    {
        motion.Offset = 500;
        Drag(300, frames: 5, restAfter: 0);
        motion.Release();
        for (int i = 0; i < 3; i++)
            motion.Step(Frame);
        Assert.True(motion.Catch());
        // The first catch ended the glide, so the second finds nothing to stop.
        Assert.False(motion.Catch());

        Drag(300, frames: 5, restAfter: 0);
        motion.Release();
        Settle();
        Assert.Equal(Range, motion.Offset);
    }

    [Fact]
    public void The_wheel_eases_by_whole_steps_within_the_range_and_is_no_glide()
    {
        motion.Offset = 500;
        // Turns add up on the target and not on the offset eased so far, so two turns, a step and
        // two more still make exactly four whole steps. A positive turn lowers the offset.
        motion.Turn(1);
        motion.Turn(1);
        motion.Step(Frame);
        motion.Turn(1);
        motion.Turn(1);
        Settle();
        Assert.Equal(500 - 4 * ScrollMotion.WheelStep, motion.Offset);

        motion.Turn(-20);
        motion.Step(Frame);
        Assert.False(motion.Catch());
        motion.Turn(-20);
        Settle();
        Assert.Equal(Range, motion.Offset);
    }

    [Fact]
    public void A_range_that_shrinks_under_content_at_rest_takes_it_back_at_once()
    {
        float range = Range;
        var shrinking = new ScrollMotion(() => range) { Offset = 900 };
        // The delegate reads this local, so Clamp sees the new range. With nothing held or moving,
        // 900 becomes 400 at once, without a spring.
        range = 400;
        shrinking.Clamp();
        Assert.Equal((400, false), (shrinking.Offset, shrinking.IsMoving));
    }

    void Drag(float moved, int frames, int restAfter)
    {
        motion.Hold();
        for (int i = 0; i < frames + restAfter; i++)
        {
            if (i < frames)
                motion.DragBy(moved / frames);
            motion.Step(Frame);
        }
    }

    void Settle()
    {
        // The limit of 600 frames, ten seconds, turns a motion that never rests into a failed
        // assertion instead of an endless loop.
        for (int i = 0; i < 600 && motion.IsMoving; i++)
            motion.Step(Frame);
        Assert.False(motion.IsMoving);
    }
}
