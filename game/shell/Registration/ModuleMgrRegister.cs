/*
 * Constructs the game's models, controllers and UI controllers and stores each in ModuleMgr under
 * a string key. AppBaseRegister calls the three methods in that order, which lets a controller
 * find the models and a UI controller find both. Within a method the order of lines matters in the
 * same way, so a line cannot be moved without checking what the constructors look up. The modules
 * are created once, here, and not when they are first needed.
 */
namespace ProjectApp;

/// <summary>A module comes to life as it is constructed, so it can look up only those registered before it.</summary>
public static class ModuleMgrRegister
{
    /// <summary>
    /// To add a model, give it a name in ModelConst and put its line below those of the models that
    /// it looks up while it is constructed.
    /// </summary>
    public static void AutoRegisterModel()
    {
        var modules = ModuleMgr.Instance;
        // The argument is evaluated before the call, so the constructor has finished by the time
        // AddModel stores the model. As the first entry, PropModel can find no other model while
        // it is constructed, but the later ones can find it.
        modules.AddModel(ModelConst.PropModel, new PropModel());
        modules.AddModel(ModelConst.InfoModel, new InfoModel());
        modules.AddModel(ModelConst.LoginModel, new LoginModel());
        modules.AddModel(ModelConst.DailyTaskModel, new DailyTaskModel());
        modules.AddModel(ModelConst.ExitToRetainModel, new ExitToRetainModel());
        modules.AddModel(ModelConst.LongTermRewardModel, new LongTermRewardModel());
        modules.AddModel(ModelConst.MainModel, new MainModel());
        modules.AddModel(ModelConst.PrivacyNoticeModel, new PrivacyNoticeModel());
        // When this constructor runs, eight models are registered, from PropModel to
        // PrivacyNoticeModel. ProfileModel and those below it cannot be found yet.
        modules.AddModel(ModelConst.BalanceModel, new BalanceModel());
        modules.AddModel(ModelConst.ProfileModel, new ProfileModel());
        modules.AddModel(ModelConst.RandomChestModel, new RandomChestModel());
        modules.AddModel(ModelConst.RedeemModel, new RedeemModel());
        modules.AddModel(ModelConst.SettingModel, new SettingModel());
        modules.AddModel(ModelConst.SignInModel, new SignInModel());
        modules.AddModel(ModelConst.SpecialChestModel, new SpecialChestModel());
        modules.AddModel(ModelConst.SpinModel, new SpinModel());
        modules.AddModel(ModelConst.TitleBarModel, new TitleBarModel());
    }

    /// <summary>
    /// Controllers are keyed by their class name through nameof, with no class of constants as the
    /// models have. Renaming a class therefore changes its key as well, and a lookup by a literal
    /// string would stop matching.
    /// </summary>
    public static void AutoRegisterCtrl()
    {
        var modules = ModuleMgr.Instance;
        modules.AddCtrl(nameof(HeartBeatCtrl), new HeartBeatCtrl());
        // InAppCtrl can precede InfoCtrl because it reads the player's info only once Game_Start
        // or a server reply arrives, not while it is constructed.
        modules.AddCtrl(nameof(InAppCtrl), new InAppCtrl());
        modules.AddCtrl(nameof(InfoCtrl), new InfoCtrl());
        modules.AddCtrl(nameof(LoginCtrl), new LoginCtrl());
        modules.AddCtrl(nameof(StatisticCtrl), new StatisticCtrl());
        modules.AddCtrl(nameof(UserSessionCtrl), new UserSessionCtrl());
        modules.AddCtrl(nameof(ChannelMsg_CommonCtrl), new ChannelMsg_CommonCtrl());
        modules.AddCtrl(nameof(CommonInitCtrl), new CommonInitCtrl());
        modules.AddCtrl(nameof(PreferencesDataReadyCtrl), new PreferencesDataReadyCtrl());
        modules.AddCtrl(nameof(MMAdCtrl), new MMAdCtrl());
        modules.AddCtrl(nameof(MMCtrl), new MMCtrl());
        modules.AddCtrl(nameof(MmGlobalCtrl), new MmGlobalCtrl());
        modules.AddCtrl(nameof(MmLoginInfoCtrl), new MmLoginInfoCtrl());
        modules.AddCtrl(nameof(MmUIToolCtrl), new MmUIToolCtrl());
        modules.AddCtrl(nameof(PropLimitCtrl), new PropLimitCtrl());
        modules.AddCtrl(nameof(GpCardCtrl), new GpCardCtrl());
        modules.AddCtrl(nameof(MmInviteCtrl), new MmInviteCtrl());
        modules.AddCtrl(nameof(PPCardCtrl), new PPCardCtrl());
        modules.AddCtrl(nameof(MmRedeemCtrl), new MmRedeemCtrl());
        // As the last entry, BalanceCtrl can look up any controller above it, and BalanceModel
        // from the step before.
        modules.AddCtrl(nameof(BalanceCtrl), new BalanceCtrl());
    }

