using Mm.Scripts.Config;
using Mm.Scripts.Data.Common;
using ProjectApp;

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
}
