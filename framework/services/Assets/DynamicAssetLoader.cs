namespace Velkor;

/// <summary>
/// The loader of a short-lived owner, such as a page. What it loads synchronously is shared through the dynamic cache
/// until the next scene switch.
/// </summary>
public sealed class DynamicAssetLoader : BaseAssetLoader
{
    public T? GetInDynamicCache<T>(string path) where T : EngineObject => mgr.GetInDynamicCache<T>(path);

    public void AddDynamicAssetCache(string path, EngineObject? asset) => mgr.AddDynamicCache(path, asset);

    protected override bool TryGetCached(string path, out EngineObject? asset)
    {
        asset = GetInDynamicCache<EngineObject>(path);
        return mgr.HasDynamicCache(path) || base.TryGetCached(path, out asset);
    }

    protected override T? Record<T>(string path, T? asset) where T : class
    {
        AddDynamicAssetCache(path, asset);
        return base.Record(path, asset);
    }
}
