using Quarn.Tweening;

namespace Lumo;

/// <summary>Moves a panel's content along one axis, by dragging, flinging or the wheel.</summary>
public sealed class Scroller
{
    const float WheelStep = 120;
    const float WheelTime = 0.18f;
    const float GlideTime = 0.9f;

    /// <summary>Pixels a second below which a release is a stop rather than a fling.</summary>
    const float MinFlingSpeed = 150;

    /// <summary>Seconds that the pointer may rest before its release and still fling.</summary>
    const float MaxFlingPause = 0.08f;

    const float ThumbWidth = 6;
    const float MinThumbLength = 40;

    static readonly Color ThumbColor = new(0.6f, 0.55f, 0.75f, 0.55f);

    readonly Panel panel;
    readonly int axis;
    float offset, goal, grip, speed;
    (float Time, float Offset) sample;
    Tween? glide;
    bool isFlung;

    internal Scroller(Panel panel, bool isHorizontal) => (this.panel, axis) = (panel, isHorizontal ? 0 : 1);

    /// <summary>How far the content is scrolled from its start, within 0 and <see cref="Range"/>.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Catch();
            MoveTo(value);
        }
    }

    public float Range => Math.Max(0, panel.ContentSize[axis] - panel.Size[axis]);

    internal bool IsHorizontal => axis == 0;

    internal Vector2 Displacement => IsHorizontal ? new(offset, 0) : new(0, offset);

    /// <summary>Whether a drag in this direction is one for this scroller.</summary>
    internal bool Follows(Vector2 travel) => Range > 0 && Math.Abs(travel[axis]) >= Math.Abs(travel[1 - axis]);

    /// <summary>Stops any glide, and tells whether it was a fling still well under way.</summary>
    internal bool Catch()
    {
        bool wasFlying = isFlung && Math.Abs(goal - offset) > PointerEvent.DragThreshold;
        glide?.Kill();
        (glide, isFlung, goal) = (null, false, offset);
        return wasFlying;
    }

    internal void BeginDrag(Vector2 point)
    {
        grip = offset + panel.GlobalToLocal(point)[axis];
        (sample, speed) = ((Time.UnscaledElapsed, offset), 0);
    }

    internal void DragTo(Vector2 point)
    {
        MoveTo(grip - panel.GlobalToLocal(point)[axis]);
        if (Time.UnscaledElapsed - sample.Time is > 0 and var elapsed)
        {
            speed = float.Lerp(speed, (offset - sample.Offset) / elapsed, 0.6f);
            sample = (Time.UnscaledElapsed, offset);
        }
    }

    internal void EndDrag()
    {
        goal = offset;
        if (!panel.IsAlive || Math.Abs(speed) < MinFlingSpeed || Time.UnscaledElapsed - sample.Time > MaxFlingPause)
            return;

        // A cubic ease-out starts at three times its mean speed, so the glide takes up the pointer's speed.
        float distance = Math.Clamp(offset + speed * GlideTime / 3, 0, Range) - offset;
        GlideTo(offset + distance, 3 * distance / speed);
        isFlung = true;
    }

    internal void Turn(Vector2 notches) => GlideTo(goal - WheelStep * (notches.Y - (IsHorizontal ? notches.X : 0)), WheelTime);

    internal void Clamp()
    {
        if (offset > 0 && offset > Range)
            Offset = Range;
    }

    /// <summary>Draws the position marker, in the content's coordinates.</summary>
    internal void DrawThumb(Painter painter)
    {
        if (Range is not (> 0 and var range))
            return;

        float view = panel.Size[axis];
        var size = new Vector2(ThumbWidth);
        size[axis] = Math.Max(MinThumbLength, view * view / (view + range));
        var corner = panel.Size - size;
        corner[axis] = offset + (view - size[axis]) * offset / range;
        painter.FillRect(new Rect(corner, size), ThumbColor, ThumbWidth / 2);
    }

    void GlideTo(float target, float duration)
    {
        Catch();
        goal = Math.Clamp(target, 0, Range);
        glide = Tween.Value(offset, goal, duration, MoveTo).OwnedBy(panel).Eased(Ease.OutCubic);
    }

    void MoveTo(float value)
    {
        offset = Math.Clamp(value, 0, Range);
        if (glide is null)
            goal = offset;
        panel.OnScrolled();
    }
}
