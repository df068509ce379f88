using Quarn.UI;

namespace Mm.Scripts.Tools;

public static class MmLanguageTools
{
    public static string Get(string key) => key;

    public static void Translate(Label text, string key) => SetText(text, key);

    public static void SetText(Label text, string key)
    {
        text.Text = Get(key);
        MmFontTools.SetMmFont(text);
    }
}

/// <summary>The font of the reward layer's pages, where a game gives one.</summary>
public static class MmFontTools
{
    static Font? mmFont;

    public static void InitMmFont(Font? font) => mmFont = font ?? mmFont;

    public static void SetMmFont(Label text) => text.Font = mmFont ?? text.Font;
}
