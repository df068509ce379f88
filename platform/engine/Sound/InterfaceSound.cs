namespace Quarn;

/// <summary>The clicks and other short sounds of every kind of page, under one volume.</summary>
public static class InterfaceSound
{
    static State Current => Engine.Service<State>();

    /// <summary>What a button without a sound of its own plays.</summary>
    public static AudioClip? ButtonClip
    {
        get => Current.ButtonClip;
        set => Current.ButtonClip = value;
    }

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => Current.Volume;
        set => Current.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Plays the clip once. It needs no scene object, so it outlasts the page that a click closes.</summary>
    public static void Play(AudioClip? clip)
    {
        if (clip is null || Volume == 0)
            return;

        var voice = Current.NextVoice();
        lock (Engine.Current.Mixer.Gate)
            (voice.Clip, voice.Cursor, voice.Volume) = (clip, 0, Volume);
    }

    sealed class State
    {
        /// <summary>One sound more than this cuts off the oldest.</summary>
        const int VoiceCount = 8;

        readonly Voice?[] voices = new Voice?[VoiceCount];
        int last;

        public AudioClip? ButtonClip { get; set; }
        public float Volume { get; set; } = 1;

        public Voice NextVoice()
        {
            last = (last + 1) % VoiceCount;
            if (voices[last] is { } used)
                return used;

            var voice = voices[last] = new Voice();
            Engine.Current.Mixer.Add(voice);
            return voice;
        }
    }
}
