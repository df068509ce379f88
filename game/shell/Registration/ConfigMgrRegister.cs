/*
 * Connects each table name in the configuration file to the object that holds that table.
 * AppBaseRegister runs this before it constructs the modules.
 */
namespace ProjectApp;

/// <summary>The tuning tables, under their names in the configuration file.</summary>
public static class ConfigMgrRegister
{
    public static void AutoRegisterConfig()
    {
        var config = ConfigMgr.Instance;
        // The name is a plain string that the compiler cannot check, so it must change together
        // with the configuration file. Copy the case as it stands: gpCard1 and GpCard are two
        // different tables. Passing the shared Instance means that the manager holds the same
        // object that other code reaches through that property.
        config.AddConfigVOModel("AppCommon", AppCommonVOModel.Instance);
        config.AddConfigVOModel("Combo_test_easy", Combo_test_easyVOModel.Instance);
        config.AddConfigVOModel("Combo_test", Combo_testVOModel.Instance);
        config.AddConfigVOModel("Combo", ComboVOModel.Instance);
        config.AddConfigVOModel("DailyTask1", DailyTask1VOModel.Instance);
        config.AddConfigVOModel("DailyTask2", DailyTask2VOModel.Instance);
        config.AddConfigVOModel("gpCard1", gpCard1VOModel.Instance);
        config.AddConfigVOModel("GpCardConst", GpCardConstVOModel.Instance);
        config.AddConfigVOModel("GpCard", GpCardVOModel.Instance);
        config.AddConfigVOModel("LongTermReward", LongTermRewardVOModel.Instance);
        config.AddConfigVOModel("MMGpCardConst", MMGpCardConstVOModel.Instance);
        config.AddConfigVOModel("PpCardConst", PpCardConstVOModel.Instance);
        config.AddConfigVOModel("PpCard", PpCardVOModel.Instance);
        config.AddConfigVOModel("PropLimit", PropLimitVOModel.Instance);
        config.AddConfigVOModel("PropRedeem", PropRedeemVOModel.Instance);
        config.AddConfigVOModel("RandomChest1", RandomChest1VOModel.Instance);
        config.AddConfigVOModel("RandomChest2", RandomChest2VOModel.Instance);
    }
}
