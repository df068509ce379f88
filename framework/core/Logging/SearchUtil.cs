/*
 * Opens one browser search per address, with the exception's message as the query.
 */
namespace Velkor;

public static class SearchUtil
{
    /// <summary>
    /// Each entry ends at an open query parameter, because the escaped text is appended directly:
    /// "a &amp; b" arrives as "a%20%26%20b".
    /// </summary>
    static readonly string[] SearchAddresses =
    [
        "https://stackoverflow.com/search?q=",
        "https://duckduckgo.com/?q=",
        "https://learn.microsoft.com/search/?category=QnA&terms=",
        "https://www.bing.com/search?q=",
    ];

    /// <summary>Opens web searches for the error's message in the browser.</summary>
    public static void ExceptionSearch(Exception exception)
    {
        foreach (string address in SearchAddresses)
            Links.Open(address + Uri.EscapeDataString(exception.Message));
    }
}
