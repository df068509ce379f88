namespace ProjectApp;

/// <summary>Balance changes, sent on <see cref="ModelDispatcher"/>.</summary>
public static class ModelMsg
{
    public const uint BASE = 0;
    public const uint NULL = 0;
    public const uint Database_UpdateUSD = 1;
    public const uint Database_UpdateCredit = 2;
    public const uint Database_UpdateGPCard = 3;
    public const uint Database_UpdateSpecCoin = 4;
}
