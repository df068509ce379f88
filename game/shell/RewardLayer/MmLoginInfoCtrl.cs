/*
 * Tracks whether the player is logged in, as a static flag that can be read without an instance. A
 * login or re-login sets it and a lost WebSocket connection clears it, so an open socket before
 * login still counts as not connected.
 */
namespace ProjectApp;

public sealed class MmLoginInfoCtrl : BaseCtrl
{
    public readonly LoginModel loginModel = ModuleMgr.Instance.GetModel<LoginModel>();

    public static MmLoginInfoCtrl instance { get; private set; } = null!;

    public static bool isConnected { get; private set; }

    /// <summary>
    /// The flag is static and would outlive an earlier controller, so it is reset together with the
    /// new instance.
    /// </summary>
    protected override void OnInit() => (instance, isConnected) = (this, false);

    protected override void AddListener()
    {
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, _ => LogUtil.Log("[LoginInfoCtrl] OnGameStart"));
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_Succeed, OnLoginSuccess);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, OnLoginSuccess);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, OnDisconnect);
    }

    static void OnLoginSuccess(object? args)
    {
        LogUtil.Log("[LoginInfoCtrl] OnLoginSuccess");
        isConnected = true;
    }

    static void OnDisconnect(object? args)
    {
        LogUtil.Log("[LoginInfoCtrl] OnDisconnect...");
        isConnected = false;
    }
}
