/*
 * Runs coroutines on a headless engine and checks when they resume and what ends them. The tests
 * step the frames themselves, so exact frame numbers can be asserted. The routines write into
 * locals that are compared afterwards.
 */
using System.Collections;

namespace Quarn.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly Probe owner = new SceneObject().Add<Probe>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_wait_resumes_in_its_own_frame()
    {
        List<int> frames = [];
        var routine = owner.StartRoutine(Steps());
        run.Until(() => routine.IsDone);
        // The body runs at once up to its first yield, hence 0. The first end-of-frame wait ends
        // in frame 1 itself, the second in frame 2; half a second at 60 frames a second then gives
        // 2 + 30 = 32.
        Assert.Equal([0, 1, 1, 2, 32, 40], frames);

        IEnumerator Steps()
        {
            frames.Add(Time.FrameCount);
            foreach (object? wait in new object?[] { null, Wait.EndOfFrame, Wait.EndOfFrame, Nested(), Wait.Until(() => Time.FrameCount >= 40) })
            {
                yield return wait;
                frames.Add(Time.FrameCount);
            }
        }

        static IEnumerator Nested()
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_routine_ends_with_an_exception_or_with_its_object_and_others_go_on()
    {
        int ticks = 0;
        owner.StartRoutine(Failing());
        owner.StartRoutine(Ticking());
        run.Step(3);
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        run.Step(3);

        // Starting sets ticks to 1 and three steps make it 4. Switching the object off ends the
        // routine, and switching it on again does not revive it.
        Assert.Equal(4, ticks);
        Assert.Contains("boom", Assert.Single(run.Errors));

        IEnumerator Ticking()
        {
            for (ticks = 1; ; ticks++)
                yield return null;
        }

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }
}
