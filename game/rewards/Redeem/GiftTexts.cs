using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>How gift cards are worded, in both page families.</summary>
public static class GiftTexts
{
    public const string NotEnoughCoins = "Not enough coins";

    /// <summary>The server joins the words of a provider's name with underscores.</summary>
    public static string ProviderName(string? provider) => provider?.Replace('_', ' ') ?? "";

    public static string Describe(GiftRecordData gift) => $"{ProviderName(gift.provider)} {gift.type} {gift.currency}{gift.amount}";
}
