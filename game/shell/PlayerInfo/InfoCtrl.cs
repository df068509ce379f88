/*
 * Folds the login reply and later S2C_info messages through Merge into the one infoData that
 * InfoModel holds. A section that arrives as null keeps its old value, so partial messages are
 * fine. Inside basic, numbers and flags cannot be null, so SentKeys tells which keys the message
 * really held. Specific change messages go out during the merge and Info_Updated comes last.
 * Instance is set only between OnInit and OnDispose.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Merges what the server sends into <see cref="InfoModel"/>, before any other listener hears of it.</summary>
public sealed class InfoCtrl : BaseCtrl
{
    readonly InfoModel model = ModuleMgr.Instance.GetModel<InfoModel>();

    public static InfoCtrl Instance { get; private set; } = null!;

    /// <summary>
    /// A reply without extra_fields is merged as a new object, so Info_Updated still goes out.
    /// </summary>
    public void UpdateInfo(S2C_reg_login reply) =>
        Merge(reply.data.extra_fields ?? new(), new SentKeys(reply, "data.extra_fields.basic"), announceInvites: false);

    public void SendFirebaseTokenToServer() =>
        new C2S_set_personal { data = new() { firebase_token = Channel.Current.getFirebaseToken() } }.Send();

    protected override void OnInit() => Instance = this;

    protected override void OnDispose() => Instance = null!;

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_info>(OnS2C_info, priority: true);
        listeners.AddServer<S2C_invited>(OnS2C_invited, priority: true);
    }

    void OnS2C_info(S2C_info message)
    {
        if (message.Succeeded(out var info))
            Merge(info, new SentKeys(message, "data.basic"), announceInvites: true);
    }

    void OnS2C_invited(S2C_invited message)
    {
        if (!message.Succeeded(out var result))
            return;

        // Without a personal section the value is dropped, but Info_Updated is dispatched all the
        // same.
        model.infoData.personal?.invited = result.invited;
        ctrlDispatcher.Dispatch(CtrlMsg.Info_Updated);
    }

    void Merge(S2C_info_data source, SentKeys basicKeys, bool announceInvites)
    {
        var info = model.infoData;
        info.invite = source.invite ?? info.invite;
        // The new invite is already in the model here, but the sections below are not merged yet,
        // so a listener must not read those.
        if (source.invite is not null && announceInvites)
            ctrlDispatcher.Dispatch(CtrlMsg.Module_InviteCountChange, source.invite.count);

        info.invite_wakeup = source.invite_wakeup ?? info.invite_wakeup;
        if (source.basic is not null)
            MergeBasic(source.basic, info.basic ??= new(), basicKeys);

        info.gifts = source.gifts ?? info.gifts;
        info.redeem_cashes = source.redeem_cashes ?? info.redeem_cashes;
        info.personal = source.personal ?? info.personal;
        info.rank_commision = source.rank_commision ?? info.rank_commision;
        if (source.rank_commision is not null)
            ctrlDispatcher.Dispatch(CtrlMsg.Module_RankCommissionChange, source.rank_commision);

        info.SPEC_COINs = source.SPEC_COINs ?? info.SPEC_COINs;
        info.SPEC_COIN_records = source.SPEC_COIN_records ?? info.SPEC_COIN_records;
        ctrlDispatcher.Dispatch(CtrlMsg.Info_Updated);
    }

    /// <summary>
    /// A key missing from the message leaves its default in source. Without the checks, a message
    /// that holds only IDP would turn a USD of 12.5 into 0. The credit is not copied here;
    /// PreferencesMgr takes it from the message itself.
    /// </summary>
    void MergeBasic(Basic source, Basic basic, SentKeys sent)
    {
        basic.daily_check_in = source.daily_check_in ?? basic.daily_check_in;
        if (sent.Has(nameof(source.USD)))
            basic.USD = source.USD;
        if (sent.Has(nameof(source.IDP)))
            basic.IDP = source.IDP;
        if (sent.Has(nameof(source.SPEC_COIN)))
            basic.SPEC_COIN = source.SPEC_COIN;
        // Only a real flip is announced, after the new value is stored.
        if (sent.Has(nameof(source.gifts_switch)) && source.gifts_switch != basic.gifts_switch)
        {
            basic.gifts_switch = source.gifts_switch;
            ctrlDispatcher.Dispatch(CtrlMsg.Module_GiftSwitchChange);
        }
    }
}
