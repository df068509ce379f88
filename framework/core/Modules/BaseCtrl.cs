namespace Velkor;

/// <summary>
/// A module that holds logic. Its listeners and <see cref="OnInit"/> run in the base constructor: after a subclass's
/// field initialisers, but before its constructor body.
/// </summary>
public abstract class BaseCtrl : IDisposable
{
    public string? ctrlName;

    /// <summary>What is added here is removed when the controller is disposed.</summary>
    protected readonly Subscriptions listeners = new();

    protected CtrlDispatcher ctrlDispatcher = null!;
    protected ModelDispatcher modelDispatcher = null!;
    protected WSNetDispatcher wsNetDispatcher = null!;

    protected BaseCtrl() => Init();

    protected virtual void Assignment()
    {
        ctrlDispatcher = CtrlDispatcher.Instance;
        modelDispatcher = ModelDispatcher.Instance;
        wsNetDispatcher = WSNetDispatcher.Instance;
    }

    protected virtual void Init()
    {
        Assignment();
        AddListener();
        AddServerListener();
        OnInit();
    }

    public virtual void Dispose()
    {
        RemoveListener();
        RemoveServerListener();
        listeners.Clear();
        OnDispose();
    }

    protected virtual void OnInit() { }

    protected virtual void OnDispose() { }

    protected virtual void AddListener() { }

    protected virtual void RemoveListener() { }

    protected virtual void AddServerListener() { }

    protected virtual void RemoveServerListener() { }
}
