namespace Quarn;

/// <summary>A load that is carried out with the posted work of the next frame.</summary>
public sealed class AssetRequest<T> : IOperation where T : class
{
    internal AssetRequest(Func<T?> load) => Engine.Current.MainThread.Post(_ =>
    {
        IsDone = true;
        Asset = load();
    }, null);

    public bool IsDone { get; private set; }

    /// <summary>Null until done, and when the asset is missing.</summary>
    public T? Asset { get; private set; }
}
