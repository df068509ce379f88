namespace ProjectApp;

/// <summary>Seconds between the flushes of the player record's two queues.</summary>
public static class PreferencesConst
{
    public const float AutoDelaySaveTimeInterval = 5;

    public static readonly float SaveTimeInterval = AppConst.FrameRateTimestep;

    // An explicit constructor puts off reading the frame rate until the class is first used.
    static PreferencesConst()
    {
    }
}
