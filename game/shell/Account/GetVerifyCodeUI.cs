/*
 * Keeps the typed number, the selected country and its flag in step. Refresh goes from a country
 * to the text, both at opening and after a pick from the list, while FormatNumber goes from the
 * text to a country. Both end in ShowNumber, which records the length that the next change is
 * compared with.
 */
using Lumo;
using UI.CS612_amazon_sns;

namespace ProjectApp;

/// <summary>Takes the number that a code is to be sent to.</summary>
public sealed class GetVerifyCodeUI(GetVerifyCodeUICtrl ctrl) : PhonePage<GetVerifyCodeUICtrl, com_get_verify_code>(ctrl)
{
    const string FirstCountry = "CN";

    /// <summary>Whether the number starts with a known dial code.</summary>
    bool isSelectedCountry = true;

    /// <summary>
    /// Length of the text last shown, separators included.
    /// </summary>
    int lastLength;

    /// <summary>Starts the number anew with the country's dial code.</summary>
    public void Refresh(CountryPhoneBean? country)
    {
        if (country is null)
            return;

        Select(country);
        isSelectedCountry = true;
        ShowNumber("+" + country.countryNum);
        ui.text_phone.Focus();
    }

    protected override void SetUIInfo(UIInfo uiInfo) => ShowStep(uiInfo, "com_get_verify_code");

    protected override void OnOpenBefore(object? args)
    {
        Refresh(GetVerifyCodeUICtrl.getCountryPhoneInfo(FirstCountry));
        ui.gld_flag.Tapped.Add(OpenCountryList);
        ui.FindChild<Button>("btn_country")?.Tapped.Add(OpenCountryList);
        // Hooked after the first Refresh, so the initial dial code does not pass through
        // FormatNumber.
        ui.text_phone.Changed += FormatNumber;
        SubmitWith(ui.btn_send_sms, ui.text_phone, () => ctrl.SendCode(ui.text_phone.Text));
        LinkTerms(ui.terms, ui.privacy);
    }

    protected override void OnClose() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CountryListDialogUI_Close);

    static void OpenCountryList() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CountryListDialogUI_Open);

    void FormatNumber()
    {
        string text = ui.text_phone.Text;
        var country = PhoneNumberFormat.CountryOf(text);
        isSelectedCountry = country is not null;

        // Countries share dial codes, and the one that the player picked is the better guess.
        if (country is not null && country.countryNum != GetVerifyCodeUICtrl.currentSelectedCountryBean?.countryNum)
            Select(country);

        // Typing "+861" gives "+86 1". Deleting the 1 leaves "+86 ", again 4 characters long, and
        // grouping it would add another space, so only growing text is grouped.
        bool hasGrown = text.Length > lastLength && !Input.IsHeld(Key.Delete);
        if (hasGrown && isSelectedCountry && GetVerifyCodeUICtrl.currentSelectedCountryBean is { } current)
            text = PhoneNumberFormat.Separate(text, current.countryNum);
        ShowNumber(text);
    }

    void Select(CountryPhoneBean country)
    {
        GetVerifyCodeUICtrl.currentSelectedCountryBean = country;
        country.ShowFlag(ui.gld_flag);
    }

    void ShowNumber(string text)
    {
        ui.text_phone.Text = text;
        // The caret goes to the end, past a separator that was just inserted.
        ui.text_phone.Caret = lastLength = text.Length;
    }
}
