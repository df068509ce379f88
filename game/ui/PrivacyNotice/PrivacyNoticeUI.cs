/*
 * Binds a page on the top layer that links to the privacy policy. PrivacyNoticeUICtrl overrides
 * OpenUI with an empty body, so the open message creates no view and none of the hooks here run
 * through it.
 */
using UI.MM308_privacyNotice;

namespace ProjectApp;

public sealed class PrivacyNoticeUI(PrivacyNoticeUICtrl ctrl) : Page<PrivacyNoticeUICtrl, com_privacyNotice>(ctrl)
{
    public PrivacyNoticeModel model => ModuleMgr.Instance.GetModel<PrivacyNoticeModel>();

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM308_privacyNotice", "com_privacyNotice", UILayerType.Top);

    protected override void OnInit() => PreferencesMgr.Instance.IsAgreePrivacy = true;

    protected override void OnBind()
    {
        ui.btn_privay.Tapped.Add(() => Channel.Current.openWebPage(AppCommonVOStatic.PrivacyPolicyLink));
        ui.btn_notNow.Tapped.Add(CtrlCloseUI);
    }
}
