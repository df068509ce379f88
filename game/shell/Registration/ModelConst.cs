/*
 * Holds the keys that ModuleMgrRegister passes to AddModel, so that registration and lookup can
 * share one spelling. Constants are listed by name here, while the order of registration is set in
 * ModuleMgrRegister.
 */
namespace ProjectApp;

/// <summary>The names that models are registered under.</summary>
public static class ModelConst
{
    /// <summary>
    /// The value is the identifier itself, here "BalanceModel". Renaming a constant with its uses
    /// keeps them in step, but a key written elsewhere as a literal would not follow.
    /// </summary>
    public const string BalanceModel = nameof(BalanceModel);
    public const string DailyTaskModel = nameof(DailyTaskModel);
    public const string ExitToRetainModel = nameof(ExitToRetainModel);
    public const string InfoModel = nameof(InfoModel);
    public const string LoginModel = nameof(LoginModel);
    public const string LongTermRewardModel = nameof(LongTermRewardModel);
    public const string MainModel = nameof(MainModel);
    public const string PrivacyNoticeModel = nameof(PrivacyNoticeModel);
    public const string ProfileModel = nameof(ProfileModel);
    public const string PropModel = nameof(PropModel);
    public const string RandomChestModel = nameof(RandomChestModel);
    public const string RedeemModel = nameof(RedeemModel);
    public const string SettingModel = nameof(SettingModel);
    public const string SignInModel = nameof(SignInModel);
    public const string SpecialChestModel = nameof(SpecialChestModel);
    public const string SpinModel = nameof(SpinModel);
    public const string TitleBarModel = nameof(TitleBarModel);
}
