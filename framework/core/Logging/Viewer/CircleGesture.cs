namespace VelkorPlugin;

/// <summary>Counts the circles of one stroke by how far its direction has turned.</summary>
sealed class CircleGesture
{
    /// <summary>Pixels. Shorter moves are the tremble of a hand and say nothing about direction.</summary>
    const float MinStep = 16;

    /// <summary>Radians. A sharper corner is a scribble back and forth, and starts the count again.</summary>
    const float MaxCorner = 2.2f;

    Vector2? last;
    float? heading;
    float turned;

    public float Circles => Math.Abs(turned) / MathF.Tau;

    public void Reset() => (last, heading, turned) = (null, null, 0);

    public void MoveTo(Vector2 point)
    {
        var step = point - (last ??= point);
        if (step.Length() < MinStep)
            return;

        float direction = MathF.Atan2(step.Y, step.X);
        float corner = MathF.IEEERemainder(direction - (heading ?? direction), MathF.Tau);
        turned = Math.Abs(corner) > MaxCorner ? 0 : turned + corner;
        (last, heading) = (point, direction);
    }
}
