/*
 * Keeps settings that are reached statically: ad identifiers that start from AdsConst until
 * MmConfig.InitConfig overwrites them, resource path prefixes, and game-wide values.
 */
using ProjectApp;

namespace Mm.Scripts.Config;

public static class AdsConfig
{
    public static string InterstitialAd_GameBack { get; set; } = AdsConst.GameBack_InterstitialAdId;
    public static string VideoAd_IndexReward { get; set; } = AdsConst.IndexReward_VideoAdId;
}

/// <summary>Prefixes of resource paths.</summary>
public static class CustomMultiConfig
{
    public const string NATIONAL_FLAG_URL = "Image/Redeem/National/national_";
    public const string GIFT_CARD_URL = "Image/Redeem/GiftProvider/bg_gift_";
}

public static class GameConfig
{
    public const string GameScenePath = "Scenes/MapScene";

    /// <summary>
    /// Looked up in the settings on each read, so nothing is cached here.
    /// </summary>
    public static string feedbackEmail => Settings.Get("Contact:Email");
}
