/*
 * Listens for the host's sign-in and phone messages, changes the personal record that InfoModel
 * holds, sends the whole record to the server and then announces the end of the binding. The
 * record must be changed before it is sent, since the request is filled from it.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Turns a sign-in or a checked phone number into the player's personal record, and tells the server.</summary>
public sealed class ChannelMsg_CommonCtrl : BaseCtrl
{
    readonly InfoModel infoModel = ModuleMgr.Instance.GetModel<InfoModel>();

    /// <summary>
    /// Creates the record on first use, so that values set through it are kept in the model.
    /// </summary>
    Personal Personal => infoModel.infoData.personal ??= new();

    public void LoginBindToken(string json)
    {
        // The same JSON is read twice, once for the success flag and once as the new record.
        if (SerializeUtil.ToObject<FirebaseUserInfo>(json) is not { isSuccess: true }
            || SerializeUtil.ToObject<Personal>(json) is not { } account)
            return;

        // A social account knows nothing of these, and must not undo them.
        var known = Personal;
        (account.invited, account.redeem_cnt, account.redeem_email) = (known.invited, known.redeem_cnt, known.redeem_email);
        // A sign-in without a number keeps the one already bound.
        if (string.IsNullOrEmpty(account.mobile))
            account.mobile = known.mobile;

        account.firebase_token = Channel.Current.getFirebaseToken();
        infoModel.infoData.personal = account;
        RequsetC2S_set_personal();
        ctrlDispatcher.Dispatch(CtrlMsg.BindLoginTokenFinish);
    }

    public void BindMobile(string? mobile)
    {
        if (string.IsNullOrEmpty(mobile))
            return;

        Personal.mobile = mobile;
        RequsetC2S_set_personal();
        ctrlDispatcher.Dispatch(CtrlMsg.BindMobileFinish);
    }

    public void RequsetC2S_set_personal()
    {
        var request = new C2S_set_personal { data = new() };
        request.SetData(Personal);
        request.Send();
    }

    protected override void AddListener()
    {
        listeners.Add(ChannelDispatcher.Instance, ChannelRawMsg.OnLoginBindToken, json => LoginBindToken(json as string ?? ""));
        listeners.Add(ChannelDispatcher.Instance, ChannelRawMsg.OnAccountKitMobile, mobile => BindMobile(mobile as string));
    }
}
