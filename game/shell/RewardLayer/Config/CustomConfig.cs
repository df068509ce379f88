using ProjectApp;

namespace Mm.Scripts.Config;

/// <summary>The fixed choices of the reward layer, which a game may override.</summary>
public class CustomConfig
{
    public bool IsShowInterstitialAdInRedeemBack = true;
    public string InterstitialAd_GameBack = AdsConst.GameBack_InterstitialAdId;
    public string VideoAd_IndexReward = AdsConst.IndexReward_VideoAdId;

    /// <summary>Where collected gift cards fly to; zero for the page's own gift-card button.</summary>
    public Vector3 FlyGiftCardEndPos;

    public bool IsNeedAutoLauncherMain = true;
    public bool IsNeedUpdate = true;
    public bool IsUseInterstitialInterval = true;
    public bool IsNeedTranslate;
    public string TranslateFontPath = "Font/TranslateSDF";

    public virtual void InitMmConfig() { }

    public virtual List<string> CustomTipsImagePath() =>
        ["Image/pp_tips_img_round_1", "Image/pp_tips_img_round_2", "Image/pp_tips_img_round_3"];
}
