namespace Quarn;

/// <summary>A streak that tapers away along the path that its object has just taken.</summary>
public sealed class Trail : Renderer
{
    readonly List<(Vector2 Position, float Age)> points = [];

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

        for (int i = 1; i < points.Count; i++)
            DrawSegment(painter, points[i - 1], points[i]);
    }

    /// <summary>Short pieces of growing width keep the edge smooth however fast the object moved.</summary>
    void DrawSegment(Painter painter, (Vector2 Position, float Age) from, (Vector2 Position, float Age) to)
    {
        const int Pieces = 3;
        Vector2 start = ToPainter(from.Position), step = (ToPainter(to.Position) - start) / Pieces;
        for (int i = 0; i < Pieces; i++)
        {
            float taper = 1 - float.Lerp(from.Age, to.Age, (i + 1f) / Pieces) / Lifetime;
            painter.DrawLine(start + step * i, start + step * (i + 1), Color, Width * PixelsPerUnit * taper);
        }
    }
}
