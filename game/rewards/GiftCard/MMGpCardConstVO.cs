/*
 * Holds the limits of the gift-card balance, read from a config table into static properties. The
 * model's InitVOStatic hands over to InitField, which finds each row by its integer id and
 * converts its text. Until that has run the numbers are 0 and the range is empty, so readers of
 * the limits have to come after it.
 */
namespace ProjectApp;

public sealed class MMGpCardConstVO : SettingRow;

public static class MMGpCardConstVOField
{
    public const string staticKey = nameof(staticKey);
    public const string staticValue = nameof(staticValue);
}

public sealed class MMGpCardConstVOModel : BaseVOModel<MMGpCardConstVOModel, MMGpCardConstVO>
{
    public override string DescName => "S_实物卡常量表_A.xlsx";

    public override bool HasKeyIndex => true;

    protected override void InitVOStatic() => MMGpCardConstVOStatic.InitField();
}

public static class MMGpCardConstVOKey
{
    public const string maxReward = nameof(maxReward);
    public const string dayLimitRewardCount = nameof(dayLimitRewardCount);
    public const string rewardRange = nameof(rewardRange);
    public const string rewardCD = nameof(rewardCD);
}

/// <summary>
/// InitField looks rows up by these ids, so they must stay in step with the table's keys.
/// </summary>
public static class MMGpCardConstVOStaticKey
{
    public const int maxReward = 1;
    public const int dayLimitRewardCount = 2;
    public const int rewardRange = 3;
    public const int rewardCD = 4;
}

/// <summary>The limits of the gift-card balance: amounts in dollars, the cool-down in seconds.</summary>
public static class MMGpCardConstVOStatic
{
    public static float maxReward { get; private set; }
    public static int dayLimitRewardCount { get; private set; }
    public static float[] rewardRange { get; private set; } = [];
    public static float rewardCD { get; private set; }

    public static void InitField()
    {
        var table = MMGpCardConstVOModel.Instance;
        // Each limit falls back separately: if only row 2 has text, say 30, the daily count is 30
        // while the maximum stays 999.
        maxReward = table.TextOf(MMGpCardConstVOStaticKey.maxReward)?.ToFloat() ?? 999;
        dayLimitRewardCount = table.TextOf(MMGpCardConstVOStaticKey.dayLimitRewardCount)?.ToInt() ?? 60;
        rewardRange = table.TextOf(MMGpCardConstVOStaticKey.rewardRange).ToSetting<float[]>("MMGpCardConst rewardRange") ?? [0, 999];
        rewardCD = table.TextOf(MMGpCardConstVOStaticKey.rewardCD)?.ToFloat() ?? 0;
    }
}
