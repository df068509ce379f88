namespace ProjectApp;

/// <summary>The typed settings of the "AppCommon" table. They hold nothing until the tables are parsed.</summary>
public static class AppCommonVOStatic
{
    const string Referral = "Free Cash Rewards, just on {0}! Then Download and Input My Referral Code: {1} to Win Cash!";

    public static int InviteReward { get; private set; }

    // In the share texts, {0} stands for the app's name and {1} for the invite code.
    public static string ShareContentBlackList { get; private set; } = "";
    public static string ShareContentPayPalTrial { get; private set; } = "";
    public static string ShareContentWhiteList { get; private set; } = "";

    public static float RandomChestPercent { get; private set; }
    public static int RevivalDailyLimit { get; private set; }

    /// <summary>One limit for each <see cref="PropType"/>.</summary>
    public static int[] PropUseDailyLimit { get; private set; } = [];

    public static int PropConsumeCredit { get; private set; }
    public static float SpawnFlyGoldPercent { get; private set; }

    /// <summary>The first limit holds while <see cref="PreferencesMgr.ConfigFlag"/> is set, the second otherwise.</summary>
    public static int[] FlyGoldDailyLimits { get; private set; } = [];

    public static int EachFlyGoldReward { get; private set; }
    public static string ServiceAgreement { get; private set; } = "";
    public static string PrivacyPolicyLink { get; private set; } = "";

    /// <summary>Seconds after one interstitial before the next may show.</summary>
    public static int CanShowInterstitial { get; private set; }

    public static void InitField()
    {
        InviteReward = Text(1)?.ToInt() ?? 1600;
        ShareContentBlackList = Text(2) ?? $"The Best Mobile Game. {Referral}";
        ShareContentPayPalTrial = Text(3) ?? $"Come help me get a $1 paypel card. {Referral}";
        ShareContentWhiteList = Text(4) ?? $"The Best Mobile Game. {Referral}";
        RandomChestPercent = Text(10)?.ToFloat() ?? 1;
        RevivalDailyLimit = Text(11)?.ToInt() ?? 30;
        PropUseDailyLimit = Numbers(12) ?? [99, 99, 99];
        PropConsumeCredit = Text(13)?.ToInt() ?? 400;
        SpawnFlyGoldPercent = Text(20)?.ToFloat() ?? 0.4f;
        FlyGoldDailyLimits = Numbers(21) ?? [1600, 800];
        EachFlyGoldReward = Text(22)?.ToInt() ?? 1;
        ServiceAgreement = Text(30) ?? Settings.Get("Links:ServiceAgreement");
        PrivacyPolicyLink = Text(31) ?? Settings.Get("Links:PrivacyPolicy");
        CanShowInterstitial = Text(33)?.ToInt() ?? 90;
    }

    static string? Text(int id) => AppCommonVOModel.Instance.TextOf(id);

    static int[]? Numbers(int id) => Text(id).ToSetting<int[]>($"AppCommon {id}");
}
