using System.Collections;

namespace Velkor;

public delegate void VoidPreLoadDelegate(int curCount, int totalCount);

/// <summary>Loads whole sets of assets into the asset cache, a few each frame: the scenes' sets, and the permanent one.</summary>
public sealed class LoadPipelineMgr : BaseMgr<LoadPipelineMgr>
{
    readonly Dictionary<int, AssetLoader> preLoaderDic = [];
    bool isPreLoading;
    int frameMaxLoadCount;
    int currPreLoadId;

    public override void Init()
    {
        base.Init();
        frameMaxLoadCount = AppUtil.GetPreMaxLoadCount();
    }

    public override void Dispose()
    {
        base.Dispose();
        preLoaderDic.Clear();
    }

    /// <summary>The id of the last set that was started and was not empty.</summary>
    public int GetCurrPreLoadId() => currPreLoadId;

    /// <summary>
    /// An empty set completes before this returns. While another set loads, or when this one is still loaded, the call is
    /// logged and refused and no callback comes.
    /// </summary>
    public void PreLoad(
        int preLoadId,
        AssetLoader loader,
        Dictionary<string, UAssetType>? preLoadAssetDict,
        VoidPreLoadDelegate? onPreLoadCB,
        Action? onPreLoadComplete)
    {
        if (isPreLoading)
        {
            LogUtil.LogError("[LoadPipelineMgr]Error:PreLoading Now");
            return;
        }

        if (preLoaderDic.ContainsKey(preLoadId))
        {
            LogUtil.LogError("[LoadPipelineMgr]Error:Repeat PreLoad " + preLoadId);
            return;
        }

        LogUtil.Log("[LoadPipelineMgr]PreLoad: " + preLoadId);
        if (preLoadAssetDict is { Count: > 0 })
        {
            currPreLoadId = preLoadId;
            isPreLoading = true;
            preLoaderDic[preLoadId] = loader;
        }

        Load(preLoadAssetDict, loader, onPreLoadCB, () =>
        {
            LogUtil.Log("[LoadPipelineMgr]AllPreLoadComplete: " + currPreLoadId);
            isPreLoading = false;
            onPreLoadComplete?.Invoke();
        });
    }

    /// <summary>Takes what the set's loader loaded out of the asset cache; the id can then be preloaded again.</summary>
    public void UnloadPreLoad(int preLoadId)
    {
        if (!preLoaderDic.Remove(preLoadId, out var loader))
            return;

        loader.ClearCache();
        loader.Release();
    }

    public void LoadPermanentAssets(Dictionary<string, UAssetType> permanentAssets, Action? onAllLoadPermanentComplete)
    {
        LogUtil.Log("[LoadPipelineMgr]LoadPermanentAssets");
        Load(permanentAssets, ResMgr.Loader, onProgress: null, () =>
        {
            LogUtil.Log("[LoadPipelineMgr]AllLoadPermanentComplete");
            onAllLoadPermanentComplete?.Invoke();
        });
    }

    void Load(Dictionary<string, UAssetType>? set, AssetLoader loader, VoidPreLoadDelegate? onProgress, Action onComplete)
    {
        if (set is not { Count: > 0 and var total })
        {
            onComplete();
            return;
        }

        int arrived = 0;
        CoroutineMgr.Instance.StartRoutine(StartLoads(set, loader, (path, asset) =>
        {
            arrived++;
            ResMgr.Instance.AddCache(path, asset);
            onProgress?.Invoke(arrived, total);
            if (arrived == total)
                onComplete();
        }));
    }

    IEnumerator StartLoads(Dictionary<string, UAssetType> set, AssetLoader loader, Action<string, EngineObject?> onArrival)
    {
        yield return YieldConst.WaitForEndOfFrame;

        foreach (var (index, (path, kind)) in set.Index())
        {
            if (index % frameMaxLoadCount == 0)
                yield return YieldConst.WaitForEndOfFrame;

            // A set has no way to name a class, so its generic entries are plain objects.
            loader.LoadTypeAsset(path, kind == UAssetType.Generic ? UAssetType.Object : kind, asset => onArrival(path, asset));
        }
    }
}
