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

    protected override CommonWindowUI CreateView()
    {
        windows.Add(new CommonWindowUI(this));
        return windows[^1];
    }
}
