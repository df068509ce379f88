/*
 * Offers optional ways on to the rating and balance pages, closing itself before either opens.
 */
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

public sealed class SettingsPrefab : BaseDialog
{
    public Button? rateUsBtn;
    public Button? balanceBtn;
    public SceneObject rateUsPrefab = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowBg();
        rateUsBtn?.Clicked += OpenRateUs;
        balanceBtn?.Clicked += OpenBalance;
    }

    void OpenRateUs()
    {
        OnCloseBtnClick();
        // The rating dialog is copied from this page's own template, not through OpenPrefab, so
        // the root has to be checked here.
        if (MmUIToolCtrl.Instance.GetMmCanvas() is { } root)
            rateUsPrefab.Copy(root.Transform);
    }

    void OpenBalance()
    {
        OnCloseBtnClick();
        MmUIToolCtrl.Instance.OpenPrefab(MmPrefabPathConst.MmPrefabSettingsBalanceGiftBalancePrefab);
    }
}
