namespace ProjectApp;

public sealed class GpCardVO : ConfigRow
{
    /// <summary>The highest balance, in dollars, that the row applies to.</summary>
    public float level;

    public float[] rewardRange = [];
    public float rewardAverage;

    /// <summary>The chance of an offer, in percent.</summary>
    public float probability;

    public float externalRate;
}

public static class GpCardVOField
{
    public const string level = nameof(level);
    public const string rewardRange = nameof(rewardRange);
    public const string rewardAverage = nameof(rewardAverage);
    public const string probability = nameof(probability);
    public const string externalRate = nameof(externalRate);
}

public sealed class GpCardVOModel : BaseVOModel<GpCardVOModel, GpCardVO>
{
    public override string DescName => "S_实物卡产出数值表_A.xlsx";
}
