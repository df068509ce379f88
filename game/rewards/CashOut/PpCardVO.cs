namespace ProjectApp;

/// <summary>A payment card that the gift-card balance can be cashed out as.</summary>
public sealed class PpCardVO : ConfigRow
{
    /// <summary>The card's value and its price, in whole dollars.</summary>
    public int reward;

    /// <summary>Upper-case country codes, or "ALL". The two arrays below have an entry for each.</summary>
    public string[]? redeemCountries;

    /// <summary>The lowest app version that may order.</summary>
    public string[]? redeemVers;

    /// <summary>Orders a day over all players; 0 or less closes the country.</summary>
    public int[]? dailyRedeemLimit;

    public float externalRate;

    // The three tasks: days with a login, the highest block number, and rewarded videos.
    public int activeDays;
    public int level;
    public int propUseCount;
}

public static class PpCardVOField
{
    public const string reward = nameof(reward);
    public const string redeemCountries = nameof(redeemCountries);
    public const string redeemVers = nameof(redeemVers);
    public const string dailyRedeemLimit = nameof(dailyRedeemLimit);
    public const string externalRate = nameof(externalRate);
    public const string activeDays = nameof(activeDays);
    public const string level = nameof(level);
    public const string propUseCount = nameof(propUseCount);
}

public sealed class PpCardVOModel : BaseVOModel<PpCardVOModel, PpCardVO>
{
    public override string DescName => "P_PP卡兑换条件表_A.xlsx";
}
