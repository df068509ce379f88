/*
 * Announces the generated user-interface classes and the shared packages to the interface
 * framework. One method calls the binder of each listed package, and the other passes package
 * names to the UIMgr singleton. The two lists are independent: A000_common stands in both, while
 * A001_commonModule and A002_bigBackground are registered as common packages without a binder call
 * here.
 */
namespace ProjectApp;

/// <summary>Ties package items to their generated classes, and names the packages that every page may use.</summary>
public static class UIMgrRegister
{
    /// <summary>
    /// Each call hands over to the generated binder of one package and returns nothing, so this
    /// list is the only record here of which packages are bound. A new package with generated
    /// classes needs its own line. The calls are plain static references, so removing a package's
    /// generated code without removing its line stops the build.
    /// </summary>
    public static void AutoRegisterBinder()
    {
        UI.MM509_exitToRetain.MM509_exitToRetainBinder.BindAll();
        UI.MM508_main.MM508_mainBinder.BindAll();
        UI.MM507_commonMask.MM507_commonMaskBinder.BindAll();
        UI.MM506_SpecialOffersPanel.MM506_SpecialOffersPanelBinder.BindAll();
        UI.MM504_spin.MM504_spinBinder.BindAll();
        UI.MM308_privacyNotice.MM308_privacyNoticeBinder.BindAll();
        UI.MM307_contactUs.MM307_contactUsBinder.BindAll();
        UI.MM305_gpCardWindow.MM305_gpCardWindowBinder.BindAll();
        UI.MM304_commonWindow.MM304_commonWindowBinder.BindAll();
        UI.MM203_congratulation.MM203_congratulationBinder.BindAll();
        UI.MM202_rewardAni.MM202_rewardAniBinder.BindAll();
        UI.MM201_consumeCoinAni.MM201_consumeCoinAniBinder.BindAll();
        UI.MM103_mainSelectorBar.MM103_mainSelectorBarBinder.BindAll();
        UI.G501_encourage.G501_encourageBinder.BindAll();
        UI.G115_luckyRewards.G115_luckyRewardsBinder.BindAll();
        UI.G115_bgTra.G115_bgTraBinder.BindAll();
        UI.G112_bottomBar.G112_bottomBarBinder.BindAll();
        UI.G106_tutorial.G106_tutorialBinder.BindAll();
        UI.G105_highlight.G105_highlightBinder.BindAll();
        UI.G104_bubble.G104_bubbleBinder.BindAll();
        UI.G103_endGame.G103_endGameBinder.BindAll();
        UI.G001_tutorial.G001_tutorialBinder.BindAll();
        UI.CS612_amazon_sns.CS612_amazon_snsBinder.BindAll();
        UI.CS608_loading.CS608_loadingBinder.BindAll();
        UI.CS603_gameWindows.CS603_gameWindowsBinder.BindAll();
        UI.C505_tips.C505_tipsBinder.BindAll();
        UI.MM505_makeMoneyPanel.MM505_makeMoneyPanelBinder.BindAll();
        UI.MM503_profile.MM503_profileBinder.BindAll();
        UI.MM502_redeem.MM502_redeemBinder.BindAll();
        UI.MM501_invite.MM501_inviteBinder.BindAll();
        UI.MM306_dailyTask.MM306_dailyTaskBinder.BindAll();
        UI.MM303_rateUs.MM303_rateUsBinder.BindAll();
        UI.MM302_dailySignIn.MM302_dailySignInBinder.BindAll();
        UI.MM301_levelUpChest.MM301_levelUpChestBinder.BindAll();
        UI.MM102_levelbar.MM102_levelbarBinder.BindAll();
        UI.MM101_basicInfo.MM101_basicInfoBinder.BindAll();
        UI.G503_longTermReward.G503_longTermRewardBinder.BindAll();
        UI.G502_randomChest.G502_randomChestBinder.BindAll();
        UI.G114_eliminateAni.G114_eliminateAniBinder.BindAll();
        UI.G113_gameMenu.G113_gameMenuBinder.BindAll();
        UI.G101_propWindow.G101_propWindowBinder.BindAll();
        UI.G006_gameSetting.G006_gameSettingBinder.BindAll();
        UI.A000_common.A000_commonBinder.BindAll();
    }

    /// <summary>
    /// Packages are named by string here, unlike the binders above, so the compiler can't catch a
    /// misspelt or renamed package.
    /// </summary>
    public static void AutoRegisterCommonPackage()
    {
        UIMgr.Instance.RegisterCommonPackage("A000_common");
        UIMgr.Instance.RegisterCommonPackage("A001_commonModule");
        UIMgr.Instance.RegisterCommonPackage("A002_bigBackground");
    }
}
