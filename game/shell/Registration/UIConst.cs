/*
 * Gives each view one string name that code can share instead of repeating literals. The names run
 * parallel to the UI controllers in ModuleMgrRegister, where a view such as SpinUI usually has a
 * controller named SpinUICtrl, but the two sets do not match exactly.
 */
namespace ProjectApp;

/// <summary>The names of the views.</summary>
public static class UIConst
{
    /// <summary>
    /// Each value equals its identifier, so this one is "BalanceUI". Renaming a constant changes
    /// the string too, and whatever knows the view by that text has to change with it.
    /// </summary>
    public const string BalanceUI = nameof(BalanceUI);
    public const string BgTraUI = nameof(BgTraUI);
    public const string BubbleUI = nameof(BubbleUI);
    /// <summary>
    /// ModuleMgrRegister has no ChestUICtrl. Its chest controllers are RandomChestUICtrl and
    /// SpecialChestUICtrl, so adding Ctrl to a view name does not always give a registered
    /// controller.
    /// </summary>
    public const string ChestUI = nameof(ChestUI);
    public const string CommonCongratulationUI = nameof(CommonCongratulationUI);
    public const string CommonMaskUI = nameof(CommonMaskUI);
    public const string CommonWindowUI = nameof(CommonWindowUI);
    public const string ConsumeCoinUI = nameof(ConsumeCoinUI);
    public const string ContactUsUI = nameof(ContactUsUI);
    public const string CountryListDialogUI = nameof(CountryListDialogUI);
    public const string DailyTaskUI = nameof(DailyTaskUI);
    public const string EncourageUI = nameof(EncourageUI);
    public const string ExitToRetainUI = nameof(ExitToRetainUI);
    public const string FeedBackUI = nameof(FeedBackUI);
    public const string FullRateUI = nameof(FullRateUI);
    public const string GameLoadingUI = nameof(GameLoadingUI);
    public const string GameMenuUI = nameof(GameMenuUI);
    public const string GetVerifyCodeUI = nameof(GetVerifyCodeUI);
    /// <summary>
    /// No controller of the matching name is registered for this view either; the nearest names,
    /// RedeemUICtrl and GiftWalletUICtrl, belong with RedeemUI and GiftWalletUI.
    /// </summary>
    public const string GiftOffRedeemUI = nameof(GiftOffRedeemUI);
    public const string GiftWalletUI = nameof(GiftWalletUI);
    public const string GpCardWindowUI = nameof(GpCardWindowUI);
    public const string HighlightUI = nameof(HighlightUI);
    public const string InviteUI = nameof(InviteUI);
    public const string LoadingUI = nameof(LoadingUI);
    public const string LoginUI = nameof(LoginUI);
    public const string LongTermEntranceUI = nameof(LongTermEntranceUI);
    public const string LongTermRewardUI = nameof(LongTermRewardUI);
    public const string MainUI = nameof(MainUI);
    public const string PrivacyNoticeUI = nameof(PrivacyNoticeUI);
    public const string ProfileUI = nameof(ProfileUI);
    public const string PropWindowUI = nameof(PropWindowUI);
    public const string RateUsUI = nameof(RateUsUI);
    public const string ReconnectUI = nameof(ReconnectUI);
    public const string RedeemLoginUI = nameof(RedeemLoginUI);
    public const string RedeemUI = nameof(RedeemUI);
    public const string RestartUI = nameof(RestartUI);
    public const string RevivalUI = nameof(RevivalUI);
    public const string RewardTransitionUI = nameof(RewardTransitionUI);
    public const string SettingUI = nameof(SettingUI);
    public const string SignInUI = nameof(SignInUI);
    public const string SpecialOffersUI = nameof(SpecialOffersUI);
    public const string SpinUI = nameof(SpinUI);
    public const string TipsUI = nameof(TipsUI);
    public const string TitleBarUI = nameof(TitleBarUI);
    public const string TutorialUI = nameof(TutorialUI);
    /// <summary>
    /// The spelling is part of the value and is shared with UpdataUICtrl, so keep it as it stands
    /// when searching or adding uses.
    /// </summary>
    public const string UpdataUI = nameof(UpdataUI);
    public const string VerifyCodeUI = nameof(VerifyCodeUI);
    public const string WaterMaskUI = nameof(WaterMaskUI);
}
