namespace Quarn;

/// <summary>Input is queued from any caller; the next frame hands it out, in order, and then shows the result here.</summary>
public static class Input
{
    static InputState State => Engine.Service<InputState>();

    /// <summary>Where a pointer was last seen, in logical pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>In the order in which they came down. A touch is still listed in the frame that ends it.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Notches that the wheel turned in this frame.</summary>
    public static Vector2 Wheel => State.Wheel;

    public static KeyModifiers Modifiers => State.Modifiers;

    /// <summary>The text that typing goes to, if any.</summary>
    public static TextEditor? FocusedEditor => State.FocusedEditor;

    /// <summary>Whether the window should have the system's text entry switched on.</summary>
    public static bool WantsText => FocusedEditor is not null;

    /// <summary>Whether the key went down in this frame. Keys that an overlay or a text field took are not reported.</summary>
    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static void Queue(PointerEvent pointer) => State.Queue(new RawInput(Pointer: pointer));

    public static void Queue(KeyEvent key) => State.Queue(new RawInput(Key: key));

    public static void QueueText(string text) => State.Queue(new RawInput(Text: text));
}
