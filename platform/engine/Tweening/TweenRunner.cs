/*
 * Keeps the list of tweens and advances those that are playing on each Step. Killing only marks a
 * tween; the end of the next Step drops it.
 */
namespace Quarn.Tweening;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count(IsPlaying);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        // Callbacks may add tweens during the loop; with the count fixed beforehand, those wait
        // for the next Step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (IsPlaying(tweens[i]))
                    tweens[i].Step();
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    /// <summary>Kills the owner's tweens, or all for null.</summary>
    public void Kill(IPerishable? owner)
    {
        foreach (var tween in tweens)
        {
            if (owner is null || tween.Owner == owner)
                tween.Kill();
        }
    }

    /// <summary>
    /// Tweens register when made, so one that then joins a sequence is dropped here and driven by
    /// the sequence.
    /// </summary>
    static bool IsPlaying(Tween tween) => tween is { IsActive: true, IsInSequence: false };
}
