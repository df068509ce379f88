namespace ProjectApp;

/// <summary>Ties package items to their generated classes, and names the packages that every page may use.</summary>
public static class UIMgrRegister
{
    public static void AutoRegisterBinder()
    {
        UI.MM508_main.MM508_mainBinder.BindAll();
        UI.G115_bgTra.G115_bgTraBinder.BindAll();
        UI.CS608_loading.CS608_loadingBinder.BindAll();
        UI.CS603_gameWindows.CS603_gameWindowsBinder.BindAll();
        UI.C505_tips.C505_tipsBinder.BindAll();
        UI.MM101_basicInfo.MM101_basicInfoBinder.BindAll();
        UI.G503_longTermReward.G503_longTermRewardBinder.BindAll();
        UI.A000_common.A000_commonBinder.BindAll();
    }

    public static void AutoRegisterCommonPackage()
    {
        UIMgr.Instance.RegisterCommonPackage("A000_common");
        UIMgr.Instance.RegisterCommonPackage("A001_commonModule");
        UIMgr.Instance.RegisterCommonPackage("A002_bigBackground");
    }
}
