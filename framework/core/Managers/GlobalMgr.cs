namespace Velkor;

/// <summary>
/// Drives the managers through their phases in registration order. A failure ends the pass and reaches the caller.
/// </summary>
public sealed class GlobalMgr : Singleton<GlobalMgr>
{
    readonly List<IMgr> allMgr = [];

    public void AddMgr(IMgr mgr)
    {
        if (!allMgr.Contains(mgr))
            allMgr.Add(mgr);
    }

    public void StartUp()
    {
        LogUtil.Log("[GlobalMgr]StartUp Start");
        allMgr.ForEach(mgr => mgr.Init());
        allMgr.ForEach(mgr => mgr.StartUp());
        LogUtil.Log("[GlobalMgr]StartUp End");
    }

    public void DisposeAllMgr()
    {
        allMgr.ForEach(mgr => mgr.DisposeBefore());
        allMgr.ForEach(mgr => mgr.Dispose());
        AppObjConst.ManagerGo?.Destroy();
        allMgr.Clear();
    }

    public override void Dispose()
    {
        base.Dispose();
        allMgr.Clear();
    }
}
