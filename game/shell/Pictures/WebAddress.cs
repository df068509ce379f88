namespace ProjectApp;

public static class WebAddress
{
    /// <summary>Addresses come from the server, which has no business naming files or programs of this device.</summary>
    public static bool IsValid(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
