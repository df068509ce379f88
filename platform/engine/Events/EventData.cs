namespace Quarn;

public class EventData(EventSystem? system)
{
    public EventSystem? System { get; } = system;
}

/// <summary>What is known of one pointer. The same object is reused for its later events, so copy what must last.</summary>
public sealed class PointerData(EventSystem? system) : EventData(system)
{
    public int PointerId { get; set; } = PointerEvent.Mouse;

    /// <summary>Logical pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The way travelled since this pointer's previous event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches; positive Y scrolls towards the top.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>1 for a single click, 2 for the second of a quick pair on one object, and so on.</summary>
    public int ClickCount { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The front-most object under the pointer.</summary>
    public SceneObject? Hovered { get; set; }

    /// <summary>The object that was hit when the press began.</summary>
    public SceneObject? RawPressed { get; set; }

    /// <summary>The object that receives the press: <see cref="RawPressed"/> or one of its parents.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object that receives the drag: <see cref="RawPressed"/> or one of its parents.</summary>
    public SceneObject? Dragged { get; set; }
}
