using System.Collections;
using Quarn.Tweening;
using VelkorPlugin;

namespace Velkor;

/// <summary>Owns the program's life: start, focus, pause, the Home and Back keys, quitting and restarting.</summary>
public class VApplication : Behaviour
{
    static readonly string[] RootsKeptOverRestart =
    [
        AppObjConst.LauncherGoName,
        AppObjConst.EngineEventSystemGoName,
        AppObjConst.ApplicationGoName,
        AppObjConst.EngineSingletonGoName,
    ];

    public static bool IsAppQuit { get; private set; }

    /// <summary>True from the first restart on.</summary>
    public bool IsRestart { get; private set; }

    public int RestartCount { get; private set; }

    public bool IsAppFocus { get; private set; }

    public bool IsAppPause { get; private set; }

    /// <summary>The server's time stamp at the last loss of focus.</summary>
    public long LastFocusFlaseTime { get; private set; }

    /// <summary>Runs once in the process.</summary>
    public virtual void Init()
    {
        LogUtil.Log("[Application]Init");
        IsAppFocus = true;
        QuarnUtil.SetDontDestroyOnLoad(this);
    }

    /// <summary>Runs at the start and after every restart. An override calls the base first.</summary>
    public virtual void Enable()
    {
        LogUtil.Log("[Application]Enable");
        AppObjConst.ApplicationGo = Owner;
        AppObjConst.EngineSingletonGo = QuarnUtil.CreateRoot(AppObjConst.EngineSingletonGoName);
        PlatformOS.Init();
    }

    public virtual void Restart()
    {
        LogUtil.Log("[Application]Restart");
        IsRestart = true;
        RestartCount++;
        StartRoutine(OnRestart());
    }

    public virtual void Quit() => Application.Quit();

    public void CloseApp()
    {
        ModuleMgr.Instance.DisposeAllModule();
        GlobalMgr.Instance.DisposeAllMgr();
        GlobalMgr.Instance.Dispose();
    }

    protected virtual void OnClickKeyCodeHome()
    {
        AppDispatcher.Instance.Dispatch(AppMsg.KeyCode_Home);
        LogUtil.Log("[Application]OnClickAppHome");
    }

    protected virtual void OnClickKeyCodeEscape()
    {
        AppDispatcher.Instance.Dispatch(AppMsg.KeyCode_Escape);
        LogUtil.Log("[Application]OnClickAppEscape");
    }

    protected override void OnUpdate()
    {
        if (Application.Platform != Platform.Android)
            return;

        if (Input.WasPressed(Key.Home))
            OnClickKeyCodeHome();
        if (Input.WasPressed(Key.Escape))
            OnClickKeyCodeEscape();
    }

    protected override void OnFocusChanged(bool focus)
    {
        LogUtil.Log($"[Application]OnApplicationFocus: {focus}");
        IsAppFocus = focus;
        if (focus)
        {
            MainThreadDispatcher.Instance?.Dispatch(MainThreadMsg.App_Focus_True, true);
        }
        else
        {
            LastFocusFlaseTime = DateTimeMgr.Instance.GetServerCurrTimestamp();
            AppDispatcher.Instance.Dispatch(AppMsg.App_Focus_False, false);
        }
    }

    // A pause goes out at once, since there may be no next frame to deliver it in.
    protected override void OnPauseChanged(bool pause)
    {
        LogUtil.Log($"[Application]OnApplicationPause: {pause}");
        IsAppPause = pause;
        if (pause)
            AppDispatcher.Instance.Dispatch(AppMsg.App_Pause_True, true);
        else
            MainThreadDispatcher.Instance?.Dispatch(MainThreadMsg.App_Pause_False, false);
    }

    protected override void OnQuit()
    {
        LogUtil.Log("[Application]OnApplicationQuit");
        IsAppQuit = true;
        AppDispatcher.Instance.Dispatch(AppMsg.App_Quit);
        CloseApp();
    }

    // Destruction is deferred, so each wait lets one generation of objects go before the next step looks for it.
    IEnumerator OnRestart()
    {
        Tween.KillAll();
        ClearAllObjects();
        yield return Wait.EndOfFrame;

        CloseApp();
        AppObjConst.EngineSingletonGo?.Destroy();
        yield return Wait.EndOfFrame;

        Enable();
    }

    static void ClearAllObjects()
    {
        foreach (var root in SceneObject.Roots.Where(root => root.Active && IsCanDestroyObj(root)).ToList())
            root.Destroy();
    }

    static bool IsCanDestroyObj(SceneObject sceneObject) => !RootsKeptOverRestart.Contains(sceneObject.Transform.Root.Owner.Name);
}
