/*
 * Asks the server to send a code to the typed number, and once it accepts, opens the code page
 * with that number. A pick from the country list arrives as a refresh message for the open page.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

public sealed partial class GetVerifyCodeUICtrl()
    : PhonePageCtrl<GetVerifyCodeUI>(UICtrlMsg.GetVerifyCodeUI_Open, UICtrlMsg.GetVerifyCodeUI_Close)
{
    /// <summary>
    /// Static, so that the country list can scroll to the page's current choice.
    /// </summary>
    public static CountryPhoneBean? currentSelectedCountryBean { get; set; }

    /// <summary>A text that is no phone number is not sent.</summary>
    public void SendCode(string text)
    {
        if (PhoneNumberFormat.Parse(text) is { } number)
            Ask(new C2S_get_verify_code { data = new() { phone_number = number } }, number);
    }

    protected override GetVerifyCodeUI CreateView()
    {
        // Forgets the number of an earlier opening.
        phone_number = "";
        return new(this);
    }

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.GetVerifyCodeUI_Refresh, country => ui?.Refresh(country as CountryPhoneBean));
    }

    protected override void AddServerListener() => listeners.AddServer<S2C_get_verify_code>(reply =>
        Conclude(reply, reply.data?.status, () => uiCtrlDispatcher.Dispatch(UICtrlMsg.VerifyCodeUI_Open, phone_number)));
}
