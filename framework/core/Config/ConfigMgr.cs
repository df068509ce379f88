namespace Velkor;

/// <summary>Parses every registered table at once and announces when they can be read.</summary>
public sealed class ConfigMgr : BaseMgr<ConfigMgr>
{
    readonly OrderedDictionary<string, IVOModel> configVOModelDict = [];
    int completeConfigCount;

    /// <exception cref="ArgumentException">The name is already registered.</exception>
    public void AddConfigVOModel(string configName, IVOModel model) => configVOModelDict.Add(configName, model);

    /// <summary>
    /// Completes inside this call. A table that cannot be read stops the parse, and its error reaches the caller.
    /// </summary>
    public void ParseAllConfig()
    {
        LogUtil.LogFormat(
            "[ConfigMgr]ConfigInternalVersion: {0} | ConfigServerVersion: {1}",
            AppConst.ConfigInternalVersion,
            AppConst.ConfigServerVersion);
        LogUtil.LogFormat("[ConfigMgr]Total Config Number:{0}", configVOModelDict.Count);

        if (configVOModelDict.Count == 0)
            OnAllConfigComplete();
        foreach (var model in configVOModelDict.Values)
            model.Init();
    }

    public void OnOnceConfigComplete()
    {
        if (++completeConfigCount == configVOModelDict.Count)
            OnAllConfigComplete();
    }

    public void OnAllConfigComplete()
    {
        LogUtil.Log("[ConfigMgr]Parse End");
        foreach (var model in configVOModelDict.Values)
            model.ReleaseAsset();
        ModuleMgr.Instance.ModuleReadData();
        AppDispatcher.Instance.Dispatch(AppMsg.System_ConfigInitComplete);
    }

    public void DisposeAllConfig()
    {
        foreach (var model in configVOModelDict.Values)
            model.Dispose();
    }

    public override void Dispose()
    {
        base.Dispose();
        DisposeAllConfig();
        configVOModelDict.Clear();
    }
}
