/*
 * Pushes names, keys and server addresses from AppProjectInfo into several static holders of the
 * framework, and a configuration version into AppConst. AppMain runs both classes before it
 * initialises the application. The values are copied at that moment, so a setting that changes
 * later reaches the holders only through another call.
 */
namespace ProjectApp;

/// <summary>Copies the game's identity into the framework's settings.</summary>
public static class AppInfoRedirection
{
    public static void RedirectionStaticField()
    {
        AppProjectInfo_Redirection();
        AppConst_Redirection();
        EncryptConst_Redirection();
        NetConst_Redirection();
        AndroidChannelApi_Redirection();
    }

    static void AppProjectInfo_Redirection()
    {
        AppProjectInfo_Frame.AppName = AppProjectInfo.AppName;
        AppProjectInfo_Frame.PackageName = AppProjectInfo.PackageName;
        AppProjectInfo_Frame.AESKey = AppProjectInfo.AESKey;
        AppProjectInfo_Frame.AESIVector = AppProjectInfo.AESIVector;
        AppProjectInfo_Frame.WebSocketUrl = AppProjectInfo.WebSocketUrl;
        AppProjectInfo_Frame.WebSocketTestUrl = AppProjectInfo.WebSocketTestUrl;
        AppProjectInfo_Frame.Domain = AppProjectInfo.Domain;
        AppProjectInfo_Frame.SDKApiPrefix = AppProjectInfo.SDKApiPrefix;
        AppProjectInfo_Frame.BuglyAppIDForAndroid = AppProjectInfo.BuglyAppIDForAndroid;
        AppProjectInfo_Frame.BuglyAppIDForiOS = "";
    }

    static void AppConst_Redirection() => AppConst.PackageName = AppProjectInfo.PackageName;

    /// <summary>
    /// The same key and vector also go to AppProjectInfo_Frame, just as the package name goes to
    /// AppConst too; change both copies together.
    /// </summary>
    static void EncryptConst_Redirection() =>
        (EncryptConst.AES_Key, EncryptConst.AES_IVector) = (AppProjectInfo.AESKey, AppProjectInfo.AESIVector);

    static void NetConst_Redirection()
    {
        NetConst.WebSocketReleaseUrl = AppProjectInfo.WebSocketUrl;
        NetConst.WebSocketTestUrl = AppProjectInfo.WebSocketTestUrl;
        // The present WebHost is passed along as the fallback for a deployment that does not set
        // its own.
        NetConst.WebHost = Settings.Get("Server:WebHost", NetConst.WebHost);
    }

    static void AndroidChannelApi_Redirection() => AndroidChannelCBApi.ApiPrefix = AppProjectInfo.SDKApiPrefix;
}

public static class AppRedirection
{
    /// <summary>
    /// Has the same effect as calling AppConst_Redirection directly, which is what AppMain does.
    /// </summary>
    public static void RedirectionStaticField() => AppConst_Redirection();

    /// <summary>Names the configuration file that is packaged with the game.</summary>
    public static void AppConst_Redirection() => AppConst.ConfigInternalVersion = "20200716164905";
}
