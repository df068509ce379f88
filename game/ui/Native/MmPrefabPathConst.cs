/*
 * Holds the paths that MmUIToolCtrl and the page base classes hand to Resources.Load. The value
 * has to match the resource, whatever the constant is called. With a path that does not load,
 * OpenPrefab logs an error and returns null, while AddBehind simply adds nothing.
 */
namespace Mm.Scripts.UI.Common;

/// <summary>The resource paths of the page templates.</summary>
public static class MmPrefabPathConst
{
    public const string MmPrefabTestTestGMToolPrefab = "Prefab/Test/TestGMToolPrefab";
    /// <summary>
    /// The root that InitMmRootUI copies into the canvas; OpenPrefab puts its pages under it.
    /// </summary>
    public const string MmPrefabCommonMmRootUI = "Prefab/Common/MmRootUI";
    /// <summary>
    /// ShowToolbar looks for a BackToolbar inside this template.
    /// </summary>
    public const string MmPrefabCommonBasePrefab = "Prefab/Common/BasePrefab";
    /// <summary>
    /// ShowBg copies this behind a dialog's panel.
    /// </summary>
    public const string MmPrefabCommonBaseDialog = "Prefab/Common/BaseDialog";

    public const string MmPrefabInviteInvitePrefab = "Prefab/Invite/InvitePrefab";
    public const string MmPrefabRedeemRedeemPrefab = "Prefab/Redeem/RedeemPrefab";
    public const string MmPrefabRedeemGiftItemPrefab = "Prefab/Redeem/GiftItemPrefab";
    public const string MmPrefabRedeemNationListItemPrefab = "Prefab/Redeem/NationListItemPrefab";
    public const string MmPrefabRedeemRedeemInputEmailPrefab = "Prefab/Redeem/RedeemInputEmailPrefab";
    public const string MmPrefabRedeemRedeemSuccessPrefab = "Prefab/Redeem/RedeemSuccessPrefab";

    public const string MmPrefabPrefabSettingsSettingsPrefab = "Prefab/Settings/SettingsPrefab";
    public const string MmPrefabSettingsBalanceGiftBalancePrefab = "Prefab/Settings/Balance/GiftBalancePrefab";
    public const string MmPrefabSettingsHelpPrefab = "Prefab/Settings/HelpPrefab";

    public const string MmPrefabGamePlayNetworkTipsPrefab = "Prefab/GamePlay/NetworkTipsPrefab";
    public const string MmPrefabUpdateUpdatePrefab = "Prefab/Update/UpdatePrefab";
    public const string MmPrefabRateUsRateUsPrefab = "Prefab/RateUs/RateUsPrefab";
    public const string MmPrefabRateUsRateUsFeedbackPrefab = "Prefab/RateUs/RateUsFeedbackPrefab";
    /// <summary>
    /// Chosen for a rating of 4 or more; a rating of 3 leads to the feedback template above.
    /// </summary>
    public const string MmPrefabRateUsRateUsRateNowPrefab = "Prefab/RateUs/RateUsRateNowPrefab";
    /// <summary>
    /// AfterPrivacyAgreement reads the player's answer when this page closes.
    /// </summary>
    public const string MmPrefabOthersPrivacyNoticePrefab = "Prefab/Others/PrivacyNoticePrefab";

    public const string MmPrefabGpCardGiftCardRedeemPrefab = "Prefab/GpCard/GiftCardRedeemPrefab";
    /// <summary>
    /// OpenPpCardRewardPage uses this one too, and sets the placement and reward on its
    /// GiftCardRewardPrefab.
    /// </summary>
    public const string MmPrefabGpCardGiftCardRewardPrefab = "Prefab/GpCard/GiftCardRewardPrefab";

    /// <summary>
    /// OpenRedeemPage picks this from a balance of 100; at 99.5 it picks GiftCardRedeemPrefab.
    /// </summary>
    public const string MmPrefabPpCardPpCardRedeemPrefab = "Prefab/PpCard/PpCardRedeemPrefab";
    public const string MmPrefabPpCardPpCardPpCardTaskPrefab = "Prefab/PpCard/PpCardTaskPrefab";
    public const string MmPrefabPpCardPpCardPpCardConfirmInfoPrefab = "Prefab/PpCard/PpCardConfirmInfoPrefab";
    public const string MmPrefabPpCardPpCardPpCardBalancePrefab = "Prefab/PpCard/PpCardBalancePrefab";
    public const string MmPrefabPpCardPpCardPpCardRedeemSuccessPrefab = "Prefab/PpCard/PpCardRedeemSuccessPrefab";
    public const string MmPrefabPpCardPpCardPpCardRedeemWaitPrefab = "Prefab/PpCard/PpCardRedeemWaitPrefab";
    public const string MmPrefabPpCardPpCardPpCardTipsPrefab = "Prefab/PpCard/PpCardTipsPrefab";
}
