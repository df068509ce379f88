using VelkorPlugin;

namespace Velkor;

/// <summary>Owns the manifest, the loaded bundles with their reference counts, and the requests that wait for a bundle.</summary>
public sealed class AssetBundleMgr : BaseMgr<AssetBundleMgr>
{
    const string ManifestAssetName = "AssetBundleManifest";

    internal readonly Dictionary<string, string[]> dependencieDic = [];
    internal readonly Dictionary<string, AssetBundleItem> loadedABItemDic = [];

    /// <summary>A bundle has an entry for as long as a routine serves its requests.</summary>
    internal readonly Dictionary<string, List<ABLoadRequest>> loadReqDic = [];

    /// <summary>The bundles that are on their way because another needs them.</summary>
    internal readonly List<string> loadDepABReqList = [];

    readonly List<string> m_abPakList = [];
    readonly List<string> staticAssetBundleList = [];
    string m_abLoadPath = "";
    BundleManifest? m_abManifest;

    /// <summary>Until this has run, every load delivers null.</summary>
    public void InitAssetBundle(Action? onComplete)
    {
        LogUtil.Log("[AssetBundleMgr]Init AssetBundle");
        m_abLoadPath = PathUtil.PlatformDataPath;
        InitAssetBundleManifest();
        onComplete?.Invoke();
    }

    public void InitAssetBundleManifest()
    {
        var loader = AssetBundleLoader.Instance;
        string abName = PlatformUtil.PlatformName ?? "";
        var bundle = loader.SyncLoadSingleAB(abName);
        m_abManifest = loader.SyncLoadAssetFormAB<BundleManifest>(bundle, ManifestAssetName);
        loader.CheckAsset(m_abManifest, abName, ManifestAssetName);
        m_abPakList.AddRange(m_abManifest?.Bundles ?? []);
        bundle?.Unload();
    }

    /// <summary>Keeps a bundle loaded whatever its references. Give the name in lower case.</summary>
    public void AddStaticAssetBundle(string assetBundlePak) => staticAssetBundleList.Add(assetBundlePak);

    public bool IsStaticAssetBundle(string abName) => staticAssetBundleList.Contains(abName);

    /// <summary>The name in lower case; null, and logged, when the manifest does not list it.</summary>
    public string? GetCheckABName(string abName)
    {
        abName = abName.ToLowerInvariant();
        if (m_abPakList.Contains(abName))
            return abName;

        LogUtil.LogError("[AssetBundleMgr]GetCheckABPakName Error:" + abName);
        return null;
    }

    /// <summary>Null unless the bundle and all that it needs are loaded.</summary>
    public AssetBundleItem? GetLoadedAssetBundle(string abName) =>
        dependencieDic.GetValueOrDefault(abName, []).All(loadedABItemDic.ContainsKey)
            ? loadedABItemDic.GetValueOrDefault(abName)
            : null;

    public string GetFullLoadPath(string abName) => m_abLoadPath + abName;

    public string[] GetABAllDependencies(string abName) => m_abManifest?.DependenciesOf(abName) ?? [];

    public List<AssetBundleItem> GetLoadedABsInfo() => [.. loadedABItemDic.Values];

    /// <summary>Gives back the reference of one delivered asset.</summary>
    /// <param name="isThorough">If the bundle goes, the assets loaded from it are destroyed.</param>
    public void UnloadAsset(string abName, bool isThorough)
    {
        if (GetCheckABName(abName) is { } name)
            InternalUnloadAB(name, isThorough);
    }

    public void InternalUnloadAB(string abName, bool isThorough, bool isDependencie = false)
    {
        if (GetLoadedAssetBundle(abName) is not { } item)
            return;

        item.RemoveReferenced();
        if (IsUnused(item))
            UnloadAB(item, isThorough);
    }

    public void UnloadAB(AssetBundleItem abItem, bool isThorough)
    {
        abItem.Unload(isThorough);
        loadedABItemDic.Remove(abItem.abName);
        UnloadABAllDependencies(abItem.abName, isThorough);
    }

    public void UnloadABAllDependencies(string abName, bool isThorough)
    {
        if (!dependencieDic.Remove(abName, out string[]? dependencies))
            return;

        foreach (string dependency in dependencies)
            InternalUnloadAB(dependency, isThorough, isDependencie: true);
    }

    public void UnloadNullReferenceAB() => Sweep([.. loadedABItemDic.Values.Where(IsUnused)]);

    public void UnloadAllLoadedAB()
    {
        Sweep(GetLoadedABsInfo());
        LogUtil.Log("[AssetBundleMgr]UnloadAllLoadedAB");
    }

    public override void Dispose()
    {
        base.Dispose();
        UnloadAllLoadedAB();
        m_abPakList.Clear();
        dependencieDic.Clear();
        loadReqDic.Clear();
        loadDepABReqList.Clear();
        staticAssetBundleList.Clear();
        m_abManifest = null;
    }

    bool IsUnused(AssetBundleItem item) => item.CanUnload() && !loadReqDic.ContainsKey(item.abName);

    // An item may have gone before its turn, as the dependency of an earlier one.
    void Sweep(List<AssetBundleItem> unloadABItems)
    {
        foreach (var item in unloadABItems.Where(item => loadedABItemDic.ContainsKey(item.abName)))
            UnloadAB(item, isThorough: true);
    }
}