    /// <summary>
    /// UI controllers exist from registration on, whether or not their view is ever opened.
    /// AppBaseRegister registers the view binders only after this method, so a constructor here
    /// must not depend on a view; such work has to wait until the view opens.
    /// </summary>
    public static void AutoRegisterUICtrl()
    {
        var modules = ModuleMgr.Instance;
        // The key and the instance are paired by hand. A constant beside the wrong class would
        // still compile, and a lookup by that name would then return another controller.
        modules.AddUICtrl(UICtrlConst.BgTraUICtrl, new BgTraUICtrl());
        modules.AddUICtrl(UICtrlConst.EncourageUICtrl, new EncourageUICtrl());
        modules.AddUICtrl(UICtrlConst.PropWindowUICtrl, new PropWindowUICtrl());
        modules.AddUICtrl(UICtrlConst.RestartUICtrl, new RestartUICtrl());
        modules.AddUICtrl(UICtrlConst.RevivalUICtrl, new RevivalUICtrl());
        modules.AddUICtrl(UICtrlConst.TutorialUICtrl, new TutorialUICtrl());
        modules.AddUICtrl(UICtrlConst.GetVerifyCodeUICtrl, new GetVerifyCodeUICtrl());
        modules.AddUICtrl(UICtrlConst.CountryListDialogUICtrl, new CountryListDialogUICtrl());
        modules.AddUICtrl(UICtrlConst.VerifyCodeUICtrl, new VerifyCodeUICtrl());
        modules.AddUICtrl(UICtrlConst.GameLoadingUICtrl, new GameLoadingUICtrl());
        // For example, LoginUICtrl can find GameLoadingUICtrl while it is constructed, but not
        // ReconnectUICtrl, which is registered next.
        modules.AddUICtrl(UICtrlConst.LoginUICtrl, new LoginUICtrl());
        modules.AddUICtrl(UICtrlConst.ReconnectUICtrl, new ReconnectUICtrl());
        modules.AddUICtrl(UICtrlConst.UpdataUICtrl, new UpdataUICtrl());
        modules.AddUICtrl(UICtrlConst.WaterMaskUICtrl, new WaterMaskUICtrl());
        modules.AddUICtrl(UICtrlConst.LoadingUICtrl, new LoadingUICtrl());
        modules.AddUICtrl(UICtrlConst.TipsUICtrl, new TipsUICtrl());
        modules.AddUICtrl(UICtrlConst.BubbleUICtrl, new BubbleUICtrl());
        modules.AddUICtrl(UICtrlConst.CommonMaskUICtrl, new CommonMaskUICtrl());
        modules.AddUICtrl(UICtrlConst.CommonWindowUICtrl, new CommonWindowUICtrl());
        modules.AddUICtrl(UICtrlConst.CommonCongratulationUICtrl, new CommonCongratulationUICtrl());
        modules.AddUICtrl(UICtrlConst.ConsumeCoinUICtrl, new ConsumeCoinUICtrl());
        modules.AddUICtrl(UICtrlConst.ContactUsUICtrl, new ContactUsUICtrl());
        modules.AddUICtrl(UICtrlConst.DailyTaskUICtrl, new DailyTaskUICtrl());
        modules.AddUICtrl(UICtrlConst.ExitToRetainUICtrl, new ExitToRetainUICtrl());
        modules.AddUICtrl(UICtrlConst.GameMenuUICtrl, new GameMenuUICtrl());
        modules.AddUICtrl(UICtrlConst.GpCardWindowUICtrl, new GpCardWindowUICtrl());
        modules.AddUICtrl(UICtrlConst.HighlightUICtrl, new HighlightUICtrl());
        modules.AddUICtrl(UICtrlConst.InviteUICtrl, new InviteUICtrl());
        modules.AddUICtrl(UICtrlConst.LongTermEntranceUICtrl, new LongTermEntranceUICtrl());
        modules.AddUICtrl(UICtrlConst.LongTermRewardUICtrl, new LongTermRewardUICtrl());
        modules.AddUICtrl(UICtrlConst.MainUICtrl, new MainUICtrl());
        modules.AddUICtrl(UICtrlConst.PrivacyNoticeUICtrl, new PrivacyNoticeUICtrl());
        modules.AddUICtrl(UICtrlConst.BalanceUICtrl, new BalanceUICtrl());
        modules.AddUICtrl(UICtrlConst.ProfileUICtrl, new ProfileUICtrl());
        // The two chest controllers, this one and SpecialChestUICtrl, have models of matching
        // names, but UIConst has no view constant named after either.
        modules.AddUICtrl(UICtrlConst.RandomChestUICtrl, new RandomChestUICtrl());
        modules.AddUICtrl(UICtrlConst.FeedBackUICtrl, new FeedBackUICtrl());
        modules.AddUICtrl(UICtrlConst.FullRateUICtrl, new FullRateUICtrl());
        modules.AddUICtrl(UICtrlConst.RateUsUICtrl, new RateUsUICtrl());
        modules.AddUICtrl(UICtrlConst.GiftWalletUICtrl, new GiftWalletUICtrl());
        modules.AddUICtrl(UICtrlConst.RedeemLoginUICtrl, new RedeemLoginUICtrl());
        modules.AddUICtrl(UICtrlConst.RedeemUICtrl, new RedeemUICtrl());
        modules.AddUICtrl(UICtrlConst.RewardTransitionUICtrl, new RewardTransitionUICtrl());
        modules.AddUICtrl(UICtrlConst.SettingUICtrl, new SettingUICtrl());
        modules.AddUICtrl(UICtrlConst.SignInUICtrl, new SignInUICtrl());
        modules.AddUICtrl(UICtrlConst.SpecialChestUICtrl, new SpecialChestUICtrl());
        modules.AddUICtrl(UICtrlConst.SpecialOffersUICtrl, new SpecialOffersUICtrl());
        modules.AddUICtrl(UICtrlConst.SpinUICtrl, new SpinUICtrl());
        // A new UI controller that looks up this one during construction has to go below this
        // line.
        modules.AddUICtrl(UICtrlConst.TitleBarUICtrl, new TitleBarUICtrl());
    }
}
