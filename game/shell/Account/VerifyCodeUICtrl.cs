/*
 * Sends the typed code with its number, and on acceptance dispatches the number as a host message,
 * which ChannelMsg_CommonCtrl stores in the player's record.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

public sealed class VerifyCodeUICtrl() : PhonePageCtrl<VerifyCodeUI>(UICtrlMsg.VerifyCodeUI_Open, UICtrlMsg.VerifyCodeUI_Close)
{
    public const string country_phone_data = GetVerifyCodeUICtrl.country_phone_data;

    /// <summary>
    /// Ask also keeps the number in phone_number, where BindNumber finds it after the answer.
    /// </summary>
    public void Verify(string number, string code) =>
        Ask(new C2S_verify_code { data = new() { phone_number = number, code = code.Trim() } }, number);

    protected override VerifyCodeUI CreateView() => new(this);

    protected override void AddServerListener() =>
        listeners.AddServer<S2C_verify_code>(reply => Conclude(reply, reply.data?.status, BindNumber));

    // From here on it is treated like a number that the host has checked.
    void BindNumber()
    {
        LogUtil.Log("[OnS2CVerifyCode]" + LogMask.Value(phone_number));
        ChannelDispatcher.Instance.Dispatch(ChannelRawMsg.OnAccountKitMobile, phone_number);
    }
}
