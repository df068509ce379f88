namespace Lumo;

/// <summary>The fonts and sounds that all widgets share.</summary>
public static class UiSettings
{
    static Values Current => Engine.Service<Values>();

    /// <summary>From 0 to 1, for buttons and transitions, and for the engine's own buttons too.</summary>
    public static float SoundVolume
    {
        get => InterfaceSound.Volume;
        set => InterfaceSound.Volume = value;
    }

    /// <summary>What a button without a sound of its own plays.</summary>
    public static AudioClip? ButtonSound
    {
        get => InterfaceSound.ButtonClip;
        set => InterfaceSound.ButtonClip = value;
    }

    /// <summary>The registered font for texts whose style names none.</summary>
    public static string DefaultFontName
    {
        get => Current.DefaultFontName;
        set => Current.DefaultFontName = value;
    }

    internal static Font? DefaultFont => FindFont(DefaultFontName);

    public static void RegisterFont(string name, Font font) => Current.Fonts[name] = font;

    public static Font? FindFont(string name) => Current.Fonts.GetValueOrDefault(name);

    internal static void Play(string path) => InterfaceSound.Play(Resources.Store.Load<AudioClip>(path));

    sealed class Values
    {
        public string DefaultFontName { get; set; } = "";
        public Dictionary<string, Font> Fonts { get; } = [];
    }
}
