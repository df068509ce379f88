namespace Quarn.Tweening;

// The forms that take a reader start from the value found when the delay is over.
public abstract partial class Tween
{
    /// <summary>How many tweens are playing, not counting the parts of sequences.</summary>
    public static int Count => Engine.Service<TweenRunner>().Count;

    public static Tween Value(float from, float to, float duration, Action<float> write) => To(() => from, write, to, duration);

    public static Tween To(Func<float> read, Action<float> write, float to, float duration) =>
        new ValueTween<float>(read, write, duration, (from, t) => float.Lerp(from, to, t));

    public static Tween To(Func<int> read, Action<int> write, int to, float duration) =>
        new ValueTween<int>(read, write, duration, (from, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        new ValueTween<Vector2>(read, write, duration, (from, t) => Vector2.Lerp(from, to, t));

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        new ValueTween<Vector3>(read, write, duration, (from, t) => Vector3.Lerp(from, to, t));

    public static Tween To(Func<Color> read, Action<Color> write, Color to, float duration) =>
        new ValueTween<Color>(read, write, duration, (from, t) => Color.Lerp(from, to, t));

    /// <summary>A delayed call. Looped, it calls once every <paramref name="seconds"/>.</summary>
    public static Tween After(float seconds, Action action) => Sequence().Wait(seconds).OnLoop(action);

    public static Sequence Sequence() => new();

    public static void KillAll() => Engine.Service<TweenRunner>().Kill(owner: null);

    public static void KillAllOf(IPerishable owner) => Engine.Service<TweenRunner>().Kill(owner);
}
