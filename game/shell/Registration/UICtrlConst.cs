/*
 * Gives page controllers their registration names as compile-time strings, so code that registers
 * a page and code that asks for it can share one constant instead of repeating a literal. Each
 * value is taken with nameof from the constant's own identifier, so the text equals the name
 * exactly, including its case. Since a class can't declare two members with one name, no two
 * entries here can hold the same string. Nothing here runs or keeps state; registration itself is
 * done by whoever reads these names.
 */
namespace ProjectApp;

/// <summary>The names that page controllers are registered under.</summary>
public static class UICtrlConst
{
    /// <summary>
    /// Inside its own initialiser the name refers to the constant being declared, which is legal
    /// because nameof needs only the identifier and not the value. The result is the text
    /// "BalanceUICtrl". Renaming a constant therefore changes its string as well, and any place
    /// that spells the name out as a literal has to change with it.
    /// </summary>
    public const string BalanceUICtrl = nameof(BalanceUICtrl);
    public const string BgTraUICtrl = nameof(BgTraUICtrl);
    public const string BubbleUICtrl = nameof(BubbleUICtrl);
    public const string CommonCongratulationUICtrl = nameof(CommonCongratulationUICtrl);
    public const string CommonMaskUICtrl = nameof(CommonMaskUICtrl);
    public const string CommonWindowUICtrl = nameof(CommonWindowUICtrl);
    public const string ConsumeCoinUICtrl = nameof(ConsumeCoinUICtrl);
    public const string ContactUsUICtrl = nameof(ContactUsUICtrl);
    public const string CountryListDialogUICtrl = nameof(CountryListDialogUICtrl);
    public const string DailyTaskUICtrl = nameof(DailyTaskUICtrl);
    public const string EncourageUICtrl = nameof(EncourageUICtrl);
    public const string ExitToRetainUICtrl = nameof(ExitToRetainUICtrl);
    public const string FeedBackUICtrl = nameof(FeedBackUICtrl);
    public const string FullRateUICtrl = nameof(FullRateUICtrl);
    public const string GameLoadingUICtrl = nameof(GameLoadingUICtrl);
    public const string GameMenuUICtrl = nameof(GameMenuUICtrl);
    public const string GetVerifyCodeUICtrl = nameof(GetVerifyCodeUICtrl);
    public const string GiftWalletUICtrl = nameof(GiftWalletUICtrl);
    public const string GpCardWindowUICtrl = nameof(GpCardWindowUICtrl);
    public const string HighlightUICtrl = nameof(HighlightUICtrl);
    public const string InviteUICtrl = nameof(InviteUICtrl);
    public const string LoadingUICtrl = nameof(LoadingUICtrl);
    public const string LoginUICtrl = nameof(LoginUICtrl);
    public const string LongTermEntranceUICtrl = nameof(LongTermEntranceUICtrl);
    public const string LongTermRewardUICtrl = nameof(LongTermRewardUICtrl);
    public const string MainUICtrl = nameof(MainUICtrl);
    public const string PrivacyNoticeUICtrl = nameof(PrivacyNoticeUICtrl);
    public const string ProfileUICtrl = nameof(ProfileUICtrl);
    public const string PropWindowUICtrl = nameof(PropWindowUICtrl);
    public const string RandomChestUICtrl = nameof(RandomChestUICtrl);
    public const string RateUsUICtrl = nameof(RateUsUICtrl);
    public const string ReconnectUICtrl = nameof(ReconnectUICtrl);
    public const string RedeemLoginUICtrl = nameof(RedeemLoginUICtrl);
    public const string RedeemUICtrl = nameof(RedeemUICtrl);
    public const string RestartUICtrl = nameof(RestartUICtrl);
    public const string RevivalUICtrl = nameof(RevivalUICtrl);
    public const string RewardTransitionUICtrl = nameof(RewardTransitionUICtrl);
    public const string SettingUICtrl = nameof(SettingUICtrl);
    public const string SignInUICtrl = nameof(SignInUICtrl);
    public const string SpecialChestUICtrl = nameof(SpecialChestUICtrl);
    public const string SpecialOffersUICtrl = nameof(SpecialOffersUICtrl);
    public const string SpinUICtrl = nameof(SpinUICtrl);
    public const string TipsUICtrl = nameof(TipsUICtrl);
    public const string TitleBarUICtrl = nameof(TitleBarUICtrl);
    public const string TutorialUICtrl = nameof(TutorialUICtrl);
    /// <summary>
    /// The spelling is part of the value: the registered text is "UpdataUICtrl", and a lookup by
    /// any other spelling would be a different name.
    /// </summary>
    public const string UpdataUICtrl = nameof(UpdataUICtrl);
    public const string VerifyCodeUICtrl = nameof(VerifyCodeUICtrl);
    public const string WaterMaskUICtrl = nameof(WaterMaskUICtrl);
}
