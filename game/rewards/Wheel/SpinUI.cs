/*
 * Draws the wheel page from the model and plays the turn, while the controller decides when a spin
 * starts and what follows it. Opening shows the marks and sectors, Update redraws the wait on each
 * tick, and TurnTo turns to a sector and then calls back. The mark renderer, the button style and
 * the wait bar all depend on mRemainDiamondCount, so ShowSpinsLeft sets it before it touches them.
 */
using Lumo;
using Quarn.Tweening;
using UI.MM504_spin;

namespace ProjectApp;

/// <summary>The lucky wheel, with a mark for each spin and the wait for the next.</summary>
public sealed class SpinUI(SpinUICtrl ctrl) : Page<SpinUICtrl, com_spinPanel>(ctrl)
{
    const string Package = "MM504_spin", Item = "com_spinPanel";
    const string mSpinIconUrl = $"ui://{Package}/";
    const float TurnDegrees = 6 * 360;
    const float TurnSeconds = 5;
    const int GreyStyle = 9;

    readonly CounterRefresh refresh = new();
    int mRemainDiamondCount;
    /// <summary>
    /// The wait last drawn, so that an unchanged second costs no redraw; null forces one.
    /// </summary>
    long? shownWait;

    public bool inTween { get; private set; }

    SpinModel Model => ctrl.model;

    /// <summary>Loads the page's pictures before it is first opened, so that their parsing is done by then.</summary>
    public static void LoadPicturesAhead() => Packages.FindItem($"{Packages.Scheme}{Package}/{Item}")?.LoadPictures();

    public override void Update()
    {
        if (!ChannelMgr.isShowBanner)
            ChannelMgr.Instance.ShowMMBanner();
        ShowWait();
    }

    public void ShowSpinsLeft()
    {
        // Math.Clamp throws if its upper bound is below the lower, so a missing or negative
        // maximum becomes 0.
        int max = Math.Max(0, Model.luckySpinConf?.max ?? 0);
        mRemainDiamondCount = Math.Clamp(Model.SpinsLeft, 0, max);
        ui.list_diamond.Count = max;
        ui.btn_spin.Style = mRemainDiamondCount > 0 ? BtnData.PlainStyle : GreyStyle;
        shownWait = null;
        ShowWait();
    }

    /// <param name="onStopped">Does not run if the page closes first.</param>
    public void TurnTo(int sector, Action onStopped)
    {
        float angle = Model.AngleOf(sector);
        inTween = true;
        AudioMgr.Instance.PlayDynamicEffect("spin_start");
        ui.com_spinRotation.TweenRotation(TurnDegrees - angle, TurnSeconds).Eased(Ease.OutCubic).OnComplete(() =>
        {
            inTween = false;
            // For an angle of 90 the tween ends at 2070, which looks the same as -90. Without this
            // reset the next turn would start near its own end and hardly move.
            ui.com_spinRotation.Rotation = -angle;
            AudioMgr.Instance.PlayDynamicEffect("spin_end");
            onStopped();
        });
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show(Package, Item).isTickUpdate = true;

    protected override void OnBind()
    {
        ui.btn_spin.Tapped.Set(ctrl.StartRotation);
        // With 2 spins left of 5, marks 0 and 1 get index 0 and marks 2 to 4 get index 1.
        ui.list_diamond.RowRenderer = (index, mark) => ((com_diamond)mark).c1.Index = index >= mRemainDiamondCount ? 1 : 0;
    }

    protected override void OnOpenBefore(object? args)
    {
        ShowSpinsLeft();
        foreach (var (sector, item) in ui.com_spinRotation.Children.OfType<com_spinItem>().Index())
        {
            // Hiding the surplus sectors also keeps ShowSector from reading past the end of
            // Awards.
            item.Visible = sector < Model.Awards.Count;
            if (item.Visible)
                ShowSector(item, sector);
        }
    }

    protected override void OnClose()
    {
        refresh.Dispose();
        ui.com_spinRotation.KillTweens();
    }

    void ShowSector(com_spinItem item, int sector)
    {
        string prize = Model.Awards[sector] switch
        {
            { type: "credit" } award => $"{award.amount}",
            { type: "spin" } award => $"x{award.amount}",
            _ => "0",
        };
        item.Rotation = Model.AngleOf(sector);
        item.img_loader.Url = $"{mSpinIconUrl}spinItem{sector}";
        item.FindChild<TextField>("text_prize")?.Text = item.text_award.Text = prize;
        item.text_award.Visible = Channel.Current.debug;
        if (sector % 2 == 0)
            item.text_award.Color = Color.White;
    }

    void ShowWait()
    {
        bool isOut = mRemainDiamondCount <= 0;
        long wait = Model.SecondsToWait;
        ui.pb_spin.Visible = isOut;
        // Comes before the early return, so that the refresh is also switched off once spins are
        // left again.
        refresh.SetNeeded(isOut && CounterRefresh.IsNear(wait));
        if (!isOut || wait == shownWait)
            return;

        shownWait = wait;
        long longest = PreferencesMgr.Instance.SpinCooldown;
        ui.pb_spin.text_remain.Text = DateTimeMgr.Instance.GetIntervalHMSTextEn(wait);
        // With a longest wait of 3600 and 900 to go, the bar stands at 0.75 of its maximum. The
        // clamp holds it at empty when the wait exceeds the stored cooldown.
        ui.pb_spin.Value = longest > 0 ? ProgressBar.Maximum * Math.Clamp((float)(longest - wait) / longest, 0, 1) : 0;
    }
}
