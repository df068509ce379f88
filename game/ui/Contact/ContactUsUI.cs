/*
 * Shows the contact address and phone number from the settings and ties the buttons to them: the
 * e-mail button hands the address to the channel, and the two phone buttons share one handler that
 * copies the number.
 */
using UI.MM307_contactUs;

namespace ProjectApp;

public sealed class ContactUsUI(ContactUsUICtrl ctrl) : Page<ContactUsUICtrl, com_contactUs>(ctrl)
{
    /// <summary>
    /// Looked up on each use, so the label and the tap each read the setting.
    /// </summary>
    static string Email => Settings.Get("Contact:Email");

    static string Phone => Settings.Get("Contact:Phone");

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM307_contactUs", "com_contactUs");

    protected override void OnOpenBefore(object? args)
    {
        ui.btn_email.Title = Email;
        ui.btn_line.Title = ui.btn_whatsApp.Title = Phone;
        ui.btn_email.Tapped.Add(() => ChannelMgr.Instance.MMContactUs(null, Email));
        ui.btn_line.Tapped.Add(CopyPhone);
        ui.btn_whatsApp.Tapped.Add(CopyPhone);
        ui.btn_close.Tapped.Add(CtrlCloseUI);
    }

    static void CopyPhone() => ChannelMgr.Instance.MMCopy(Phone);
}
