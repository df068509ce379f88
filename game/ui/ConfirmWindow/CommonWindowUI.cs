/*
 * Fills a dialog from a CommonWindowData, under a controller that several open windows share. Each
 * button first makes its own window the controller's current one, and only then runs the handlers
 * that OnOpenBefore adds, so a close request in them reaches the window that was tapped. Buttons
 * take taps only between the end of the opening animation and the start of closing.
 */
using Lumo;
using UI.MM304_commonWindow;

namespace ProjectApp;

/// <summary>A question or a notice, with one or two answers.</summary>
public sealed class CommonWindowUI(CommonWindowUICtrl ctrl) : Page<CommonWindowUICtrl, com_commonWindow>(ctrl)
{
    /// <summary>The layer of the next window.</summary>
    public static UILayerType Layer { get; set; } = UILayerType.Top;

    public string? windowTitle
    {
        get => ui.com_windowBg.Title;
        set => ui.com_windowBg.Title = value;
    }

    public string? content
    {
        get => ui.text_content.Text;
        set => ui.text_content.Text = value;
    }

    public string? confirmTitle
    {
        get => ui.btn_positiveLarge.Title;
        // Both positive buttons get the title, so it holds whichever layout page isShowCancel
        // selects.
        set => ui.btn_positiveLarge.Title = ui.btn_positiveSmall.Title = value;
    }

    public string? cancelTitle
    {
        get => ui.btn_negative.Title;
        set => ui.btn_negative.Title = value;
    }

    public bool isShowCancel
    {
        get => ui.cont_layout.Index == 1;
        set => ui.cont_layout.Index = value ? 1 : 0;
    }

    public bool isShowClose
    {
        get => ui.btn_close.Visible;
        set => ui.btn_close.Visible = value;
    }

    Button[] Buttons => [ui.btn_positiveSmall, ui.btn_positiveLarge, ui.btn_negative, ui.btn_close];

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM304_commonWindow", "com_commonWindow").layerType = Layer;

    protected override void OnBind()
    {
        // Ahead of the buttons' own handlers, so that it is this window that they close.
        foreach (var button in Buttons)
            button.Tapped.Add(() => ctrl.MakeCurrent(this));
    }

    protected override void OnOpenBefore(object? args)
    {
        // The controller's OpenUI throws for anything but a CommonWindowData, and this cast relies
        // on that.
        var data = (CommonWindowData)args!;
        isShowCancel = data.negativeBtnData is not null;
        (windowTitle, content, isShowClose) = (data.title, data.content, data.isShowClose);
        data.positiveBtnData?.ApplyTo(ctrl, ui.btn_positiveSmall);
        data.positiveBtnData?.ApplyTo(ctrl, ui.btn_positiveLarge);
        data.negativeBtnData?.ApplyTo(ctrl, ui.btn_negative);
        // Without positive data neither button shows, whichever layout page is chosen.
        ui.btn_positiveSmall.Visible = ui.btn_positiveLarge.Visible = data.positiveBtnData is not null;
        ui.btn_close.Tapped.Add(CtrlCloseUI);
        // Comes last, so the callback finds the window filled in and can change what was set
        // above.
        data.openCb?.Invoke(ctrl);
    }

    protected override void OnOpen(object? args) => TakeTaps(false);

    protected override void OnOpenUIAnimEnd() => TakeTaps(true);

    protected override void OnClose()
    {
        // Taps go off before the window is forgotten. A tap after that would run MakeCurrent and
        // bring a closed window back as the current one.
        TakeTaps(false);
        ctrl.Forget(this);
    }

    void TakeTaps(bool takes) => Array.ForEach(Buttons, button => button.Opaque = takes);
}
