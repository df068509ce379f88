using Lumo;

namespace ProjectApp;

/// <summary>A step of phone binding: a whole screen over the title bar, which its own back button or the back key leaves.</summary>
public abstract class PhonePage<TCtrl, TComponent>(TCtrl ctrl) : Page<TCtrl, TComponent>(ctrl)
    where TCtrl : BaseUICtrl where TComponent : Panel
{
    public override void Update()
    {
        if (Input.WasPressed(Key.Escape) || Input.IsHeld(Key.Escape))
            ctrl.CloseUI();
    }

    protected static void ShowStep(UIInfo uiInfo, string item) => uiInfo.Show("CS612_amazon_sns", item, UILayerType.Top).isTickUpdate = true;

    protected static void LinkTerms(Widget terms, Widget privacy)
    {
        terms.Tapped.Add(() => Channel.Current.openWebPage(AppCommonVOStatic.ServiceAgreement));
        privacy.Tapped.Add(() => Channel.Current.openWebPage(AppCommonVOStatic.PrivacyPolicyLink));
    }

    protected static void SubmitWith(Button button, TextInput input, Action submit)
    {
        button.Tapped.Add(submit);
        input.Submitted += submit;
        input.Focus();
    }

    protected override void OnBind() => ui.FindChild<Button>("btn_back")?.Tapped.Add(CtrlCloseUI);
}
