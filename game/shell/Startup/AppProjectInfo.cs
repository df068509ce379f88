/*
 * Keeps the fixed names as constants and asks Settings for the others on each access, storing
 * nothing itself.
 */
namespace ProjectApp;

/// <summary>The game's identity. What differs between deployments comes from the settings.</summary>
public static class AppProjectInfo
{
    public const string AppName = "Tallyon";
    public const string PackageName = "com.tallyon.rewards.block";
    public const string SDKApiPrefix = "brekka";

    public static string AESKey => Settings.Get("Cipher:Key");
    public static string AESIVector => Settings.Get("Cipher:Vector");
    public static string WebSocketUrl => Settings.Get("Server:Url");
    public static string WebSocketTestUrl => Settings.Get("Server:TestUrl");
    /// <summary>
    /// Yields just the host name, without scheme, port or path; text that is not an absolute
    /// address gives an empty string instead of an exception.
    /// </summary>
    public static string Domain => Uri.TryCreate(WebSocketUrl, UriKind.Absolute, out var url) ? url.Host : "";
    public static string ServerTag => Settings.Get("Server:Tag");
    public static string BuglyAppIDForAndroid => Settings.Get("CrashReporter:AppId");
}
