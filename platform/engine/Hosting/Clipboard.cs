namespace Quarn;

public static class Clipboard
{
    /// <summary>Empty when the system's clipboard holds no text.</summary>
    public static string Text
    {
        get => Engine.Current.Options.System?.ClipboardText ?? "";
        set => Engine.Current.Options.System?.ClipboardText = value;
    }
}
