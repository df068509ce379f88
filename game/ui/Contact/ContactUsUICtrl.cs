namespace ProjectApp;

public sealed class ContactUsUICtrl() : PageCtrl<ContactUsUI>(UICtrlMsg.ContactUsUI_Open, UICtrlMsg.ContactUsUI_Close)
{
    const int FriendsOfTopInviter = 500;

    /// <summary>Whether the player has brought so many friends that we would like to be in touch.</summary>
    public static bool IsTopInviter => CommonGlobal.Instance.Summary >= FriendsOfTopInviter;

    protected override ContactUsUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ =>
        {
            if (IsTopInviter)
                OpenUI();
        });
    }
}
