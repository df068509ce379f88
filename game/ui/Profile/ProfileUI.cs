/*
 * Fills the profile page from the player's global data and turns taps on its three lists into
 * calls on the controller. OnBind wires the rows and then calls Refresh, which ProfileUICtrl calls
 * again when account data changes. Rows are found by position, so the code depends on their order
 * in the lists.
 */
using Lumo;
using UI.MM503_profile;

namespace ProjectApp;

/// <summary>The player's code and account, and the doors to the histories, the support pages and the settings.</summary>
public sealed class ProfileUI(ProfileUICtrl ctrl) : Page<ProfileUICtrl, com_profile>(ctrl)
{
    public ProfileModel model => ctrl.model;

    btn_inviteCode mInviteCodeBtn => ui.list_user.ChildAt<btn_inviteCode>(0);

    public void Refresh()
    {
        var player = CommonGlobal.Instance;
        bool isSignedIn = Channel.Current.firebaseIsLogin();
        mInviteCodeBtn.text_content.Text = player.InvitedCode;
        ui.btn_login.Visible = !isSignedIn;

        // Entries stand on the even rows, so the second one is child 2 and the third, the phone,
        // is child 4.
        var account = ui.list_user.ChildAt<btn_nickName>(2);
        (account.Selected, account.text_content.Text) = (isSignedIn, isSignedIn ? player.GetUserName : "Not signed in");

        var phone = ui.list_user.ChildAt<btn_phone>(4);
        phone.Selected = player.BindMobileStatus;
        phone.text_content.Text = player.BindMobileStatus ? player.InfoData.personal?.mobile : "Not linked";
    }

    public override void Update()
    {
        if (!ChannelMgr.isShowBanner)
            ChannelMgr.Instance.ShowMMBanner();
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM503_profile", "com_profile").isTickUpdate = true;

    protected override void OnBind()
    {
        // The order of the actions must match the order of the entries: action 0 belongs to row 0,
        // action 1 to row 2, action 2 to row 4.
        AddEntries(ui.list_user, ctrl.CopyInviteCode, ctrl.OpenLogin, CommonGlobal.Instance.BindingMobile);
        AddEntries(ui.list_news, ctrl.OpenBalance, ctrl.OpenGiftWallet);
        AddEntries(ui.list_support, () => Channel.Current.feedback(null), ctrl.OpenRateUs, ctrl.OpenSettings);
        ui.btn_login.Tapped.Add(ctrl.OpenLogin);
        Refresh();
    }

    // The odd rows are separators.
    static void AddEntries(ListView list, params Action[] entries) => list.RowTapped += row =>
    {
        // Row 4 gives index 2, the third action; an even row past the last action gives null and
        // does nothing.
        if (row % 2 == 0)
            entries.ElementAtOrDefault(row / 2)?.Invoke();
    };
}
