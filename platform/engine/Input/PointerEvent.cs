namespace Quarn;

public enum PointerAction
{
    Move,
    Down,
    Up,

    /// <summary>The press is over without a release: nothing may be clicked.</summary>
    Cancel,

    /// <summary>The pointer is no longer over the receiver: it left the window, was lifted, or something else covers it.</summary>
    Leave,
    Wheel,
}

/// <summary>One thing that the mouse or a finger did.</summary>
/// <param name="Point">Logical pixels from the top left, as everything is painted.</param>
/// <param name="Id"><see cref="Mouse"/>, or the number of a finger.</param>
/// <param name="Wheel">Notches turned; positive Y is away from the user, which scrolls towards the top.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Point, int Id = PointerEvent.Mouse, Vector2 Wheel = default)
{
    public const int Mouse = -1;

    /// <summary>Logical pixels that a pressed pointer travels before it drags.</summary>
    public const float DragThreshold = 12;

    /// <summary>The point measured from the bottom left, as cameras measure the screen.</summary>
    public Vector2 ScreenPosition => new(Point.X, Screen.Height - Point.Y);
}
