/*
 * Turns a bundle name and an asset name into an asset by opening the bundle's dependencies, then
 * the bundle, then taking the asset. LoadAsset sends a request down the synchronous path or into a
 * list per bundle, which one OnGetAssetBundle routine serves in order. Both paths hold a reference
 * on each dependency, end in Record and share AssetBundleMgr's collections, so a synchronous load
 * can finish a bundle that a routine is still opening. AssetBundleMgr.InitAssetBundle must run
 * first, because names are checked against its manifest.
 */
using System.Collections;

namespace Velkor;

/// <summary>Loads assets out of bundles, dependencies first. Every request is answered, with null when it fails.</summary>
public sealed partial class AssetBundleLoader : SingletonMono<AssetBundleLoader>
{
    readonly AssetBundleMgr mgr = AssetBundleMgr.Instance;

    protected override string ParentRootName => AppObjConst.LoaderGoName;

    public void LoadAsset<T>(string abName, string assetName, ABLoadRequest loadReq) where T : EngineObject
    {
        (loadReq.abName, loadReq.assetName) = (mgr.GetCheckABName(abName), assetName);
        // The first two branches answer inside this call, so an exception from the callback
        // reaches the caller. Otherwise the first request for a bundle starts the routine and
        // later ones join its list: three overlapping requests give one routine.
        if (loadReq.abName is not { } name)
            loadReq.OnLoaded(null);
        else if (loadReq.isSyncMode)
            loadReq.OnLoaded(SyncLoadAsset<T>(name, assetName));
        else if (mgr.loadReqDic.TryAdd(name, [loadReq]))
            StartRoutine(OnGetAssetBundle(name));
        else
            mgr.loadReqDic[name].Add(loadReq);
    }

    public T? SyncLoadAsset<T>(string abName, string assetName) where T : EngineObject =>
        mgr.GetCheckABName(abName) is { } name ? SyncGetAssetBundle<T>(name, assetName) : null;

    /// <summary>
    /// Expects a lower-case name that is not loaded yet, which the callers here check first. It
    /// adds no reference to the bundle itself, only to its dependencies.
    /// </summary>
    public void SyncLoadAssetBundle(string abName)
    {
        var held = SyncLoadAssetBundleDependencies(abName);
        Record(abName, HasAllDependencies(abName, held) ? SyncLoadSingleAB(abName) : null, held);
    }

    /// <returns>The dependencies that are loaded, each with one more reference, which the caller now holds.</returns>
    public List<string> SyncLoadAssetBundleDependencies(string abName)
    {
        List<string> held = [];
        foreach (string dependency in LoadableDependencies(abName))
        {
            if (!IsLoaded(dependency))
                SyncLoadAssetBundle(dependency);
            // One failure is enough to give up. If the second of two dependencies fails, held has
            // 1 entry against 2 in the manifest, so the bundle is not opened and Record releases
            // that one.
            if (!TryHold(dependency, held))
                break;
        }

        return held;
    }

    /// <summary>Opens the bundle's file without recording it; null when it cannot be opened.</summary>
    public AssetBundle? SyncLoadSingleAB(string abName) => AssetBundle.Open(mgr.GetFullLoadPath(abName));

    public T? SyncLoadAssetFormAB<T>(AssetBundle? assetBundle, string assetName) where T : EngineObject =>
        assetBundle?.Load<T>(assetName);

    /// <summary>Takes an asset straight from the bundle's file, with no record and no reference.</summary>
    public T? SyncLoadAssetFormAB<T>(string abName, string assetName) where T : EngineObject =>
        CheckAsset(SyncLoadAssetFormAB<T>(SyncLoadSingleAB(abName), assetName), abName, assetName);

    public T? CheckAsset<T>(T? asset, string abName, string assetName) where T : EngineObject
    {
        if (asset is null)
            LogUtil.LogErrorFormat("[AssetBundleLoader]Loaded Asset Is Null:{0}->{1}", abName, assetName);
        return asset;
    }

    T? SyncGetAssetBundle<T>(string abName, string assetName) where T : EngineObject
    {
        if (mgr.GetLoadedAssetBundle(abName) is null)
            SyncLoadAssetBundle(abName);
        if (mgr.GetLoadedAssetBundle(abName) is not { } item)
        {
            LogUtil.LogError("[AssetBundleLoader]SyncGetAssetBundle Error: " + abName);
            return null;
        }

        // Counted before the lookup, so a name missing from a loaded bundle also takes a
        // reference.
        item.AddReferenced();
        return CheckAsset(SyncLoadAssetFormAB<T>(item.GetAssetBundle(), assetName), abName, assetName);
    }

