namespace Velkor;

/// <summary>A view that is not a page. A subclass that adds listeners removes them in its own <see cref="Dispose"/>.</summary>
public abstract class BaseView : IDisposable
{
    protected ModelDispatcher modelDispatcher = null!;
    protected DynamicAssetLoader loader = null!;

    protected BaseView()
    {
        Init();
        AddListener();
    }

    public virtual void Dispose()
    {
        loader.Release();
        loader.Dispose();
    }

    protected virtual void Init()
    {
        modelDispatcher = ModelDispatcher.Instance;
        loader = new DynamicAssetLoader();
    }

    protected abstract void AddListener();

    protected abstract void RemoveListener();
}
