namespace Quarn.UI;

/// <summary>
/// How scrolled content moves along one axis: it follows a drag and stretches past its ends, glides on after a fling,
/// eases to where the wheel sends it and springs back inside its range. The owner steps it once a frame.
/// </summary>
/// <param name="range">The largest offset: how much longer the content is than its view.</param>
public sealed class ScrollMotion(Func<float> range)
{
    /// <summary>Pixels that one notch of the wheel moves the content.</summary>
    public const float WheelStep = 120;

    const float ThumbWidth = 6;
    const float MinThumbLength = 40;

    /// <summary>The share of its speed that a fling keeps after one second.</summary>
    const float Glide = 0.1f;

    /// <summary>The share of a drag that the content follows beyond its ends.</summary>
    const float Resistance = 0.35f;

    /// <summary>How fast, per second, the content closes in on an end or on the wheel's goal.</summary>
    const float Spring = 18;

    /// <summary>Pixels a second below which a release is a stop rather than a fling.</summary>
    const float MinFlingSpeed = 150;

    /// <summary>Pixels a second below which the content stops.</summary>
    const float RestSpeed = 8;

    float offset, speed, heldAt;
    float? goal;
    bool isHeld;

    /// <summary>Pixels of content before the start of the view; outside 0 and <see cref="Range"/> only while it moves.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Stop();
            offset = Limit(value);
        }
    }

    public float Range => Math.Max(0, range());

    /// <summary>Whether it is held, gliding, easing or springing back; at rest it stands inside its range.</summary>
    public bool IsMoving => isHeld || speed != 0 || goal is not null || offset != Limit(offset);

    /// <summary>Stops the content where it is, and tells whether it was gliding on by more than a drag's threshold.</summary>
    public bool Catch()
    {
        // An exponential glide still has its speed divided by the log of its decay to go.
        bool wasGliding = !isHeld && Math.Abs(speed) / MathF.Log(1 / Glide) > PointerEvent.DragThreshold;
        (speed, goal) = (0, null);
        return wasGliding;
    }

    /// <summary>Lets go without a fling, and puts the content at rest inside its range.</summary>
    public void Stop() => (isHeld, speed, goal, offset) = (false, 0, null, Limit(offset));

    public void Hold()
    {
        Catch();
        (isHeld, heldAt) = (true, offset);
    }

    /// <summary>Moves the held content by <paramref name="moved"/> pixels of pointer travel, in the direction of a growing offset.</summary>
    public void DragBy(float moved) => offset += offset + moved == Limit(offset + moved) ? moved : moved * Resistance;

    /// <summary>Lets go: a quick release flings the content on; a slow one, or one after a rest, leaves it to stop or spring back.</summary>
    public void Release()
    {
        if (!isHeld)
            return;

        isHeld = false;
        if (Math.Abs(speed) < MinFlingSpeed)
            speed = 0;
    }

    /// <summary>Eases towards the start by <see cref="WheelStep"/> pixels a notch, adding to any turn under way.</summary>
    public void Turn(float notches) => (goal, speed) = (Limit((goal ?? offset) - notches * WheelStep), 0);

    /// <summary>Puts content at rest back inside a range that has shrunk, at once.</summary>
    public void Clamp()
    {
        if (!isHeld && speed == 0 && goal is null)
            offset = Limit(offset);
    }

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        if (isHeld)
        {
            // Smoothed over about a twentieth of a second, so that a pointer that rests before its release loses its speed.
            speed = float.Lerp(speed, (offset - heldAt) / seconds, Math.Min(1, 20 * seconds));
            heldAt = offset;
            return;
        }

        if (goal is null && offset != Limit(offset))
            goal = Limit(offset);

        if (goal is float target)
        {
            // Closing in on an end brakes whatever glide carried the content past it.
            target = Limit(target);
            speed *= MathF.Exp(-2 * Spring * seconds);
            offset = float.Lerp(target, offset, MathF.Exp(-Spring * seconds)) + speed * seconds;
        }
        else
        {
            offset += speed * seconds;
            speed *= MathF.Pow(Glide, seconds);
        }

        if (Math.Abs(speed) < RestSpeed)
            speed = 0;
        if (speed == 0 && goal is float end && Math.Abs(offset - Limit(end)) < 0.5f)
            (offset, goal) = (Limit(end), null);
    }

    /// <summary>Paints the position marker along the far edge of <paramref name="view"/>, whose top or left shows offset 0.</summary>
    public void DrawThumb(Painter painter, Rect view, Color color, bool isHorizontal = false)
    {
        if (Range is not (> 0 and var length))
            return;

        float along = isHorizontal ? view.Width : view.Height;
        float size = Math.Max(MinThumbLength, along * along / (along + length));
        float start = (along - size) * Limit(offset) / length;
        var thumb = isHorizontal
            ? new Rect(view.X + start, view.Max.Y - ThumbWidth, size, ThumbWidth)
            : new Rect(view.Max.X - ThumbWidth, view.Y + start, ThumbWidth, size);
        painter.FillRect(thumb, color, ThumbWidth / 2);
    }

    float Limit(float value) => Math.Clamp(value, 0, Range);
}
