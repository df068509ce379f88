/*
 * Returns the address unchanged when its length and shape pass, and otherwise refuses the request.
 */
using System.Text.RegularExpressions;

namespace Tallyon.Server;

static partial class EmailAddress
{
    const int Longest = 254;

    /// <summary>
    /// Unlike $, \z also rejects a line break at the end.
    /// </summary>
    [GeneratedRegex(@"^[\w.+-]+@[\w.-]+\.[\w-]+\z")]
    private static partial Regex Pattern { get; }

    public static string Checked(string address) =>
        address.Length <= Longest && Pattern.IsMatch(address) ? address : throw new RefusedException("That is not an e-mail address");
}
