/*
 * Reads the card constants table and keeps a rate for each country. The model calls InitField
 * through InitVOStatic; until then the dictionary is empty.
 */
namespace ProjectApp;

public sealed class PpCardConstVO : SettingRow;

public static class PpCardConstVOField
{
    public const string staticKey = nameof(staticKey);
    public const string staticValue = nameof(staticValue);
}

public sealed class PpCardConstVOModel : BaseVOModel<PpCardConstVOModel, PpCardConstVO>
{
    public override string DescName => "P_PP卡常量表_A.xlsx";

    protected override void InitVOStatic() => PpCardConstVOStatic.InitField();
}

public static class PpCardConstVOStatic
{
    static readonly string[] HalfRateCountries =
        ["BE", "FR", "DE", "JP", "IL", "FI", "DK", "NL", "NZ", "CI", "CH", "CA", "IT", "AU", "GB", "IE", "US", "SE", "AT"];

    /// <summary>By upper-case country code.</summary>
    public static Dictionary<string, float> propUseCountRate { get; private set; } = [];

    /// <summary>
    /// The fallback applies only when the setting comes back null; an empty dictionary is kept. It
    /// gives "US" 0.5 but has no entry for unlisted countries, so a lookup must allow for a missing
    /// key.
    /// </summary>
    public static void InitField() => propUseCountRate = PpCardConstVOModel.Instance.TextOf(1).ToSetting<Dictionary<string, float>>("PpCardConst 1")
        ?? HalfRateCountries.ToDictionary(country => country, _ => 0.5f);
}
