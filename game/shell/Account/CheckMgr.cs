/*
 * Checks input by its shape alone: a phone is non-blank text without an @, while an email must
 * match the whole pattern.
 */
using System.Text.RegularExpressions;

namespace ProjectApp;

/// <summary>Checks of what the player types.</summary>
public sealed partial class CheckMgr : BaseMgr<CheckMgr>
{
    [GeneratedRegex(@"^\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$", RegexOptions.IgnoreCase)]
    private static partial Regex Email { get; }

    public bool CheckPhone(string? phone) => !string.IsNullOrWhiteSpace(phone) && !phone.Contains('@');

    public bool IsEmail(string? email) => email is not null && Email.IsMatch(email);
}
