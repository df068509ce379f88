/*
 * Shows the player's invite code, link and earnings on the engine-native page, and sends a
 * friend's code through MmInviteCtrl. Requests go out by direct calls, while the results come back
 * as UICtrlDispatcher events that fill the labels. The last config received is kept in a field,
 * which copying, sharing and the success toast read, so these have nothing to work with until the
 * first config event.
 */
using Mm.Scripts.Data.Invite;
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.Invite;

/// <summary>The player's code and link to pass on, and a field for a friend's code. It listens only while it is active.</summary>
public sealed class InvitePrefab : BasePrefab
{
    public Label inviteCodeTextMesh = null!;
    public Button copyInviteCodeBtn = null!;
    public Label inviteLinkTextMesh = null!;
    public Button copyInviteLinkBtn = null!;
    public Label beInviteCoinsTextMesh = null!;
    public Label inviteCoinsTextMesh = null!;
    public Button inviteFriendsBtn = null!;
    public Label friendsAndCoinsTextMesh = null!;
    public SceneObject inviteCodeObj = null!;
    public Label inviteCodeCoinsTextMesh = null!;
    public InputField inviteCodeInputField = null!;
    public Button inviteCodeGetBtn = null!;
    public Button redeemBtn = null!;

    /// <summary>
    /// Null until ShowConfig has run; the button handlers check for that and do nothing.
    /// </summary>
    InviteConfigData? inviteConfigData;

    static MmInviteCtrl mmInviteCtrl => ModuleMgr.Instance.GetCtrl<MmInviteCtrl>();

    static MmGlobalCtrl mmGlobalCtrl => MmGlobalCtrl.instance;

    protected override void OnEnable()
    {
        var events = UICtrlDispatcher.Instance;
        listeners.Add(events, UICtrlMsg.UpdateUI_InviteConfig, ShowConfig);
        listeners.Add(events, UICtrlMsg.UpdateUI_InviteInfo, ShowFriends);
        listeners.Add(events, UICtrlMsg.UpdateUI_BeInviteStatus, OnCodeAnswered);
        listeners.Add(events, UICtrlMsg.UpdateUI_GiftSwitch, _ => FollowGiftSwitch());
    }

    protected override void OnDisable() => listeners.Clear();

    /// <summary>
    /// Runs the one-time setup. The listeners from OnEnable must be in place before
    /// fetchInviteInfo, because that call itself dispatches the config event that fills this page.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowToolbar();
        SetTitle("INVITE");
        copyInviteCodeBtn.Clicked += () => Copy(inviteConfigData?.InviteCode);
        copyInviteLinkBtn.Clicked += () => Copy(inviteConfigData?.InviteLink);
        inviteFriendsBtn.Clicked += Share;
        inviteCodeGetBtn.Clicked += EnterCode;
        redeemBtn.Clicked += OpenRedeem;

        // An unknown profile also counts as invited, so the code entry stays hidden then too.
        inviteCodeObj.Active = !mmInviteCtrl.isInvited;
        mmInviteCtrl.fetchInviteInfo();
        FollowGiftSwitch();
    }

    static void Copy(string? text)
    {
        if (text is not null)
            Channel.Current.copy(text, "Copy Success");
    }

    void Share()
    {
        if (inviteConfigData is { } config)
            ChannelMgr.Instance.Share(config.InviteCode, true);
    }

    void EnterCode()
    {
        if (!string.IsNullOrWhiteSpace(inviteCodeInputField.Text))
            mmInviteCtrl.doBeInvite(inviteCodeInputField.Text);
    }

    /// <summary>
    /// Opens the redeem page as a copy of its prefab under this page's transform, and only after a
    /// successful login.
    /// </summary>
    void OpenRedeem()
    {
        if (mmGlobalCtrl.isLoginSuccess)
            Resources.Load<SceneObject>(MmPrefabPathConst.MmPrefabRedeemRedeemPrefab)?.Copy(Transform);
    }

    void FollowGiftSwitch() => redeemBtn.Owner.Active = mmGlobalCtrl.giftSwitch;

    /// <summary>
    /// BeInvitedReward is the player's own gain per friend, and InviteReward goes to whoever enters
    /// a code. With 50 and 20, the first line promises the player 50, while the friend's line and
    /// the code entry hint both say 20.
    /// </summary>
    void ShowConfig(object? args)
    {
        if (args is not InviteConfigData config)
            return;

        inviteConfigData = config;
        inviteCodeTextMesh.Text = config.InviteCode;
        inviteLinkTextMesh.Text = config.InviteLink is "" ? "No link yet" : config.InviteLink;
        beInviteCoinsTextMesh.Text = $"You will get +{config.BeInvitedReward} coins";
        inviteCoinsTextMesh.Text = $"You friend will get +{config.InviteReward} coins with your invitation code.";
        inviteCodeCoinsTextMesh.Text = $"Input referral code to get {config.InviteReward} coins.";
    }

    void ShowFriends(object? args)
    {
        if (args is InviteInfoData info)
            friendsAndCoinsTextMesh.Text = $"You have {info.InviteCount} invited friends Get {info.InviteCoin} coins from them!";
    }

    /// <summary>
    /// Anything but a boxed true, null included, counts as a refusal and leaves the entry field
    /// open for another try. On success the field is hidden, and the toast names the amount if a
    /// config has arrived.
    /// </summary>
    void OnCodeAnswered(object? accepted)
    {
        if (accepted is not true)
        {
            Channel.Current.toast("Failed...");
            return;
        }

        inviteCodeObj.Active = false;
        if (inviteConfigData is { } config)
            Channel.Current.toast($"Get {config.InviteReward} coins by invitation");
    }
}
