namespace ProjectApp;

static class Lobby
{
    /// <summary>Leaves the board for the main menu.</summary>
    public static void Return()
    {
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ExitCoreGame);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.BackToMain);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.MainUI_Open);
    }
}
