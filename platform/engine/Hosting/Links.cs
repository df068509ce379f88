namespace Quarn;

public static class Links
{
    /// <summary>
    /// Opens a web page or a new e-mail, and answers whether it did. Links come from the server, and the system's
    /// handler would also run programs and open files, so only http, https and mailto pass.
    /// </summary>
    public static bool Open(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            return Engine.Current.Options.System?.OpenLink(link) ?? false;

        Log.Warning($"Not a web or mail link: {url}");
        return false;
    }
}
