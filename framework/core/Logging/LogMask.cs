using System.Text.RegularExpressions;

namespace Velkor;

/// <summary>
/// Keeps what signs a player in, and what reaches the player, out of the log: user, device and subscriber ids, tokens,
/// verification codes, e-mail addresses and phone numbers.
/// </summary>
public static partial class LogMask
{
    const string Hidden = "***";

    /// <summary>What to log in place of a secret. An empty one stays empty, since its absence is worth seeing.</summary>
    public static string Value(string? secret) => string.IsNullOrEmpty(secret) ? "" : Hidden;

    /// <summary>The text with the values of its secret members hidden. It need not be whole or valid JSON.</summary>
    public static string Json(string? text) => SecretMember().Replace(text ?? "", "${name}${quote}" + Hidden + "${quote}");

    /// <summary>A value that is kept under a name: hidden whole when the name is that of a secret, else treated as JSON.</summary>
    public static string Named(string name, string? value) => SecretName().IsMatch(name) ? Value(value) : Json(value);

    [GeneratedRegex("(uid|user_?id|token|verify_?code|umid|(^|_)aid|idfa|imsi|e?mail|mobile|phone(_?number)?)$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();

    // The quote carries its backslashes along, which also finds the members of JSON that is held inside a string.
    [GeneratedRegex(
        """
        (?<name> (?<quote>(?<!\\)\\*") (uid | user_?id | \w*token | (verify_?)?code | umid | aid | idfa | imsi | \w*mail | mobile | phone\w*) \k<quote> \s*:\s* )
        ( \d+ | \k<quote> .*? ((?<!\\)\k<quote> | $) )
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture | RegexOptions.Singleline)]
    private static partial Regex SecretMember();
}
