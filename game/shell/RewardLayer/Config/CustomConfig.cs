/*
 * Holds the reward layer's default switches, ad identifiers and page rows, which a subclass can
 * change by setting the fields or overriding the virtual methods. MmConfig creates the MmFacade
 * subclass and copies both ad identifiers into AdsConfig once, so a later change to those fields
 * doesn't reach AdsConfig.
 */
using Mm.Scripts.Data.Common;
using Mm.Scripts.Data.PpCard;
using Mm.Scripts.Tools;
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

    /// <summary>
    /// The rows are built afresh on each call from the current counters, so a list kept by a page
    /// doesn't follow later progress.
    /// </summary>
    public virtual List<PpCardTaskItemData> CustomTaskListData(PpCardVO ppCardVo) =>
    [
        TaskRow(MmLanguageKey.active_days, PPCardCtrl.Instance.ActiveDays, ppCardVo.activeDays),
        TaskRow(MmLanguageKey.Reach_levels, PreferencesMgr.Instance.AllTimeHighestNumber, ppCardVo.level),
        TaskRow(MmLanguageKey.times_effects_used, PreferencesMgr.Instance.PropUseCount, ppCardVo.propUseCount),
    ];

    public virtual List<PpCardTipsItemData> CustomTipsListData(PpCardVO ppCardVo) =>
    [
        TipsRow(1, MmLanguageKey.active_days, ppCardVo.activeDays),
        TipsRow(2, MmLanguageKey.Reach_levels, ppCardVo.level),
        TipsRow(3, MmLanguageKey.times_effects_used, ppCardVo.propUseCount),
    ];

    public virtual List<string> CustomTipsImagePath() =>
        ["Image/pp_tips_img_round_1", "Image/pp_tips_img_round_2", "Image/pp_tips_img_round_3"];

    /// <summary>
    /// With current 3 and target 7 the text argument is "3/7" and the row is not done; at 7 of 7 it
    /// is, since reaching the target is enough.
    /// </summary>
    static PpCardTaskItemData TaskRow(string text, int current, int target) =>
        new(StringUtils.GetString(text, $"{current}/{target}"), current >= target);

    /// <summary>
    /// Step 2 with target 20 gives a heading that ends in " 2" and passes the 20 wrapped in a red
    /// colour tag.
    /// </summary>
    static PpCardTipsItemData TipsRow(int step, string text, int target) =>
        new($"{MmLanguageKey.Step} {step}", StringUtils.GetString(text, $"<color=#ff0000>{target}</color>"));
}
