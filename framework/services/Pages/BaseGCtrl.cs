using Lumo;

namespace Velkor;

/// <summary>A controller bound to one panel.</summary>
public abstract class BaseGCtrl<T> : IDisposable where T : Panel
{
    public readonly Panel gComponent;

    /// <summary>Null when the panel is not a <typeparamref name="T"/>.</summary>
    public readonly T? ui;

    public object? data;

    protected BaseGCtrl(Panel gComponent)
    {
        this.gComponent = gComponent;
        ui = gComponent as T;
        Init();
    }

    public virtual void Init() => AddListener();

    public virtual void Dispose() => RemoveListener();

    public virtual void SetData(object? data)
    {
        this.data = data;
        OnRefreshUI();
    }

    public virtual void OnRefreshUI() { }

    public virtual void AddListener() { }

    public virtual void RemoveListener() { }
}
