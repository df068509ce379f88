namespace ProjectApp;

/// <summary>Keeps its page shut: the notice that players see is an engine-native one.</summary>
public sealed class PrivacyNoticeUICtrl() : PageCtrl<PrivacyNoticeUI>(UICtrlMsg.PrivacyNoticeUI_Open, UICtrlMsg.PrivacyNoticeUI_Close)
{
    public override void OpenUI(object? args = null) { }

    public override void CloseUI(object? args = null) { }

    protected override PrivacyNoticeUI CreateView() => new(this);
}