    IEnumerator OnGetAssetBundle(string abName)
    {
        // Another routine is already opening this bundle as a dependency; waiting avoids opening
        // it twice.
        while (mgr.loadDepABReqList.Contains(abName))
            yield return YieldConst.WaitForEndOfFrame;
        if (mgr.GetLoadedAssetBundle(abName) is null)
            yield return OnLoadAssetBundle(abName);

        if (!mgr.loadReqDic.TryGetValue(abName, out var requests))
        {
            LogUtil.LogError("[AssetBundleLoader]OnGetAssetBundle Error: LoadReqs Is Null " + abName);
            yield break;
        }

        if (mgr.GetLoadedAssetBundle(abName) is not { } item)
        {
            // Removed before the answers, so that a callback asking for the same bundle again
            // starts a new routine instead of joining a finished list.
            mgr.loadReqDic.Remove(abName);
            LogUtil.LogError("[AssetBundleLoader]OnGetAssetBundle Error: Dependency Incomplete " + abName);
            requests.ForEach(request => Answer(request, null));
            yield break;
        }

        // The list grows while this waits.
        for (int i = 0; i < requests.Count; i++)
        {
            var load = item.GetAssetBundle()?.LoadAsync(requests[i].assetName, requests[i].inLoadType);
            yield return load;
            item.AddReferenced();
            Answer(requests[i], CheckAsset(load?.Asset, abName, requests[i].assetName));
        }

        // Nothing yields between the last count check and this removal, so no request can slip in
        // unserved. Until here the entry also keeps the bundle from counting as unused.
        mgr.loadReqDic.Remove(abName);
    }

    IEnumerator OnLoadAssetBundle(string abName)
    {
        // An iterator cannot return a list or take an out parameter, so the nested routine fills
        // this one.
        List<string> held = [];
        yield return OnLoadAssetBundleDependencies(abName, held);
        var opening = HasAllDependencies(abName, held) ? AssetBundle.OpenAsync(mgr.GetFullLoadPath(abName)) : null;
        yield return opening;
        Record(abName, opening?.Asset, held);
    }

    IEnumerator OnLoadDepAssetBundle(string abName)
    {
        // The mark makes other routines wait for this load, and must go afterwards whether it
        // succeeded or not.
        mgr.loadDepABReqList.Add(abName);
        yield return OnLoadAssetBundle(abName);
        mgr.loadDepABReqList.Remove(abName);
    }

    IEnumerator OnLoadAssetBundleDependencies(string abName, List<string> held)
    {
        foreach (string dependency in LoadableDependencies(abName))
        {
            // Ends when the dependency is recorded or when its other loader gives up; in the
            // second case it is tried once more below.
            while (!IsLoaded(dependency) && (mgr.loadReqDic.ContainsKey(dependency) || mgr.loadDepABReqList.Contains(dependency)))
                yield return YieldConst.WaitForEndOfFrame;
            if (!IsLoaded(dependency))
                yield return OnLoadDepAssetBundle(dependency);
            if (!TryHold(dependency, held))
                yield break;
        }
    }

    bool IsLoaded(string abName) => mgr.loadedABItemDic.ContainsKey(abName);

    /// <summary>None for a bundle that needs itself by way of another: neither could be loaded first, so it fails.</summary>
    string[] LoadableDependencies(string abName)
    {
        // If A needs B and B needs A, the empty result gives 0 held against 1 listed, so
        // HasAllDependencies fails and neither waits for the other.
        string[] dependencies = mgr.GetABAllDependencies(abName);
        return dependencies.Any(dependency => mgr.GetABAllDependencies(dependency).Contains(abName)) ? [] : dependencies;
    }

    bool HasAllDependencies(string abName, List<string> held) => held.Count == mgr.GetABAllDependencies(abName).Length;

    bool TryHold(string dependency, List<string> held)
    {
        if (!mgr.loadedABItemDic.TryGetValue(dependency, out var item))
            return false;

        // Taken at once, so that the dependency does not count as unused while the remaining ones
        // load.
        item.AddReferenced();
        held.Add(dependency);
        return true;
    }

    /// <summary>A load that failed, or that a synchronous one overtook, records nothing and gives its references back.</summary>
    void Record(string abName, AssetBundle? bundle, List<string> held)
    {
        // The list is stored only on success, because UnloadABAllDependencies later uses it to
        // return these same references.
        if (bundle is null || !mgr.loadedABItemDic.TryAdd(abName, new AssetBundleItem(abName, bundle)))
            held.ForEach(dependency => mgr.InternalUnloadAB(dependency, isThorough: false, isDependencie: true));
        else if (held.Count > 0)
            mgr.dependencieDic[abName] = [.. held];
    }

    // A failing callback must not end the routine: the requests behind it would wait for ever.
    static void Answer(ABLoadRequest request, EngineObject? asset)
    {
        try
        {
            request.OnLoaded(asset);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
