using System.Text.RegularExpressions;

namespace ProjectApp;

/// <summary>How a phone number is grouped while it is typed, and what is sent of it.</summary>
public static partial class PhoneNumberFormat
{
    [GeneratedRegex(@"^[+]*[(]{0,1}[0-9]{1,4}[)]{0,1}[-\s\./0-9]*$")]
    private static partial Regex Pattern { get; }

    /// <summary>The number without its separators, or null for a text that is no phone number.</summary>
    public static string? Parse(string text)
    {
        string number = text.Replace(" ", "").Replace("-", "").Trim();
        return Pattern.IsMatch(number) ? number : null;
    }

    /// <summary>The first country whose dial code starts the text.</summary>
    public static CountryPhoneBean? CountryOf(string text)
    {
        string digits = text.Replace("+", "").Trim();
        return GetVerifyCodeUICtrl.getList().Find(country => digits.StartsWith(country.countryNum, StringComparison.Ordinal));
    }

    /// <summary>Puts a separator before the last character where that one begins a new group.</summary>
    public static string Separate(string text, string dialCode) => (dialCode, text.Length) switch
    {
        ("86", 4 or 8 or 13) or ("1", 3) or ("62", 4) or ("55", 4 or 7) => text.Insert(text.Length - 1, " "),
        ("1", 7 or 11) or ("62", 8 or 12) or ("55", 12) => text.Insert(text.Length - 1, "-"),
        _ => text,
    };
}
