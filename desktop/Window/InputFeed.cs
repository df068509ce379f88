/*
 * Translates SDL events into the engine's input events, one at a time, as WindowLoop passes them
 * on. Take picks a case by event type: pointers go through QueueMouse or QueueFinger, while keys
 * and text go straight to Input. SDL gives touch positions as fractions of the window but mouse
 * positions in window coordinates, so the mouse ones are divided by the window's size, and both
 * then go through the same ToLogical. The finger table is the state kept between events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Tallyon.Desktop;

/// <summary>Queues SDL's mouse, touch, wheel, key and text events for the engine.</summary>
sealed class InputFeed(GameWindow window)
{
    // SDL's finger ids are 64-bit and arbitrary; the engine's are the lowest free numbers.
    readonly List<SDL_FingerID?> fingers = [];

    /// <summary>
    /// An event without a case is dropped, as are mouse buttons other than the left and text that
    /// comes back null.
    /// </summary>
    public void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                QueueMouse(PointerAction.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                QueueMouse(e.button.down ? PointerAction.Down : PointerAction.Up, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                QueueMouse(PointerAction.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // A leave event has no position of its own, so it gets one just outside the
                // window's top left corner.
                QueueMouse(PointerAction.Leave, -1, -1);
                break;
            case SDL_EVENT_FINGER_DOWN:
                QueueFinger(PointerAction.Down, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                QueueFinger(PointerAction.Move, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                QueueFinger(PointerAction.Up, e.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                QueueFinger(PointerAction.Cancel, e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Input.Queue(new KeyEvent(ToKey(e.key.key), e.key.down, ToModifiers(e.key.mod), e.key.repeat));
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                Input.QueueText(text);
                break;
        }
    }

    /// <summary>
    /// Android's back key counts as Escape and the keypad's Enter as Enter. A key without an entry
    /// becomes Key.None, and its event is queued all the same.
    /// </summary>
    static Key ToKey(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_P => Key.P,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => Key.None,
    };

    static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        // On a Mac the Command key is reported as Control, and the Control key itself sets
        // nothing. Each mask covers the left and right keys together, hence the tests for
        // non-zero.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
            | ((held & command) != 0 ? KeyModifiers.Control : 0)
            | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : 0);
    }

    void QueueMouse(PointerAction action, float x, float y, Vector2 wheel = default) =>
        Input.Queue(new PointerEvent(action, window.ToLogical(new Vector2(x, y) / window.Size), PointerEvent.Mouse, wheel));

    /// <summary>
    /// A finger keeps its number from its first event until it lifts or is cancelled. If A and B
    /// hold 0 and 1 and A lifts, slot 0 becomes null; the next finger gets 0 while B stays 1.
    /// </summary>
    void QueueFinger(PointerAction action, in SDL_TouchFingerEvent finger)
    {
        int id = fingers.IndexOf(finger.fingerID);
        if (id < 0)
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            id = fingers.IndexOf(null);
        }

        // Freeing the slot does not touch id, so the last event still carries the finger's number.
        // Slots are emptied and not removed, since removal would renumber the fingers after it.
        fingers[id] = action is PointerAction.Up or PointerAction.Cancel ? null : finger.fingerID;
        Input.Queue(new PointerEvent(action, window.ToLogical(new Vector2(finger.x, finger.y)), id));
    }
}
