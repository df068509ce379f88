using Mm.Scripts.Config;
using ProjectApp;

namespace Mm.Scripts.Tools;

public static class RedeemTools
{
    public static string GetCountryIconPathByCode(string code) => CustomMultiConfig.NATIONAL_FLAG_URL + code.ToLowerInvariant();

    public static string getLanguageDisplayName(string code) => code.ToUpperInvariant();

    public static bool IsEmail(string? text) => CheckMgr.Instance.IsEmail(text);
}
