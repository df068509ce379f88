using Lumo;

namespace ProjectApp;

/// <summary>
/// The controller of one row of a list. <see cref="OnBind"/> and the listener hooks run before the body of a subclass's constructor.
/// </summary>
public abstract class GCtrl<T> where T : Panel
{
    /// <summary>Null only when the row was made over a panel of another class.</summary>
    public readonly T ui;

    protected readonly UICtrlDispatcher uiCtrlDispatcher = UICtrlDispatcher.Instance;
    protected readonly CtrlDispatcher ctrlDispatcher = CtrlDispatcher.Instance;
    protected readonly WSNetDispatcher wsNetDispatcher = WSNetDispatcher.Instance;
    protected object? mData;

    protected GCtrl(Panel com)
    {
        ui = (com as T)!;
        OnBind();
        InitUI();
    }

    protected virtual void AddListener() { }

    /// <summary>Whoever drops a row that listens must call this.</summary>
    public virtual void RemoveListener() { }

    protected virtual void OnBind() { }

    protected virtual void InitUI()
    {
        AddListener();
        AddServerListener();
    }

    protected virtual void AddServerListener() { }

    public virtual void SetData(object? data)
    {
        mData = data;
        OnFreshView();
    }

    protected virtual void OnFreshView() { }
}
