using VelkorPlugin;

namespace Velkor;

/// <summary>The server endpoints of the running build, chosen by its channel type.</summary>
public static class NetConst
{
    public static readonly bool IsLittleEndian = BitConverter.IsLittleEndian;

    public static string WebSocketReleaseUrl = AppProjectInfo_Frame.WebSocketUrl;
    public static string WebSocketTestUrl = AppProjectInfo_Frame.WebSocketTestUrl;

    /// <summary>Host, with a port if need be, of the web server that offers asset files and the server list.</summary>
    public static string WebHost = "localhost";

    public static string? WebSocketUrl;
    public static string? AssetsWebUrl;
    public static string? LoginWebUrl;

    public static bool IsNetAvailable => Channel.Current.isNetworkAvailable;

    public static void AfterInit()
    {
        switch (AppConst.ChannelType)
        {
            case ChannelType.LocalDebug:
                Choose("/assets/debug/", "/Test/server_list.php", WebSocketTestUrl);
                break;
            case ChannelType.NetCheck:
                Choose("/assets/check/", "/LoginServer/server_list.php", WebSocketReleaseUrl);
                break;
            case ChannelType.NetRelease:
                Choose("/assets/release/", "/TapTest/server_list.php", WebSocketReleaseUrl);
                break;
        }
    }

    static void Choose(string assetsPath, string loginPath, string webSocketUrl)
    {
        AssetsWebUrl = $"http://{WebHost}{assetsPath}";
        LoginWebUrl = $"http://{WebHost}{loginPath}";
        WebSocketUrl = webSocketUrl;
    }
}
