using Lumo;

namespace Velkor;

/// <summary>
/// The view of one page. Its controller makes it, opens it, closes it and drops it; the <see cref="UIMgr"/> calls its hooks,
/// in the order in which they are declared here.
/// </summary>
public abstract class BaseUI
{
    /// <summary>Must be set before the page opens; by custom it is the name of the page's class.</summary>
    public string uiName = "";

    public readonly UIInfo uiInfo = new();

    /// <summary>False from the request to open until the page is destroyed, which follows any close animation.</summary>
    public bool isClose = true;

    public readonly BaseUICtrl baseUICtrl;

    protected readonly ModelDispatcher modelDispatcher = ModelDispatcher.Instance;

    DynamicAssetLoader? m_loader;

    /// <summary>Runs <see cref="SetUIInfo"/> and <see cref="OnInit"/>, before the body of a subclass's constructor.</summary>
    protected BaseUI(BaseUICtrl baseUICtrl)
    {
        this.baseUICtrl = baseUICtrl;
        Process_Init();
    }

    /// <summary>The page's widget. It exists from <see cref="OnBind"/> until just before <see cref="OnDestroy"/>.</summary>
    public Panel baseUI { get; internal set; } = null!;

    public Widget? baseGObj => baseUI;

    public Window? baseWindow => uiInfo.gComType == UIGComType.Window ? baseUI as Window : null;

    public Graph? uiMask { get; internal set; }

    /// <summary>Released when the page is destroyed.</summary>
    protected DynamicAssetLoader loader => m_loader ??= new DynamicAssetLoader();

    /// <summary>Opening an open page brings it to the front of its layer and runs its bind and open hooks again.</summary>
    public void Open(object? args = null) => UIMgr.Instance.OpenUI(this, args);

    // At quit the manager may have gone first, and then it has closed every page.
    public void Close() => UIMgr.Instance?.CloseUI(this, isImmediatelyDispose: false);

    public void Display(object? args = null) => UIMgr.Instance.DisplayUI(this, args);

    public void Hide() => UIMgr.Instance.HideUI(this);

    public string GetUIPackagePath() => Packages.Folder + uiInfo.packageName;

    public void CtrlCloseUI(WidgetEventArgs? context = null) => baseUICtrl.CloseUI(null);

    protected abstract void SetUIInfo(UIInfo uiInfo);

    protected virtual void OnInit() { }

    /// <summary>The widget exists, masked, sized and on its layer.</summary>
    protected virtual void OnBind() { }

    protected virtual void OnOpenBefore(object? args) { }

    protected virtual void AddListener() { }

    protected virtual void OnOpen(object? args) { }

    /// <summary>Runs only for a page with animation that is still open.</summary>
    protected virtual void OnOpenUIAnimEnd() { }

    /// <summary>Runs in every frame while the page is open, if it has asked for that.</summary>
    public virtual void Update() { }

    protected virtual void OnHide() { }

    protected virtual void OnDisplay(object? args) { }

    protected virtual void RemoveListener() { }

    /// <summary>The page no longer counts as open, but its widgets are still there.</summary>
    protected virtual void OnClose() { }

    /// <summary>Runs only for a page with animation.</summary>
    protected virtual void OnCloseUIAnimEnd() { }

    protected virtual void OnDestroy() { }

    internal void Process_Bind() => OnBind();

    internal void Process_OpenBefore(object? args) => OnOpenBefore(args);

    internal void Process_Open(object? args)
    {
        AddListener();
        OnOpen(args);
    }

    internal void Process_Reopen() => RemoveListener();

    internal void Process_OpenUIAnimEnd() => OnOpenUIAnimEnd();

    internal void Process_Hide() => OnHide();

    internal void Process_Display(object? args) => OnDisplay(args);

    internal void Process_Close()
    {
        RemoveListener();
        OnClose();
    }

    internal void Process_CloseUIAnimEnd() => OnCloseUIAnimEnd();

    internal void Process_Destroy()
    {
        m_loader?.Release();
        m_loader?.Dispose();
        OnDestroy();
    }

    void Process_Init()
    {
        SetUIInfo(uiInfo);
        OnInit();
    }
}
