using Lumo;

/// <summary>The sound switches as the player sees them: button clicks count as effects.</summary>
public static class SettingGlobal
{
    public static bool isOpenDrr { get; set; }

    public static bool isOpenBgm
    {
        get => AudioMgr.Instance.IsOpenBGM;
        set => AudioMgr.Instance.IsOpenBGM = value;
    }

    public static bool isOpenSfx
    {
        get => AudioMgr.Instance.IsOpenEffect && UiSettings.SoundVolume > 0;
        set => (AudioMgr.Instance.IsOpenEffect, UiSettings.SoundVolume) = (value, value ? 1 : 0);
    }

    public static bool isOpenSound
    {
        get => isOpenBgm || isOpenSfx;
        set => isOpenBgm = isOpenSfx = value;
    }
}
