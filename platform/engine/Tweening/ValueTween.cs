namespace Quarn.Tweening;

/// <param name="valueAt">The value for a start value and an eased progress.</param>
sealed class ValueTween<T>(Func<T> read, Action<T> write, float duration, Func<T, float, T> valueAt) : Tween(duration)
    where T : struct
{
    T? start;

    private protected override void Apply(float t) => write(valueAt(start ??= read(), Curve.At(t, Overshoot)));
}
