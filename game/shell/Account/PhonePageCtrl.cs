using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>A step of phone binding asks the server one thing, behind the wait overlay, and ends with the answer.</summary>
public abstract class PhonePageCtrl<TView>(uint openMsg, uint closeMsg) : PageCtrl<TView>(openMsg, closeMsg) where TView : BaseUI
{
    const int Accepted = 200;

    /// <summary>The number that was last sent.</summary>
    public string phone_number { get; protected set; } = "";

    protected void Ask<TData>(C2SJsonProto<TData> request, string number) where TData : class, new()
    {
        // The overlay stops taps, but not the Enter key.
        if (UIMgr.Instance.IsExistUI(nameof(GameLoadingUI)))
            return;

        phone_number = number;
        request.Send();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.GameLoadingUI_Open);
    }

    /// <summary>An answer that is neither an error nor an acceptance leaves the page open, and the overlay to end by itself.</summary>
    protected void Conclude(BaseS2CJsonProto reply, int? status, Action onAccepted)
    {
        if (!reply.Failed() && status != Accepted)
            return;

        uiCtrlDispatcher.Dispatch(UICtrlMsg.GameLoadingUI_Close);
        if (reply.Failed())
            uiCtrlDispatcher.Dispatch(UICtrlMsg.C_OpenTipsUI, reply.err);
        else
            onAccepted();
        CloseUI();
    }
}
