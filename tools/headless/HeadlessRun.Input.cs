namespace Tallyon.Headless;

// Acts as the user would, through the same queue as the window, and steps the frames that deliver it.
// Points are logical pixels from the top left, as in a screenshot.
public partial class HeadlessRun
{
    public void MovePointer(Vector2 point) => Send(new PointerEvent(PointerAction.Move, point));

    public void Press(Vector2 point) => Send(new PointerEvent(PointerAction.Down, point));

    public void Release(Vector2 point) => Send(new PointerEvent(PointerAction.Up, point));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    /// <summary>Positive notches scroll towards the top.</summary>
    public void TurnWheel(Vector2 point, float notches) =>
        Send(new PointerEvent(PointerAction.Wheel, point, Wheel: new Vector2(0, notches)));

    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.Queue(new KeyEvent(key, IsDown: true, modifiers));
        Input.Queue(new KeyEvent(key, IsDown: false));
        Step();
    }

    public void Send(PointerEvent pointer)
    {
        Input.Queue(pointer);
        Step();
    }
}
