using Lumo;

namespace ProjectApp;

/// <summary>Where rewards fly from and to. The title bar and the reward popup fill it in; positions are the UI root's.</summary>
public static class RewardConst
{
    /// <summary>Seconds that a counter takes to run to its new value.</summary>
    public const float textTime = 0.5f;

    public static string rewardAudio { get; set; } = "add_coin";

    public static Vector2 GpCardPos { get; set; }
    public static Vector2 CreditsPos { get; set; }
    public static Vector2 DailyTaskPos { get; set; }
    public static Vector2 CongratulationChestPos { get; set; }
    public static TextField? GpCardText { get; set; }
    public static TextField? CreditsText { get; set; }
    public static Widget? CreditsHighestObj { get; set; }
    public static Widget? GpCardHighestObj { get; set; }
    public static Widget? CreditsScaleObj { get; set; }
    public static Widget? GpCardScaleObj { get; set; }
}
