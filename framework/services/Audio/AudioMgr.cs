using Lumo;

namespace Velkor;

/// <summary>Plays music and effects by clip name, under two switches that are kept in the preferences.</summary>
public sealed class AudioMgr : BaseMonoMgr<AudioMgr>
{
    public const string ResourceDir = "Audio/";

    const string DefaultButtonSound = "ui_ButtonDefault";
    const string BgmKey = "AudioMgr_isOpenBGM";
    const string EffectKey = "AudioMgr_isOpenEffect";

    readonly Dictionary<string, AudioClip?> audioClipCacheDict = [];
    readonly List<AudioSource> dynamicEffectSources = [];
    SceneObject dynamicEffectSourcesGo = null!;
    AudioSource m_bgmSource = null!;
    AudioSource m_effectSource = null!;
    AudioSource? newSource;
    bool isOpenBGM;
    bool isOpenEffect;

    /// <summary>While off, the music source still takes clips, and plays the latest when switched on.</summary>
    public bool IsOpenBGM
    {
        get => isOpenBGM;
        set
        {
            isOpenBGM = value;
            PrefsUtil.WriteBool(BgmKey, value);
            if (m_bgmSource is null)
                return;

            m_bgmSource.Enabled = value;
            if (value)
                m_bgmSource.Play();
            else
                m_bgmSource.Pause();
        }
    }

    /// <summary>Effects that are playing go on. The volume of the UI's own sounds is left to the caller.</summary>
    public bool IsOpenEffect
    {
        get => isOpenEffect;
        set
        {
            isOpenEffect = value;
            PrefsUtil.WriteBool(EffectKey, value);
        }
    }

    public float BgmVolume
    {
        get => m_bgmSource.Volume;
        set => m_bgmSource.Volume = value;
    }

    public float EffectVolume
    {
        get => m_effectSource.Volume;
        set => m_effectSource.Volume = value;
    }

    public override void Init()
    {
        base.Init();
        Owner.Add<AudioListener>();
        m_bgmSource = Owner.Add(new AudioSource { Loop = true });
        m_effectSource = Owner.Add<AudioSource>();
        dynamicEffectSourcesGo = new SceneObject("DynamicAudioSource", Transform);
        InitAudioMode();
    }

    public void InitAudioMode()
    {
        isOpenBGM = PrefsUtil.ReadBool(BgmKey, true);
        isOpenEffect = PrefsUtil.ReadBool(EffectKey, true);
        UiSettings.SoundVolume = isOpenEffect ? 1 : 0;
    }

    /// <summary>Takes the permanent set's clips from the asset cache, once the set has arrived.</summary>
    public void InitPermanentAudioClip()
    {
        foreach (var (path, kind) in ResMgr.Instance.GetPermanentAssets())
        {
            if (kind == UAssetType.AudioClip)
                audioClipCacheDict[path] = ResMgr.Loader.GetInCache<AudioClip>(path);
        }
    }

    public void InitDefaultButtonSound(string? btnSound = null)
    {
        string name = string.IsNullOrEmpty(btnSound) ? DefaultButtonSound : btnSound;
        if (ResMgr.Loader.SyncLoadAudioClip(ResourceDir + name) is { } clip)
            UiSettings.ButtonSound = clip;
    }

    /// <summary>One extra source for a caller's own use; every call answers the same one.</summary>
    public AudioSource NewAudioSource() => newSource ??= Owner.Add<AudioSource>();

    /// <summary>The music that is already set is not restarted, and a missing clip leaves it playing.</summary>
    public void PlayBGM(string? audioName)
    {
        if (string.IsNullOrEmpty(audioName) || m_bgmSource.Clip?.Name == audioName || FindClip(audioName) is not { } clip)
            return;

        m_bgmSource.Clip = clip;
        if (isOpenBGM)
            m_bgmSource.Play();
    }

    public void StopBGM() => StopOnceEffect(m_bgmSource);

    public void PlayUIAudio() => PlayOnceEffect(DefaultButtonSound);

    /// <summary>Cuts off the single effect that is playing.</summary>
    public void PlayOnceEffect(string? audioName, bool isLoop = false) => PlayOnceEffect(m_effectSource, audioName, isLoop);

    public void PlayOnceEffect(AudioSource source, string? audioName, bool isLoop = false)
    {
        if (!isOpenEffect || string.IsNullOrEmpty(audioName) || ClipFor(source, audioName) is not { } clip)
            return;

        source.Stop();
        source.Loop = isLoop;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Does nothing while a single effect is playing.</summary>
    public void PlayFullOnceEffect(string? audioName) => PlayFullOnceEffect(m_effectSource, audioName);

    public void PlayFullOnceEffect(AudioSource source, string? audioName)
    {
        if (!source.IsPlaying)
            PlayOnceEffect(source, audioName);
    }

    public void StopOnceEffect() => StopOnceEffect(m_effectSource);

    public void StopOnceEffect(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
    }

    public void PauseOnceEffect() => m_effectSource.Pause();

    public void ContinuousOnceEffect() => m_effectSource.Play();

    /// <summary>Plays over whatever else is playing, after <paramref name="delay"/> seconds.</summary>
    public void PlayDynamicEffect(string? audioName, float delay = 0)
    {
        if (!isOpenEffect || string.IsNullOrEmpty(audioName))
            return;

        var source = dynamicEffectSources.Find(static pooled => !pooled.IsPlaying);
        if (source is null)
            dynamicEffectSources.Add(source = dynamicEffectSourcesGo.Add<AudioSource>());
        if (ClipFor(source, audioName) is not { } clip)
            return;

        source.Clip = clip;
        source.Play(delay);
    }

    public void PlayPlayGameAudio(string? audioName, float delay = 0) => PlayDynamicEffect(audioName, delay);

    AudioClip? ClipFor(AudioSource source, string audioName) => source.Clip?.Name == audioName ? source.Clip : FindClip(audioName);

    // Before the first scene there is no loader, and only permanent clips can play.
    AudioClip? FindClip(string audioName)
    {
        string path = ResourceDir + audioName;
        return audioClipCacheDict.TryGetValue(path, out var clip)
            ? clip
            : SceneMgr.Instance.GetCurrLoader()?.GetCache<AudioClip>(path, UAssetType.AudioClip);
    }
}
