/*
 * Copies three rows of a settings table into typed static properties when InitVOStatic calls
 * InitField. Until then they hold an empty name and zeros, so they must not be read earlier.
 */
namespace ProjectApp;

public sealed class GpCardConstVO : SettingRow;

public static class GpCardConstVOField
{
    public const string staticKey = nameof(staticKey);
    public const string staticValue = nameof(staticValue);
}

public sealed class GpCardConstVOModel : BaseVOModel<GpCardConstVOModel, GpCardConstVO>
{
    public override string DescName => "S_实物卡常量表_A.xlsx";

    protected override void InitVOStatic() => GpCardConstVOStatic.InitField();
}

/// <summary>
/// Row ids in the table. GpCardCtrl also uses the daily limit's row as the config position of
/// rewards that no reward row gives.
/// </summary>
public static class GpCardConstVOStaticKey
{
    public const int GpCardTableName = 1;
    public const int GpCardMaxReward = 2;
    public const int gpCard1DailyLimit = 3;
}

/// <summary>The table and limits of the local gift-card ladder.</summary>
public static class GpCardConstVOStatic
{
    public static string GpCardTableName { get; private set; } = "";
    public static float GpCardMaxReward { get; private set; }
    public static int gpCard1DailyLimit { get; private set; }

    public static void InitField()
    {
        var table = GpCardConstVOModel.Instance;
        GpCardTableName = table.TextOf(GpCardConstVOStaticKey.GpCardTableName) ?? "gpCard1";
        // The default replaces only a null text; with no text for this row the maximum is 49.6.
        GpCardMaxReward = table.TextOf(GpCardConstVOStaticKey.GpCardMaxReward)?.ToFloat() ?? 49.6f;
        gpCard1DailyLimit = table.TextOf(GpCardConstVOStaticKey.gpCard1DailyLimit)?.ToInt() ?? 15;
    }
}
