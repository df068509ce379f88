/*
 * Turns the share of a tween's time that has passed into eased progress. At computes only the In
 * curves itself; Out and InOut curves go through Mirrored and BothWays, which call At again with
 * the matching In curve. Linear, like any value without a case, returns the share unchanged.
 */
namespace Quarn.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>Makes the back eases go 10% past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The progress at the share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.OutSine => Mirrored(Ease.InSine, t, overshoot),
            Ease.OutQuad => Mirrored(Ease.InQuad, t, overshoot),
            Ease.OutCubic => Mirrored(Ease.InCubic, t, overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t, overshoot),
            Ease.InOutSine => BothWays(Ease.InSine, t, overshoot),
            Ease.InOutQuad => BothWays(Ease.InQuad, t, overshoot),
            Ease.InOutCubic => BothWays(Ease.InCubic, t, overshoot),
            Ease.InOutBack => BothWays(Ease.InBack, t, overshoot * 1.525f),
            _ => t,
        },
    };

    /// <summary>
    /// Plays the In curve backwards from its end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease easeIn, float t, float overshoot) => 1 - easeIn.At(1 - t, overshoot);

    /// <summary>
    /// Each half takes half the time and covers half the height, the second mirroring the first:
    /// InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static float BothWays(Ease easeIn, float t, float overshoot) =>
        t < 0.5f ? easeIn.At(2 * t, overshoot) / 2 : 1 - easeIn.At(2 - 2 * t, overshoot) / 2;
}
