namespace ProjectApp;

/// <summary>Confirm windows stack. The current one, which a close request closes, is the one last opened or answered.</summary>
public sealed class CommonWindowUICtrl() : PageCtrl<CommonWindowUI>(UICtrlMsg.CommonWindowUI_Open, UICtrlMsg.CommonWindowUI_Close)
{
    readonly List<CommonWindowUI> windows = [];

    public override void OpenUI(object? args = null) =>
        OpenNewView(args as CommonWindowData
            ?? throw new ArgumentException($"The confirm window needs a {nameof(CommonWindowData)}.", nameof(args)));

    internal void MakeCurrent(CommonWindowUI window) => ui = window;

    internal void Forget(CommonWindowUI window)
    {
        windows.Remove(window);
        ui = windows.LastOrDefault();
    }

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(AppDispatcher.Instance, AppMsg.UI_ShowAffirmUI, args => Ask((AffirmRequest)args!));
    }

    protected override CommonWindowUI CreateView()
    {
        windows.Add(new CommonWindowUI(this));
        return windows[^1];
    }

    /// <summary>The framework's own questions come during loading, so they stand above the loading page.</summary>
    void Ask(AffirmRequest request)
    {
        var usualLayer = CommonWindowUI.Layer;
        new MMGlobal.CommonWindowBuilder("Notice", request.Content)
            .AddPositiveBtn(request.AffirmText, cb: _ => Answer(request.Affirm))
            .AddNegativeBtn(request.CancelText, cb: _ => Answer(request.Cancel))
            .WithClose(false)
            .Layer(UILayerType.System)
            .Show();
        CommonWindowUI.Layer = usualLayer;

        void Answer(Action? outcome)
        {
            CloseUI();
            outcome?.Invoke();
        }
    }
}
