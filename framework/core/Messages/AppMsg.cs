/*
 * Numbers the application's messages as compile-time constants, grouped in blocks by subject with
 * gaps left between them. Apart from the shared 0, no value occurs twice, and a new message must
 * keep it so, since the number is all that tells two messages apart. Constants are copied into the
 * assemblies that use them, so after a renumbering those must be rebuilt too.
 */
namespace Velkor;

/// <summary>The messages of <see cref="AppDispatcher"/>.</summary>
public static class AppMsg
{
    /// <summary>
    /// BASE and NULL are both 0, so one switch cannot have a case for each, and real messages start
    /// at 1.
    /// </summary>
    public const uint BASE = 0;
    public const uint NULL = 0;

    public const uint App_Quit = 1;
    public const uint App_Focus_False = 2;
    public const uint App_Pause_True = 3;

    public const uint System_AssetsInitComplete = 100;
    public const uint System_PermanentAssetsInitComplete = 101;
    public const uint System_ConfigInitComplete = 102;
    public const uint System_ConfigInitError = 103;

    public const uint UI_DisplayLoadingUI = 200;
    public const uint UI_HideLoadingUI = 201;
    public const uint UI_SetLoadingUIInfo = 202;
    public const uint UI_SetLoadingUIProgress = 203;
    public const uint UI_LoadingUIProgressComplete = 204;
    public const uint UI_DisplayWaitTimeUI = 205;
    public const uint UI_DisplayWaitUI = 206;
    public const uint UI_HideWaitUI = 207;
    public const uint UI_ShowTipsUI = 208;
    public const uint UI_ShowAffirmUI = 209;
    public const uint UI_ShowPlatformTipsUI = 210;

    public const uint TcpServer_ConnectNoNetwork = 1000;
    public const uint TcpServer_ConnectStart = 1001;
    public const uint TcpServer_ConnectSucceed = 1002;
    public const uint TcpServer_ConnectFailed = 1003;
    public const uint TcpServer_Disconnect = 1004;
    public const uint TcpServer_Exception = 1005;
    public const uint TcpServer_HeatBeatOverTime = 1006;

    /// <summary>
    /// The first seven repeat the TcpServer block in the same order, 100 higher: Disconnect is 1004
    /// there and 1104 here. Keep both in step when adding a connection state.
    /// </summary>
    public const uint WebSocketServer_ConnectNoNetwork = 1100;
    public const uint WebSocketServer_ConnectStart = 1101;
    public const uint WebSocketServer_ConnectSucceed = 1102;
    public const uint WebSocketServer_ConnectFailed = 1103;
    public const uint WebSocketServer_Disconnect = 1104;
    public const uint WebSocketServer_Exception = 1105;
    public const uint WebSocketServer_HeatBeatOverTime = 1106;
    public const uint WebSocket_PreferencesParseError = 1107;
    public const uint Http_RequestConfiging = 1108;

    public const uint UIEvent_UIOpen = 2000;
    public const uint UIEvent_UIClose = 2001;
    public const uint UIEvent_UIDisplay = 2002;
    public const uint UIEvent_UIHide = 2003;

    /// <summary>
    /// Each of these four lies 4 below its counterpart without the suffix, as 2004 does to 2008.
    /// </summary>
    public const uint UIEvent_Click_Before = 2004;
    public const uint UIEvent_DblClick_Before = 2005;
    public const uint UIEvent_ClickDown_Before = 2006;
    public const uint UIEvent_ClickUp_Before = 2007;
    public const uint UIEvent_Click = 2008;
    public const uint UIEvent_DblClick = 2009;
    public const uint UIEvent_ClickDown = 2010;
    public const uint UIEvent_ClickUp = 2011;

    public const uint Scene_Switch = 4000;

    /// <summary>
    /// This block stands after 4000 in the text but is lower in value; look through the whole list
    /// before taking a free number.
    /// </summary>
    public const uint KeyCode_Home = 3000;
    public const uint KeyCode_Escape = 3001;

    public const uint WorldRaycast_EnableChange = 6000;
}
