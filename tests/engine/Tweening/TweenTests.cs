/*
 * Checks the values, order and lifetime of tweens by moving a headless run through exact stretches
 * of time. Sixty steps make one second. The tests share one target, whose transform shows where a
 * tween has got to, while callbacks count completions and calls.
 */
using Quarn.Tweening;

namespace Quarn.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessRun run = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the run exists before this object is made.
    /// </summary>
    readonly Transform target = new SceneObject().Transform;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutSine, 0.7071f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void Half_way_through_the_value_follows_the_ease(Ease? ease, float expected)
    {
        float value = 0;
        var tween = Tween.Value(0, 1, 1, v => value = v).Delayed(0.5f);
        if (ease is { } chosen)
            tween.Eased(chosen);
        // One second less the 0.5 s delay is half of the tween. InCubic gives 0.5³ = 0.125; with
        // no ease chosen the result is 1 − 0.5² = 0.75; OutBack overshoots 1.
        run.Step(60);
        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void A_yoyo_returns_to_its_start_and_completes_once()
    {
        int completions = 0;
        var tween = target.TweenScale(2, 0.5f).Looped(2, yoyo: true).OnComplete(() => completions++);
        run.Step(30);
        Assert.Equal(2, target.LocalScale.X, 3);
        run.Advance(1);
        // The tween has already ended, so completing it again must not call OnComplete a second
        // time.
        tween.Complete();
        Assert.Equal((Vector3.One, 1), (target.LocalScale, completions));
    }

    [Fact]
    public void Parts_of_a_sequence_start_from_where_the_earlier_ones_ended()
    {
        List<float> seen = [];
        Tween.Sequence()
            .Then(target.TweenPosition(new(4, 0, 0), 0.5f))
            .Call(() => seen.Add(target.Position.X))
            .Then(target.TweenPath([new(4, 1, 0), new(7, 1, 0)], 1).Eased(Ease.Linear))
            .With(target.TweenScale(3, 0.25f))
            .Looped(2);

        run.Step(60);
        // Half a second into the path, half its length is covered: 1 up plus 3 along makes 4, so 2
        // are done, 1 up and 1 along, giving (5, 1, 0).
        Assert.Equal(0, Vector3.Distance(new(5, 1, 0), target.Position), 3);
        Assert.Equal(3, target.LocalScale.X);
        run.Advance(3);
        // A round lasts 1.5 s, as the scale runs beside the path. Both rounds are over by now, and
        // the call saw the first move finished in each.
        Assert.Equal([4, 4], seen);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_tween_dies_with_its_target_or_its_own_exception_and_others_go_on()
    {
        int calls = 0;
        // The target is destroyed after 0.2 s, before the shake can complete; had the callback
        // run, the count would be far below zero.
        target.Shake(1, Vector3.One).OnComplete(() => calls = -100);
        Tween.After(0.1f, () => throw new InvalidOperationException("boom")).Looped(Tween.Forever);
        Tween.After(0.5f, () => calls++).Looped(Tween.Forever).Unscaled();
        target.Owner.Destroy(0.2f);

        run.Advance(0.3);
        // Stops scaled time, so what still ticks after this is the unscaled tween.
        Time.Scale = 0;
        run.Advance(1.3);

        // 0.3 + 1.3 = 1.6 s pass in all, with calls at 0.5, 1.0 and 1.5 s. The throwing tween
        // ended at its first exception, although it was to loop forever.
        Assert.Equal(3, calls);
        Assert.Equal(1, Tween.Count);
        Assert.Single(run.Errors);
    }
}
