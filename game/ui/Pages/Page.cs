using Lumo;

namespace ProjectApp;

/// <summary>A view that knows its controller and its generated component by their classes.</summary>
public abstract class Page<TCtrl, TComponent> : BaseUI where TCtrl : BaseUICtrl where TComponent : Panel
{
    /// <summary>What the view listens to while it is open.</summary>
    protected readonly Subscriptions listeners = new();

    // A concrete view is named after the page that it realises.
    protected Page(TCtrl ctrl) : base(ctrl) => uiName = GetType().Name.Replace("UIRealize", "UI");

    /// <summary>Exists from <see cref="BaseUI.OnBind"/> until the view is destroyed.</summary>
    public TComponent ui => (TComponent)baseUI;

    protected TCtrl ctrl => (TCtrl)baseUICtrl;

    protected override void RemoveListener() => listeners.Clear();
}
