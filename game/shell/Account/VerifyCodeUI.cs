using UI.CS612_amazon_sns;

namespace ProjectApp;

/// <summary>Takes the code that was sent to the number that it is opened with.</summary>
public sealed class VerifyCodeUI(VerifyCodeUICtrl ctrl) : PhonePage<VerifyCodeUICtrl, com_verify_code_2>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => ShowStep(uiInfo, "com_verify_code_2");

    protected override void OnOpenBefore(object? args)
    {
        string number = args as string ?? "";
        ui.tv_desc.Text = $"Enter the code that was sent to [color=#33ffff]\n{number}[/color]";
        LinkTerms(ui.terms, ui.privacy);
        SubmitWith(ui.btn_continue, ui.input1, () => ctrl.Verify(number, ui.input1.Text));
    }
}
