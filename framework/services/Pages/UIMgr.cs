using Lumo;
using VelkorPlugin;

namespace Velkor;

/// <summary>The layered page manager. It owns the layers and the masks; each page belongs to its controller.</summary>
public sealed partial class UIMgr : BaseMonoMgr<UIMgr>
{
    const string FontDir = "DynamicFont/";

    readonly List<string> commonPackagePaths = [];

    /// <summary>The open pages, oldest first.</summary>
    readonly List<BaseUI> existDynamicUIs = [];

    readonly List<BaseUI> tickUpdateUIs = [];
    SceneObject? root;
    EventSystem? eventSystem;

    /// <summary>Names a package that <see cref="Init"/> loads; a later call comes too late.</summary>
    public void RegisterCommonPackage(string packageName)
    {
        string path = Packages.Folder + packageName;
        if (!commonPackagePaths.Contains(path))
            commonPackagePaths.Add(path);
    }

    public void RegisterFont(string defaultFontName, params string[] otherFontNames)
    {
        UiSettings.DefaultFontName = defaultFontName;
        Register(defaultFontName, ResourcesLoader.Instance);
        foreach (string name in otherFontNames)
            Register(name, ResMgr.Loader);

        static void Register(string name, IAssetProvider provider)
        {
            if (provider.SyncLoadFont(FontDir + name) is { } font)
                UiSettings.RegisterFont(name, font);
        }
    }

    public override void Init()
    {
        base.Init();
        LogUtil.Log("[UIMgr]InitUIMgr");
        AppObjConst.UIGo = root = QuarnUtil.CreateRoot(AppObjConst.UIGoName);
        root.Layer = Layers.UI;
        root.Transform.Position = CameraConst.UICameraPos;
        eventSystem = EngineEventSystem.Instance?.eventSystem;

        Stage.SceneObject.SetParent(root);
        Stage.Root.FitTo(ScreenConst.StandardResolution);
        InitLumoLayers();
        commonPackagePaths.ForEach(ResMgr.Instance.AddLumoPackage);
    }

    public override void DisposeBefore()
    {
        base.DisposeBefore();
        DisposeAllUI();
    }

    public void EnableEventSystem(bool enable) => eventSystem?.Enabled = enable;

    /// <summary>In the order in which they were opened. A page that is playing its close animation is no longer open.</summary>
    public IReadOnlyList<BaseUI> OpenPages => existDynamicUIs;

    public bool IsExistUI(string uiName) => GetDynamicUI(uiName) is not null;

    public BaseUI? GetDynamicUI(string uiName) => existDynamicUIs.Find(ui => ui.uiName == uiName);

    public int GetExistDynamicUICount() => existDynamicUIs.Count;

    public void CloseAllUI() => NewestFirst(existDynamicUIs, ui => CloseUI(ui));

    public void SwitchSceneCloseAllUI() => NewestFirst(existDynamicUIs, ui =>
    {
        if (ui.uiInfo.isSwitchSceneCloseUI)
            CloseUI(ui);
    });

    /// <summary>Destroys every page at once, those that were closing too, and removes all packages.</summary>
    public void DisposeAllUI()
    {
        NewestFirst(existDynamicUIs, ui => CloseUI(ui, isImmediatelyDispose: true));
        foreach (var closing in liveUIs.Keys.Except(existDynamicUIs).ToList())
            DestroyUI(closing);
        Packages.RemoveAll();
    }

    protected override void OnUpdate() => NewestFirst(tickUpdateUIs, static ui =>
    {
        if (ui.uiInfo.isTickUpdate)
            ui.Update();
    });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EngineUtil.Destroy(root);
        commonPackagePaths.Clear();
        existDynamicUIs.Clear();
        tickUpdateUIs.Clear();
    }

    /// <summary>Visits each page once, unless the hook of a newer one has taken it out of the list meanwhile.</summary>
    static void NewestFirst(List<BaseUI> pages, Action<BaseUI> visit)
    {
        var snapshot = ListPool<BaseUI>.Get();
        snapshot.AddRange(pages);
        for (int i = snapshot.Count - 1; i >= 0; i--)
        {
            if (pages.Contains(snapshot[i]))
                visit(snapshot[i]);
        }

        ListPool<BaseUI>.Release(snapshot);
    }
}
