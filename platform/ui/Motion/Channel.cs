using System.Numerics;
using Quarn.Tweening;

namespace Lumo;

/// <summary>A property of a widget that can glide from key to key, as up to four numbers.</summary>
sealed record Animated(Func<string, Vector4> Parse, Func<Widget, Vector4> Get, Action<Widget, Vector4> Set)
{
    public static readonly Animated Position = Pair(widget => widget.Position, (widget, value) => widget.Position = value);

    public static readonly Dictionary<string, Animated> ByAttribute = new()
    {
        ["pos"] = Position,
        ["move"] = Pair(widget => widget.Shift, (widget, value) => widget.Shift = value),
        ["size"] = Pair(widget => widget.Size, (widget, value) => widget.Size = value),
        ["scale"] = Pair(widget => widget.Scale, (widget, value) => widget.Scale = value),
        ["rotation"] = Number(widget => widget.Rotation, (widget, value) => widget.Rotation = value),
        ["alpha"] = Number(widget => widget.Alpha, (widget, value) => widget.Alpha = value),
        ["tint"] = new(text => Pack(Theme.Color(text)), widget => Pack(widget.Tint),
            (widget, v) => widget.Tint = new(v.X, v.Y, v.Z, v.W)),
    };

    static Animated Pair(Func<Widget, Vector2> get, Action<Widget, Vector2> set) =>
        new(text => new(AssetXml.Pair(text), 0, 0), widget => new(get(widget), 0, 0), (widget, v) => set(widget, new(v.X, v.Y)));

    static Animated Number(Func<Widget, float> get, Action<Widget, float> set) =>
        new(text => new(float.Parse(text)), widget => new(get(widget)), (widget, v) => set(widget, v.X));

    static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
}

/// <param name="Ease">Of the way to this key.</param>
/// <param name="TrackStart">The time at which the key's track begins.</param>
sealed record Keyframe(float Time, float TrackStart, Ease Ease, string? Label)
{
    public Vector4 Value { get; set; }
}

/// <summary>The keys of one property of one widget, in order of time.</summary>
sealed class Channel(Widget target, Animated property, IEnumerable<Keyframe> keys)
{
    Vector4 initial;

    public Animated Property => property;
    public Keyframe[] Keys { get; } = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Set once the last key is shown; from then on the property is free for others to change.</summary>
    public bool IsFinished { get; set; }

    public void Begin() => initial = property.Get(target);

    public void Show(float time)
    {
        if (IsFinished)
            return;
        IsFinished = time >= Keys[^1].Time;
        property.Set(target, IsFinished ? Keys[^1].Value : ValueAt(time));
    }

    Vector4 ValueAt(float time)
    {
        int next = 0;
        while (Keys[next].Time <= time)
            next++;

        var to = Keys[next];
        if (next == 0 && to.Time == to.TrackStart)
            return to.Value;

        var (from, start) = next == 0
            ? (initial, to.TrackStart)
            : (Keys[next - 1].Value, Math.Max(Keys[next - 1].Time, to.TrackStart));
        return time <= start ? from : Vector4.Lerp(from, to.Value, to.Ease.At((time - start) / (to.Time - start)));
    }
}
