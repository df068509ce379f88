namespace ProjectApp;

/// <summary>Ad placements, by the host's names for them.</summary>
public static class AdsConst
{
    /// <summary>Whether this one is loaded decides for every interstitial.</summary>
    public const string ClosePanel_InterstitialAdId = "Interstitial_fs_close";

    public const string GetReward_InterstitialAdId = "Interstitial_fs_task";
    public const string GameOver_InterstitialAdId = "gameover_fs_close";
    public const string GameBack_InterstitialAdId = "interstitial_game_back";
    public const string GameEnd_InterstitialAdId = "interstitial_game_end";
    public const string IndexReward_VideoAdId = "INDEX_REWARD";

    /// <summary>The rewarded-video placement in use.</summary>
    public static string Video_AdId { get; set; } = "RewardVideo_fs_mediation";
}
