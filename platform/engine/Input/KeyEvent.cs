namespace Quarn;

/// <summary>The keys that mean something by themselves or in a shortcut; all others arrive as typed text only.</summary>
public enum Key
{
    None,

    /// <summary>Also the phone's Back key.</summary>
    Escape,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    Enter,
    Tab,
    Backspace,
    Delete,
    A,
    C,
    P,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
    Alt = 4,
}

/// <param name="IsRepeat">The key is being held and the system repeats it.</param>
public readonly record struct KeyEvent(Key Key, bool IsDown, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false);
