using Mm.Scripts.Config;
using Mm.Scripts.Data.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.Tools;

public static class RedeemTools
{
    public static string GetCountryIconPathByCode(string code) => CustomMultiConfig.NATIONAL_FLAG_URL + code.ToLowerInvariant();

    public static string getLanguageDisplayName(string code) => code.ToUpperInvariant();

    public static bool IsEmail(string? text) => CheckMgr.Instance.IsEmail(text);

    /// <summary>The text that refuses an address and its repetition; null when they will do.</summary>
    public static string? FaultOfEmail(string email, string repeated) =>
        email is "" ? MmLanguageKey.Input_email_please
        : !IsEmail(email) ? MmLanguageKey.Email_input_error
        : email != repeated ? MmLanguageKey.The_input_email_are_inconsistent_twice
        : null;

    /// <summary>The word for an order's status on the engine-native pages.</summary>
    public static string StatusText(int status) => status switch
    {
        1 => MmLanguageKey.succeed,
        2 => MmLanguageKey.pending,
        -1 => MmLanguageKey.violation,
        -2 => MmLanguageKey.failed,
        _ => MmLanguageKey.processing,
    };

    /// <summary>The pill's palette for an order's status, as the gift wallet colours the same word.</summary>
    public static string StatusPalette(int status) => status switch
    {
        1 => "green",
        2 => "gold",
        -1 => "pink",
        -2 => "red",
        _ => "blue",
    };

    /// <summary>Colours the text's outline, and the pill "StatusTag" that holds the text.</summary>
    public static void PaintStatus(Label statusText, int status)
    {
        string palette = StatusPalette(status);
        if (statusText.Transform.Parent?.Owner is { Name: "StatusTag" } tag)
            tag.Get<Image>()?.Shape = Theme.Shape($"tag.{palette}");
        statusText.Style = Theme.Text($"caption.{palette}");
    }
}
