using Lumo;
using Newtonsoft.Json;
using UI.MM302_dailySignIn;

namespace ProjectApp;

/// <summary>The week's rewards: a box for each of six days, and a wide card for the last.</summary>
public sealed class SignInUI(SignInUICtrl ctrl) : Page<SignInUICtrl, com_checkIn>(ctrl)
{
    const string Package = "MM302_dailySignIn";

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog(Package, "com_checkIn");

    protected override void OnBind()
    {
        ui.btn_collect.Tapped.Set(ctrl.Collect);
        ui.btn_other_collect.Tapped.Set(ctrl.Collect);
        ui.btn_doubleCoins.Tapped.Set(ctrl.CollectWithExtra);
        ui.btn_close.Tapped.Set(() => ctrl.CloseUI());
    }

    protected override void OnOpenBefore(object? args)
    {
        if (ctrl.model.dailySignInConf is not { credits: [_, ..] credits, days: var signed } cycle)
            return;

        LogUtil.LogWarning("DailySignIn " + JsonConvert.SerializeObject(cycle));
        com_box[] boxes = [.. ui.com_map.Children.OfType<com_box>()];
        int lastDay = Math.Min(credits.Count - 1, boxes.Length);
        foreach (var (day, box) in boxes.Index())
        {
            box.Visible = day < lastDay;
            if (box.Visible)
                ShowDay(box, day, credits[day], signed);
        }

        ui.FindChild<TextField>("text_lastDay")?.Text = DayName(lastDay);
        ui.text_lastDayReward.SetVariable("reward", $"{credits[lastDay]}");
        ui.cont_day7.Index = signed == boxes.Length ? com_checkIn.Day7_waitClaim : com_checkIn.Day7_noClaim;
        ui.cont_doubleCollect.Index = ctrl.model.IsExtraOpen ? com_checkIn.Doublecollect_double : com_checkIn.Doublecollect_single;
    }

    static string DayName(int day) => $"DAY {day + 1}";

    static void ShowDay(com_box box, int day, int credits, int signed)
    {
        box.cont_showStatus.Index = (day - signed) switch
        {
            < 0 => com_box.Showstatus_claim,
            0 => com_box.Showstatus_waitClaim,
            > 0 => com_box.Showstatus_noClaim,
        };
        box.text_day.Text = DayName(day);
        box.text_diamondNum.Text = $"{credits}";
        box.icon_loader.Url = $"ui://{Package}/day{day + 1}";
    }
}
