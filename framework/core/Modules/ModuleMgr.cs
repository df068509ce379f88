namespace Velkor;

/// <summary>
/// The game's models, controllers and page controllers by name, in registration order. A name that is registered again
/// keeps its place; the module that it replaces is not disposed.
/// </summary>
public sealed class ModuleMgr : BaseMgr<ModuleMgr>
{
    readonly OrderedDictionary<string, BaseModel> modelDict = [];
    readonly OrderedDictionary<string, BaseCtrl> ctrlDict = [];
    readonly OrderedDictionary<string, BaseUICtrl> uiCtrlDict = [];

    public void AddModel(string modelName, BaseModel model)
    {
        model.modelName = modelName;
        modelDict[modelName] = model;
    }

    public void AddCtrl(string ctrlName, BaseCtrl ctrl)
    {
        ctrl.ctrlName = ctrlName;
        ctrlDict[ctrlName] = ctrl;
    }

    public void AddUICtrl(string ctrlName, BaseUICtrl uiCtrl)
    {
        uiCtrl.ctrlName = ctrlName;
        uiCtrlDict[ctrlName] = uiCtrl;
    }

    public BaseModel? GetModel(string modelName) => Find(modelDict, "Model", modelName);

    public BaseCtrl? GetCtrl(string ctrlName) => Find(ctrlDict, "Ctrl", ctrlName);

    /// <summary>The model registered under its class name, for callers that cannot go on without it.</summary>
    public T GetModel<T>() where T : BaseModel => GetModel(typeof(T).Name) as T ?? throw Missing<T>();

    /// <summary>The controller registered under its class name, for callers that cannot go on without it.</summary>
    public T GetCtrl<T>() where T : BaseCtrl => GetCtrl(typeof(T).Name) as T ?? throw Missing<T>();

    public void ResetModel(string modelName) => GetModel(modelName)?.Reset();

    public void ResetAllModel()
    {
        foreach (var model in modelDict.Values)
            model.Reset();
    }

    public void ModuleReadData()
    {
        foreach (var model in modelDict.Values)
            model.ReadData();
    }

    public void DisposeAllModel() => DisposeAll(modelDict);

    public void DisposeAllCtrl()
    {
        DisposeAll(ctrlDict);
        DisposeAll(uiCtrlDict);
    }

    public void DisposeAllModule()
    {
        DisposeAllModel();
        DisposeAllCtrl();
    }

    public override void Dispose()
    {
        base.Dispose();
        modelDict.Clear();
        ctrlDict.Clear();
        uiCtrlDict.Clear();
    }

    static T? Find<T>(OrderedDictionary<string, T> modules, string kind, string name)
    {
        if (!modules.TryGetValue(name, out var module))
            LogUtil.LogError($"[ModuleManager]No Have This {kind} {name}");
        return module;
    }

    static void DisposeAll<T>(OrderedDictionary<string, T> modules) where T : IDisposable
    {
        foreach (var module in modules.Values)
            module.Dispose();
        modules.Clear();
    }

    static InvalidOperationException Missing<T>() => new($"{typeof(T).Name} is not registered.");
}
