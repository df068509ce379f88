/*
 * Registers the managers first, then the scenes, tables, message types, modules and views that are
 * handed to them. Register is the entry point that runs both halves in that order. The work itself
 * is in the other register classes, which add their entries to the shared manager instances.
 */
namespace ProjectApp;

/// <summary>Tells the framework what this game is made of.</summary>
public static class AppBaseRegister
{
    public static void Register()
    {
        RegisterManager();
        AutoRegister();
    }

    /// <summary>The managers start, and later stop, in this order.</summary>
    public static void RegisterManager()
    {
        // Moving a line changes which managers are already running when another starts. ChannelMgr
        // and PreferencesMgr stand at the end, so they start after the rest.
        var managers = GlobalMgr.Instance;
        managers.AddMgr(AssistDebugMgr.Instance);
        managers.AddMgr(AssetBundleMgr.Instance);
        managers.AddMgr(CameraMgr.Instance);
        managers.AddMgr(ConfigMgr.Instance);
        managers.AddMgr(DateTimeMgr.Instance);
        managers.AddMgr(DispatcherMgr.Instance);
        managers.AddMgr(GameMgr.Instance);
        managers.AddMgr(GraphicsMgr.Instance);
        managers.AddMgr(LoadPipelineMgr.Instance);
        managers.AddMgr(LogMgr.Instance);
        managers.AddMgr(ModuleMgr.Instance);
        managers.AddMgr(ResMgr.Instance);
        managers.AddMgr(SceneMgr.Instance);
        managers.AddMgr(VersionMgr.Instance);
        managers.AddMgr(WSNetMgr.Instance);
        managers.AddMgr(AudioMgr.Instance);
        managers.AddMgr(CoroutineMgr.Instance);
        managers.AddMgr(HttpMgr.Instance);
        managers.AddMgr(SceneSwitchMgr.Instance);
        managers.AddMgr(ScreenshotMgr.Instance);
        managers.AddMgr(TickUpdateMgr.Instance);
        managers.AddMgr(TimerMgr.Instance);
        managers.AddMgr(UIMgr.Instance);
        managers.AddMgr(VersionUpdateMgr.Instance);
        managers.AddMgr(WorldSpaceMgr.Instance);
        managers.AddMgr(ChannelMgr.Instance);
        managers.AddMgr(PreferencesMgr.Instance);
    }

    /// <summary>
    /// Models come before controllers, and controllers before UI controllers, because a module can
    /// look up only what is already registered. Tables and message types precede them, so they are
    /// in place when the modules are constructed. The view binders follow, so no UI controller's
    /// constructor can count on them.
    /// </summary>
    public static void AutoRegister()
    {
        SceneMgrRegister.AutoRegisterScene();
        ConfigMgrRegister.AutoRegisterConfig();
        WSNetMgrRegister.AutoRegisterProtoType();
        ModuleMgrRegister.AutoRegisterModel();
        ModuleMgrRegister.AutoRegisterCtrl();
        ModuleMgrRegister.AutoRegisterUICtrl();
        UIMgrRegister.AutoRegisterBinder();
        UIMgrRegister.AutoRegisterCommonPackage();
    }
}
