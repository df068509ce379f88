/*
 * Gathers pointer, key and text events in a queue and once per frame, in Step, turns them into the
 * state that Input exposes. Pointer events update the position and touches and then go to the
 * PointerRouter; keys go to the overlays first, then to the focused editor or the key sets. Focus
 * ties the two paths together: a press decides which TextEditor later keys and text reach.
 */
namespace Quarn;

/// <summary>A queued event; exactly one member is set.</summary>
readonly record struct RawInput(PointerEvent? Pointer = null, KeyEvent? Key = null, string? Text = null);

/// <summary>The queue of raw events and the state that they add up to.</summary>
sealed class InputState
{
    readonly Queue<RawInput> queue = new();
    bool focusClaimed;

    public Vector2 PointerPosition { get; private set; }
    public Vector2 Wheel { get; private set; }
    public KeyModifiers Modifiers { get; private set; }
    public TextEditor? FocusedEditor { get; private set; }
    public List<Touch> Touches { get; } = [];
    public HashSet<Key> Pressed { get; } = [];
    public HashSet<Key> Held { get; } = [];

    public void Queue(RawInput input) => queue.Enqueue(input);

    public void SetFocus(TextEditor? editor)
    {
        // Set before the early return, so pressing the field that already has the focus also
        // counts as a claim and keeps it.
        focusClaimed = editor is not null;
        if (editor == FocusedEditor)
            return;

        // The new editor is in place before either is notified, so handlers already see the final
        // IsFocused.
        var previous = FocusedEditor;
        FocusedEditor = editor;
        previous?.NotifyFocus(false);
        editor?.NotifyFocus(true);
    }

    /// <summary>The frame's input step. While the game is paused, only overlays hear anything.</summary>
    public void Step()
    {
        ForgetLastFrame();
        var router = Engine.Service<PointerRouter>();
        router.FollowPause();

        while (queue.TryDequeue(out var input))
        {
            // Caught per event, so one failing handler does not cost the rest of the queue.
            try
            {
                if (input.Pointer is { } pointer)
                    HandlePointer(pointer, router);
                else if (input.Key is { } key)
                    HandleKey(key, router);
                else if (!router.IsPaused)
                    FocusedEditor?.Insert(input.Text!);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void ForgetLastFrame()
    {
        Wheel = Vector2.Zero;
        Pressed.Clear();
        Touches.RemoveAll(touch => touch.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Began = false };
    }

    void HandlePointer(PointerEvent pointer, PointerRouter router)
    {
        // Tracked before routing, so that receivers already read this event's position and
        // touches.
        Track(pointer);
        focusClaimed = false;
        router.Route(pointer);
        if (pointer.Action == PointerAction.Down && !focusClaimed)
            SetFocus(null);
    }

    void Track(PointerEvent pointer)
    {
        Wheel += pointer.Wheel;
        if (pointer.Action is not (PointerAction.Leave or PointerAction.Cancel))
            PointerPosition = pointer.ScreenPosition;

        bool ends = pointer.Action is PointerAction.Up or PointerAction.Cancel;
        for (int i = 0; i < Touches.Count; i++)
        {
            // An ended touch stays listed until the next step, so its id can recur: Down, Up, Down
            // in one frame gives two entries, the first both begun and ended.
            if (Touches[i].Id == pointer.Id && !Touches[i].Ended)
            {
                Touches[i] = Touches[i] with { Position = PointerPosition, Ended = ends };
                return;
            }
        }

        if (pointer.Action == PointerAction.Down)
            Touches.Add(new Touch(pointer.Id, PointerPosition, Began: true, Ended: false));
    }

    void HandleKey(KeyEvent key, PointerRouter router)
    {
        Modifiers = key.Modifiers;
        // Releases come before the overlay and pause checks, so a key let go during a pause does
        // not stay in Held.
        if (!key.IsDown)
        {
            Held.Remove(key.Key);
            return;
        }

        if (OverlayTakes(key) || router.IsPaused)
            return;

        if (FocusedEditor is { } editor)
        {
            editor.Press(key.Key, key.Modifiers);
        }
        else if (!key.IsRepeat)
        {
            Pressed.Add(key.Key);
            Held.Add(key.Key);
        }
    }

    static bool OverlayTakes(KeyEvent key)
    {
        var overlays = Engine.Current.Overlays;
        for (int i = overlays.Count - 1; i >= 0; i--)
        {
            if (overlays[i].OnKey(key))
                return true;
        }

        return false;
    }
}
