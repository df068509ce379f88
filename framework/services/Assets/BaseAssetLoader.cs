namespace Velkor;

/// <summary>
/// One owner's way to <see cref="ResMgr"/>. It answers from the caches where it can and remembers the paths that it had
/// to load. It counts no references, and cancels no pending callback.
/// </summary>
public abstract class BaseAssetLoader : IAssetProvider, IDisposable
{
    public const bool IsResourcesMode = true;
    public const bool IsSyncMode = false;

    protected readonly ResMgr mgr = ResMgr.Instance;

    readonly List<string> loadedPaths = [];

    /// <summary>What it has to load is put into no cache.</summary>
    public void LoadAsset<T>(ResLoadRequest request) where T : EngineObject
    {
        if (TryGetCached(request.assetPath, out var cached))
        {
            request.Deliver(request.assetType == UAssetType.Generic ? cached as T : cached);
            return;
        }

        mgr.LoadAsset<T>(request);
        AddLoadedPath(request.assetPath);
    }

    public T? SyncLoad<T>(string path) where T : EngineObject =>
        TryGetCached(path, out var cached) ? cached as T : Record(path, mgr.SyncLoad<T>(path));

    public Sprite? SyncLoadSprite(string path) =>
        TryGetCached(path, out var cached) ? cached as Sprite : Record(path, mgr.SyncLoadSprite(path));

    /// <summary>The asset cache's entry, which is loaded and put there on a miss.</summary>
    public T? GetCache<T>(string path, UAssetType uAssetType) where T : EngineObject
    {
        if (!mgr.HasCache(path))
            mgr.AddCache(path, this.SyncLoadTypeAsset(path, uAssetType));
        return GetInCache<T>(path);
    }

    /// <summary>A new instance of the cached template.</summary>
    public SceneObject? GetCacheGameObject(string path) => EngineUtil.Instantiate(GetCache<SceneObject>(path, UAssetType.Prefab));

    public T? GetInCache<T>(string path) where T : EngineObject => mgr.GetInCache<T>(path);

    public void AddLoadedPath(string path) => loadedPaths.Add(path);

    /// <summary>Takes the paths that this loader loaded out of the asset cache, but still remembers them.</summary>
    public void ClearCache() => loadedPaths.ForEach(mgr.DelCache);

    /// <summary>Forgets the paths; nothing is unloaded.</summary>
    public void Release() => loadedPaths.Clear();

    public void Dispose() => Release();

    protected virtual bool TryGetCached(string path, out EngineObject? asset)
    {
        asset = mgr.GetInCache<EngineObject>(path);
        return mgr.HasCache(path);
    }

    protected virtual T? Record<T>(string path, T? asset) where T : EngineObject
    {
        AddLoadedPath(path);
        return asset;
    }
}
