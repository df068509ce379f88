/*
 * Draws the invite page of the UI packages and passes its taps to InviteUICtrl. The abstract base
 * does the work against named elements, and InviteUIRealize maps each of them to its place in the
 * generated layout, so a layout change is dealt with there. Figures come from CommonGlobal, and
 * the controller calls back to refresh them, to switch the status or to end typing.
 */
using Lumo;
using UI.MM501_invite;

namespace ProjectApp;

/// <summary>Shows the player's own code and what it has brought in, and takes a friend's code once.</summary>
public abstract class InviteUI(InviteUICtrl ctrl) : Page<InviteUICtrl, com_invite>(ctrl)
{
    protected abstract TextField text_invitationCode { get; }
    protected abstract TextField text_invitationLink { get; }
    protected abstract Widget btn_invitationCode { get; }
    protected abstract Widget btn_invitationLink { get; }
    protected abstract Button btn_beinvited { get; }
    protected abstract TextInput input_inviteCode { get; }
    protected abstract Button btn_shareInvited { get; }
    protected abstract TextField text_info { get; }
    protected abstract Button btn_contactUs { get; }

    static CommonGlobal Figures => CommonGlobal.Instance;

    /// <summary>
    /// Rewrites only what can change while the page is open. The controller calls it again on
    /// Info_Updated, and the reward amounts set in OnBind are not touched.
    /// </summary>
    public void Refresh()
    {
        text_invitationCode.Text = Figures.InvitedCode;
        text_invitationLink.Text = Figures.InvitedLink;
        SetInviteInfo();
        SetInviteObtainInfo();
    }

    /// <summary>
    /// Fills one of the two variables in text_info; SetInviteObtainInfo fills the other, so the
    /// sentence is complete only after both have run.
    /// </summary>
    public void SetInviteInfo()
    {
        text_info.SetVariable("friendNumber", Figures.Summary.ToString());
        btn_contactUs.Visible = ContactUsUICtrl.IsTopInviter;
    }

    public void SetInviteObtainInfo() => text_info.SetVariable("inviteRewards", Figures.InviteTotalObtainString);

    /// <param name="invited">Not 0 once the player has entered a code.</param>
    public void SetInviteStatus(int invited) =>
        ui.cont_status.Index = invited != 0 ? com_invite.Status_beinvited : com_invite.Status_uninvited;

    public void SetBeinvitedBeInviteValue() => btn_beinvited.Title = $"BE  INVITED + {Figures.BeInviteReward}";

    public void EndTyping() => input_inviteCode.Blur();

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM501_invite", "com_invite");

    /// <summary>
    /// Writes the reward amounts as the page is bound. A config without an invite section shows 0
    /// for the player's own reward.
    /// </summary>
    protected override void OnBind()
    {
        ui.text_inviteReward.SetVariable("inviteReward", (Figures.conf?.invite?.credit ?? 0).ToString());
        ui.com_invitedReward.text_beInvited1.SetVariable("beInvitedReward", Figures.BeInviteReward.ToString());
        ui.text_beInvited2.SetVariable("beInvitedReward", Figures.BeInviteReward.ToString());
    }

    /// <summary>
    /// Connects the controls and sets the status from the login data before the page shows. The
    /// button and the input field's own submit event both lead to SubmitCode, so a code can be sent
    /// either way.
    /// </summary>
    protected override void OnOpenBefore(object? args)
    {
        btn_invitationCode.Tapped.Add(ctrl.CopyCode);
        btn_invitationLink.Tapped.Add(ctrl.CopyLink);
        btn_beinvited.Tapped.Add(SubmitCode);
        input_inviteCode.Submitted += SubmitCode;
        btn_shareInvited.Tapped.Add(ctrl.Share);
        btn_contactUs.Tapped.Add(ctrl.OpenContactUs);
        SetInviteStatus(ctrl.InviteStatus);
    }

    protected override void OnOpen(object? args) => Refresh();

    void SubmitCode() => ctrl.SubmitCode(input_inviteCode.Text);
}

/// <summary>
/// Some elements sit inside nested components: the code input and its button, for example, belong
/// to com_invitedReward and not to the page itself.
/// </summary>
public sealed class InviteUIRealize(InviteUICtrl ctrl) : InviteUI(ctrl)
{
    protected override TextField text_invitationCode => ui.btn_invitationCode.text_invitationCode;
    protected override TextField text_invitationLink => ui.btn_invitationLink.text_invitationLink;
    protected override Widget btn_invitationCode => ui.btn_invitationCode;
    protected override Widget btn_invitationLink => ui.btn_invitationLink;
    protected override Button btn_beinvited => ui.com_invitedReward.btn_get;
    protected override TextInput input_inviteCode => ui.com_invitedReward.input_inviteCode;
    protected override Button btn_shareInvited => ui.btn_shareInvited;
    protected override TextField text_info => ui.text_info;
    protected override Button btn_contactUs => ui.btn_contactUs;
}
