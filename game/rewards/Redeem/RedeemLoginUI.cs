using Lumo;
using UI.MM502_redeem;

namespace ProjectApp;

/// <summary>The order form of one gift card: the e-mail address twice, a sign-in if there is none yet, then the answer.</summary>
public abstract class RedeemLoginUI(RedeemLoginUICtrl ctrl) : Page<RedeemLoginUICtrl, com_login>(ctrl)
{
    const float DisabledAlpha = 0.6f;

    public TextInput textp_email = null!;
    public TextInput textp_retype = null!;
    public TextField text_errCode = null!;
    public Button btn_facebook = null!;
    public Button btn_google = null!;
    public Button btn_redeem = null!;
    public com_cardImg com_card = null!;
    public Controller cont_showStatus = null!;

    CardImgGCtrl cardCtrl = null!;

    public void SetUIStatus(int status) => cont_showStatus.Index = status;

    /// <summary>Turns the answer view into a refusal with this reason.</summary>
    public void SetErrCode(string reason)
    {
        text_errCode.Text = reason;
        ui.FindController("cont_answer")?.Page = "refused";
    }

    /// <summary>Leaves the screen to the success window, whose OK closes this page too, so that no second dialog shows behind it.</summary>
    public void GiveWayToSuccess() => baseUI.Visible = false;

    public void SetRedeemEnabled(bool isEnabled) => (btn_redeem.Opaque, btn_redeem.Alpha) = (isEnabled, isEnabled ? 1 : DisabledAlpha);

    protected override void SetUIInfo(UIInfo uiInfo)
    {
        uiInfo.Show("MM502_redeem", "com_login", UILayerType.Top);
        uiInfo.isNeedUIMask = uiInfo.isNeedUIAnimation = true;
    }

    protected override void OnOpenBefore(object? args)
    {
        cardCtrl = new CardImgGCtrl(com_card);
        cardCtrl.SetGiftStatus(CommonGlobal.Instance.GiftSwitch);
        btn_redeem.Tapped.Set(ctrl.EmailLogin);
        btn_facebook.Tapped.Set(ctrl.FacebookLogin);
        btn_google.Tapped.Set(ctrl.GoogleLogin);
        ui.btn_tos.Tapped.Set(() => Channel.Current.openWebPage(Settings.Get("Links:ServiceAgreement")));
        ui.btn_close.Tapped.Set(() => ctrl.CloseUI());
        SetRedeemEnabled(true);
    }

    protected override void OnOpen(object? args)
    {
        if (ctrl.diamondCard is not { } card)
            return;

        cardCtrl.SetData(card);
        ui.text_title.Text = GiftTexts.ProviderName(card.provider);
        ui.com_coin.text_coin.Text = card.credit.ToString();
    }
}

public sealed class RedeemLoginUIRealize(RedeemLoginUICtrl ctrl) : RedeemLoginUI(ctrl)
{
    protected override void OnBind()
    {
        (textp_email, textp_retype, text_errCode) = (ui.textp_email, ui.textp_retype, ui.text_errCode);
        (btn_facebook, btn_google, btn_redeem) = (ui.btn_facebook, ui.btn_google, ui.btn_redeem);
        (com_card, cont_showStatus) = (ui.com_card, ui.cont_showStatus);
        btn_redeem.Icon = null;
    }
}
