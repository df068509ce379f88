/*
 * Asks a player who is quitting to stay, on one of two pages picked by the gift switch. With gifts
 * on, the model turns the credit into dollars, which appear as a sum, in a hint and as a bar that
 * fills towards the goal. With gifts off, the other page shows and no sum is worked out. Either
 * page has a button that closes the dialog and one that quits.
 */
using Lumo;
using UI.MM509_exitToRetain;

namespace ProjectApp;

/// <summary>Reminds a player who is about to quit of what is still to be redeemed.</summary>
public sealed class ExitToRetainUI(ExitToRetainUICtrl ctrl) : Page<ExitToRetainUICtrl, com_retain>(ctrl)
{
    const int RiskPage = 0;
    const int NoRiskPage = 1;
    const float FillSeconds = 1;

    public ExitToRetainModel model => ModuleMgr.Instance.GetModel<ExitToRetainModel>();

    com_have_risk mRiskUI => ui.com_have_risk;
    com_without_risk mWithoutRiskUI => ui.com_without_risk;
    Controller mRiskController => ui.cont_risk;
    pb_dollar mDollarPb => mRiskUI.pb_dollar;

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM509_exitToRetain", "com_retain");

    protected override void OnBind()
    {
        mRiskUI.btn_earn.Tapped.Add(CtrlCloseUI);
        mRiskUI.btn_quit.Tapped.Add(Application.Quit);
        mWithoutRiskUI.btn_earn.Tapped.Add(CtrlCloseUI);
        mWithoutRiskUI.btn_quit.Tapped.Add(Application.Quit);
    }

    protected override void OnOpen(object? args)
    {
        bool hasGifts = CommonGlobal.Instance.GiftSwitch;
        mRiskController.Index = hasGifts ? RiskPage : NoRiskPage;
        if (!hasGifts)
            return;

        // At a rate of 1, 14000 credits give 14000 / 5600 = 2.5 dollars, and the bar fills to 50
        // of the 5 dollar goal. A rate of 0 or below gives 0 dollars.
        double dollars = model.ToDollars(PreferencesMgr.Instance.credit, CommonGlobal.Instance.UseRate);
        mDollarPb.text_coin.Text = dollars.ToString();
        mRiskUI.text_hint.Text = $"You haven' t redeemed ${dollars}.\nPlay more and earn more coins!";
        mDollarPb.TweenValue(model.ToProgress(dollars), FillSeconds);
    }
}
