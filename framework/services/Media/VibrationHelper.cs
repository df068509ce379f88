namespace Velkor;

/// <summary>Vibration and haptics behind one switch, which is kept between runs and starts on.</summary>
public static class VibrationHelper
{
    const string SwitchKey = "Common_isOpenVibration";

    static bool? isOpenVibration;

    public static bool IsOpenVibration
    {
        get => isOpenVibration ??= PrefsUtil.ReadBool(SwitchKey, true);
        set
        {
            isOpenVibration = value;
            PrefsUtil.WriteBool(SwitchKey, value);
        }
    }

    public static void PlatformVibrate(long milliseconds, int amplitude)
    {
        if (IsOpenVibration && milliseconds != 0 && amplitude != 0)
            Channel.Current.vibrate(milliseconds, amplitude);
    }

    public static void PlatformCancelVibrate()
    {
        if (IsOpenVibration)
            Channel.Current.virateCancel();
    }

    public static void QuarnVibrate()
    {
        if (IsOpenVibration)
            Device.Vibrate();
    }

    public static void Vibrate()
    {
        if (IsOpenVibration)
            Haptics.Vibrate();
    }

    public static void Haptic(HapticPattern type)
    {
        if (IsOpenVibration)
            Haptics.Play(type);
    }

    public static void HapticLv0() => Haptic(HapticPattern.None);
    public static void HapticLv1() => Haptic(HapticPattern.Selection);
    public static void HapticLv2() => Haptic(HapticPattern.Success);
    public static void HapticLv3() => Haptic(HapticPattern.Warning);
    public static void HapticLv4() => Haptic(HapticPattern.Failure);
    public static void HapticLv5() => Haptic(HapticPattern.LightImpact);
    public static void HapticLv6() => Haptic(HapticPattern.MediumImpact);
    public static void HapticLv7() => Haptic(HapticPattern.HeavyImpact);
}
