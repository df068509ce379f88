using System.Runtime.InteropServices;

namespace Quarn;

/// <summary>A streak that tapers away along the path that its object has just taken.</summary>
public sealed class Trail : Renderer
{
    readonly List<(Vector2 Position, float Age)> points = [];

    /// <summary>The points in the painter's units, and the width at each, kept so that drawing allocates nothing.</summary>
    readonly List<Vector2> shape = [];
    readonly List<float> widths = [];

    /// <summary>Seconds that a point of the path stays visible.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    protected override bool DrawsInWorldSpace => true;

    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < points.Count; i++)
            points[i] = (points[i].Position, points[i].Age + Time.Delta);
        while (points.Count > 0 && points[0].Age >= Lifetime)
            points.RemoveAt(0);
    }

    // The path is noted here rather than in an update because an embedded scene learns its place only as it is drawn.
    protected override void Draw(Painter painter)
    {
        var head = Transform.Position.XY();
        if (points.Count == 0 || points[^1].Position != head)
            points.Add((head, 0));
        if (points.Count < 2)
            return;

        shape.Clear();
        widths.Clear();
        foreach (var (position, age) in points)
        {
            shape.Add(ToPainter(position));
            widths.Add(Width * PixelsPerUnit * (1 - age / Lifetime));
        }

        painter.DrawRibbon(CollectionsMarshal.AsSpan(shape), CollectionsMarshal.AsSpan(widths), Color);
    }
}
