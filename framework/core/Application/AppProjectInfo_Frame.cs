/*
 * Holds the project's settings as plain static values, empty until filled. AppConst copies
 * PackageName when its static members are first used, so a later change here does not reach
 * AppConst.PackageName.
 */
namespace Velkor;

/// <summary>The project's identity. The game's entry fills it before anything else runs.</summary>
public static class AppProjectInfo_Frame
{
    public static string AppName { get; set; } = "";
    public static string PackageName { get; set; } = "";
    public static string AESKey { get; set; } = "";
    public static string AESIVector { get; set; } = "";
    public static string WebSocketUrl { get; set; } = "";
    public static string WebSocketTestUrl { get; set; } = "";
    public static string Domain { get; set; } = "";
    public static string SDKApiPrefix { get; set; } = "";
    public static string BuglyAppIDForAndroid { get; set; } = "";
    public static string BuglyAppIDForiOS { get; set; } = "";
}
