using Quarn.UI;

namespace Lumo;

/// <summary>Moves a panel's content along one axis, by dragging, flinging or the wheel, with the engine's scroll motion.</summary>
public sealed class Scroller
{
    static readonly Color ThumbColor = new(0.6f, 0.55f, 0.75f, 0.55f);

    readonly Panel panel;
    readonly int axis;
    readonly ScrollMotion motion;
    float pointer;

    internal Scroller(Panel panel, bool isHorizontal)
    {
        (this.panel, axis) = (panel, isHorizontal ? 0 : 1);
        motion = new(() => Range);
    }

    /// <summary>How far the content is scrolled from its start; outside 0 and <see cref="Range"/> only while it moves.</summary>
    public float Offset
    {
        get => motion.Offset;
        set
        {
            motion.Offset = value;
            panel.OnScrolled();
        }
    }

    public float Range => Math.Max(0, panel.ContentSize[axis] - panel.Size[axis]);

    internal bool IsHorizontal => axis == 0;

    internal Vector2 Displacement => IsHorizontal ? new(motion.Offset, 0) : new(0, motion.Offset);

    /// <summary>Whether a drag in this direction is one for this scroller.</summary>
    internal bool Follows(Vector2 travel) => Range > 0 && Math.Abs(travel[axis]) >= Math.Abs(travel[1 - axis]);

    /// <summary>Stops any glide, and tells whether it was a fling still well under way.</summary>
    internal bool Catch()
    {
        bool wasGliding = motion.Catch();
        Wake();
        return wasGliding;
    }

    internal void BeginDrag(Vector2 point)
    {
        pointer = panel.GlobalToLocal(point)[axis];
        motion.Hold();
        Wake();
    }

    internal void DragTo(Vector2 point)
    {
        float at = panel.GlobalToLocal(point)[axis];
        motion.DragBy(pointer - at);
        pointer = at;
        panel.OnScrolled();
    }

    internal void EndDrag() => motion.Release();

    internal void Turn(Vector2 notches)
    {
        motion.Turn(notches.Y - (IsHorizontal ? notches.X : 0));
        Wake();
    }

    internal void Clamp()
    {
        float before = motion.Offset;
        motion.Clamp();
        if (motion.Offset != before)
            panel.OnScrolled();
    }

    /// <summary>Moves the content on by one frame, and tells whether it still moves.</summary>
    internal bool Step(float seconds)
    {
        if (!panel.IsAlive)
            return false;

        float before = motion.Offset;
        motion.Step(seconds);
        if (motion.Offset != before)
            panel.OnScrolled();
        return motion.IsMoving;
    }

    /// <summary>Draws the position marker, in the content's coordinates.</summary>
    internal void DrawThumb(Painter painter) => motion.DrawThumb(painter, new Rect(Displacement, panel.Size), ThumbColor, IsHorizontal);

    void Wake()
    {
        if (!Stage.MovingScrollers.Contains(this))
            Stage.MovingScrollers.Add(this);
    }
}
