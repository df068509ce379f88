/*
 * Turns each request into a dispatch to the page's controller, and for a reconnect also starts a
 * login if needed.
 */
namespace ProjectApp;

/// <summary>Asks for the pages that stand between the player and a login.</summary>
public static class AppHelper
{
    public static void ShowMustUpdateUI(Update update) => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_ShowMust, update);

    public static void ShowNeedUpdateUI(Update update, Action cancelFunc) =>
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_ShowNeed, new UpdateUIData(update, cancelFunc));

    public static void ShowReconnectUI()
    {
        // Set even when the login has succeeded and no page opens.
        AppGlobal.IsShowDisconnectionTips = true;
        if (AppGlobal.IsLoginSucceed)
            return;

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.C_OpenReconnectUI);
        // A live connection or a delayed login is left to finish without a second attempt beside
        // it.
        if (!WSNetMgr.Instance.isConnected && !LoginCtrl.Instance.IsDelayLogin)
            LoginCtrl.Instance.ConnectLogin();
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.GameLoadingUI_Open);
    }
}
