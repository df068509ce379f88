using Lumo;

namespace Velkor;

/// <summary>
/// The door to the engine's assets, and the owner of two caches by path. An asset-cache entry stays until it is removed;
/// the dynamic cache is emptied at every scene switch. In both, the first entry under a path stays, even a null one.
/// </summary>
public sealed class ResMgr : BaseMgr<ResMgr>, IAssetProvider
{
    public const bool IsResourcesMode = true;
    public const bool IsSyncMode = false;
    public const bool IsUseEncryptTexture = false;

    public ABDecryptMap? textureDecryptABMap;
    public AssetBundle? textureDecryptAB;

    static AssetLoader? m_loader;

    readonly Dictionary<string, EngineObject?> assetsCacheDict = [];
    readonly Dictionary<string, EngineObject?> assetsDynamicCacheDict = [];
    Dictionary<string, UAssetType> permanentAssetDict = [];

    /// <summary>The loader of whatever belongs to no scene or page.</summary>
    public static AssetLoader Loader => m_loader ??= new AssetLoader();

    public override void Dispose()
    {
        base.Dispose();
        DisposeLoader();
        assetsCacheDict.Clear();
        assetsDynamicCacheDict.Clear();
    }

    public void DisposeLoader()
    {
        m_loader?.Dispose();
        m_loader = null;
    }

    public void InitAssets() => AppDispatcher.Instance.Dispatch(AppMsg.System_AssetsInitComplete);

    public void InitPermanentAssets() => LoadPipelineMgr.Instance.LoadPermanentAssets(permanentAssetDict, () =>
    {
        GraphicsMgr.Instance.InitPermanentGraphics();
        AudioMgr.Instance.InitPermanentAudioClip();
        AppDispatcher.Instance.Dispatch(AppMsg.System_PermanentAssetsInitComplete);
    });

    public void SetPermanentAssets(Dictionary<string, UAssetType> assets) => permanentAssetDict = assets;

    public Dictionary<string, UAssetType> GetPermanentAssets() => permanentAssetDict;

    public void AddLumoPackage(string path) => Packages.Add(path);

    public void AddLumoPackage(AssetBundle bundle) => Packages.AddAll(bundle.Store);

    public void LoadAsset<T>(ResLoadRequest request) where T : EngineObject => ResourcesLoader.Instance.LoadAsset<T>(request);

    public T? SyncLoad<T>(string path) where T : EngineObject => ResourcesLoader.Instance.SyncLoad<T>(path);

    public Sprite? SyncLoadSprite(string path) => ResourcesLoader.Instance.SyncLoadSprite(path);

    public bool HasCache(string path) => assetsCacheDict.ContainsKey(path);

    public void AddCache(string path, EngineObject? asset) => assetsCacheDict.TryAdd(path, asset);

    public void DelCache(string path)
    {
        if (!assetsCacheDict.Remove(path))
            LogUtil.LogError("[ResMgr]Del Cache Asset Is Null:" + path);
    }

    public T? GetInCache<T>(string path) where T : EngineObject => assetsCacheDict.GetValueOrDefault(path) as T;

    public SceneObject? GetInCacheGameObject(string path) => EngineUtil.Instantiate(GetInCache<SceneObject>(path));

    public List<string> GetCacheAssetsInfo() => [.. assetsCacheDict.Keys];

    public bool HasDynamicCache(string path) => assetsDynamicCacheDict.ContainsKey(path);

    public void AddDynamicCache(string path, EngineObject? asset) => assetsDynamicCacheDict.TryAdd(path, asset);

    public void DelDynamicCache(string path)
    {
        if (!assetsDynamicCacheDict.Remove(path))
            LogUtil.LogError("[ResMgr]Del Dynamic Asset Cache Is Null:" + path);
    }

    public void ClearDynamicCache() => assetsDynamicCacheDict.Clear();

    public T? GetInDynamicCache<T>(string path) where T : EngineObject => assetsDynamicCacheDict.GetValueOrDefault(path) as T;

    public List<string> GetDynamicAssetsCacheInfo() => [.. assetsDynamicCacheDict.Keys];

    public void UnloadAssetObj(EngineObject asset) => Resources.Unload(asset);

    /// <summary>Starts unloading every asset that nothing references; a routine can wait on the result.</summary>
    public IOperation GCAssets(bool isSystemGC)
    {
        if (isSystemGC)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return Resources.UnloadUnused();
    }

    /// <summary>Does nothing: built-in resources have no reference counts, and go in <see cref="GCAssets"/>.</summary>
    public void UnloadNullReferenceAssets()
    {
    }

    /// <inheritdoc cref="UnloadNullReferenceAssets"/>
    public void Unload(string path)
    {
    }

    public string GetABPakName(string path) => ABPakUtil.GetABPak(path);

    public void GetPakAndAssetName(string path, out string bundleName, out string assetName)
    {
        bundleName = GetABPakName(path);
        assetName = path[(path.LastIndexOf('/') + 1)..];
    }
}
