using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.Others;

/// <summary>Asks for the agreement that ordering a gift card needs. The answer is in the player record when it closes.</summary>
public sealed class PrivacyNoticePrefab : BaseDialog
{
    public Button privacyPolicyBtn = null!;
    public Button leftBtn = null!;
    public Button rightBtn = null!;

    protected override void OnFirstFrame()
    {
        isShowBannerAd = false;
        base.OnFirstFrame();
        ShowBg();
        privacyPolicyBtn.Clicked += () => Channel.Current.openWebPage(AppCommonVOStatic.PrivacyPolicyLink);
        leftBtn.Clicked += OnCloseBtnClick;
        rightBtn.Clicked += Agree;
    }

    void Agree()
    {
        PreferencesMgr.Instance.IsAgreePrivacy = true;
        OnCloseBtnClick();
    }
}
