namespace Lumo;

/// <summary>The fonts and sounds that all widgets share.</summary>
public static class UiSettings
{
    static Values Current => Engine.Service<Values>();

    /// <summary>From 0 to 1, for buttons and transitions.</summary>
    public static float SoundVolume
    {
        get => Current.SoundVolume;
        set => Current.SoundVolume = value;
    }

    /// <summary>What a button without a sound of its own plays.</summary>
    public static AudioClip? ButtonSound
    {
        get => Current.ButtonSound;
        set => Current.ButtonSound = value;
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

    internal static void Play(string path) => Play(Resources.Store.Load<AudioClip>(path));

    internal static void Play(AudioClip? clip)
    {
        if (clip is null || SoundVolume <= 0)
            return;

        var speaker = Stage.SceneObject;
        var source = speaker.Components.OfType<AudioSource>().FirstOrDefault(idle => !idle.IsPlaying) ?? speaker.Add<AudioSource>();
        (source.Clip, source.Volume) = (clip, SoundVolume);
        source.Play();
    }

    sealed class Values
    {
        public float SoundVolume { get; set; } = 1;
        public AudioClip? ButtonSound { get; set; }
        public string DefaultFontName { get; set; } = "";
        public Dictionary<string, Font> Fonts { get; } = [];
    }
}
