namespace Quarn;

public enum HapticPattern
{
    None,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Touch feedback. The host has only a vibration motor, so each pattern is a pulse of its own length and strength.</summary>
public static class Haptics
{
    public static void Vibrate() => Play(HapticPattern.MediumImpact);

    public static void Play(HapticPattern pattern)
    {
        var (milliseconds, amplitude) = pattern switch
        {
            HapticPattern.Selection => (10, 60),
            HapticPattern.Success => (90, 150),
            HapticPattern.Warning => (140, 200),
            HapticPattern.Failure => (220, 255),
            HapticPattern.LightImpact => (20, 80),
            HapticPattern.MediumImpact => (40, 160),
            HapticPattern.HeavyImpact => (70, 255),
            _ => (0, 0),
        };
        if (milliseconds > 0)
            Device.Vibrate(milliseconds, amplitude);
    }
}
