/*
 * Serves the engine-native invite page: sends its requests and turns the server's replies into
 * UICtrlDispatcher events. The config event is built at once from data already held, while the
 * friend figures and the verdict on a code wait for OnInfo and OnInvited.
 */
using Mm.Scripts.Data.Invite;
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Invite requests for the engine-native invite page, answered as page events.</summary>
public sealed class MmInviteCtrl : BaseCtrl
{
    public Action<InviteInfoData>? infoDataAction;
    public Action<InviteConfigData>? inviteConfigDataAction;

    /// <summary>The invite page of the UI packages enters codes with the same request.</summary>
    readonly AwaitedAnswers<S2C_invited> codes = new();

    public MmGlobalCtrl mmGlobalCtrl => MmGlobalCtrl.instance;

    /// <summary>Also true while the player's profile is unknown.</summary>
    public bool isInvited => mmGlobalCtrl.personal is null or { invited: 1 };

    /// <summary>
    /// Asks the server for the friend figures and, without waiting, dispatches the code and reward
    /// amounts. A missing invite config gives 0 for both amounts.
    /// </summary>
    public void fetchInviteInfo()
    {
        new C2S_info { data = new() { fields = [C2S_info.field_invite] } }.Send();
        var rewards = mmGlobalCtrl.Conf?.invite;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_InviteConfig, new InviteConfigData
        {
            InviteCode = mmGlobalCtrl.inviteCode,
            BeInvitedReward = rewards?.credit ?? 0,
            InviteReward = rewards?.invited_credit ?? 0,
        });
    }

    /// <summary>
    /// The tracker is told only of requests that were really sent, since OnInvited relies on it to
    /// tell which replies belong here.
    /// </summary>
    public void doBeInvite(string inviteCode)
    {
        if (new C2S_invited { data = new() { code = inviteCode } }.Send())
            codes.Asked(sent: true);
    }

    public void addInviteConfigDataAction(Action<InviteConfigData>? action) => inviteConfigDataAction = action;

    public void remoteInviteConfigDataAction(Action<InviteConfigData>? action) => inviteConfigDataAction = action;

    public void addInviteInfoDataAction(Action<InviteInfoData>? action)
    {
        // Pages get the figures as UpdateUI_InviteInfo instead.
    }

    public void removeInviteInfoDataAction(Action<InviteInfoData>? action = null) => infoDataAction = null;

    protected override void AddListener() =>
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => codes.ConnectionLost());

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_info>(OnInfo);
        listeners.AddServer<S2C_invited>(OnInvited);
    }

    /// <summary>
    /// A failed reply, or one without invite data, dispatches nothing, so the page keeps the
    /// figures it has.
    /// </summary>
    static void OnInfo(S2C_info reply)
    {
        if (reply.Succeeded(out var info) && info.invite is { } invite)
        {
            var figures = new InviteInfoData { InviteCount = invite.count, InviteCoin = invite.credit };
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_InviteInfo, figures);
        }
    }

    /// <summary>
    /// Passes on true only if the request succeeded and the result says invited is 1; other replies
    /// claimed by the tracker report false.
    /// </summary>
    void OnInvited(S2C_invited reply)
    {
        if (codes.Take(reply))
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_BeInviteStatus, reply.Succeeded(out var result) && result.invited == 1);
    }
}
