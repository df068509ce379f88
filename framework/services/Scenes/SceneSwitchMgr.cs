using System.Collections;

namespace Velkor;

public delegate void LoadCallBack(object? param);

/// <summary>Runs the part of a scene switch that takes frames.</summary>
public sealed class SceneSwitchMgr : BaseMonoMgr<SceneSwitchMgr>
{
    /// <summary>Scenes are logical only, which is why a switch has no use for its index.</summary>
    public const bool IsUseQuarnScene = false;

    public void SwitchInitialScene(int idx, LoadCallBack? loadHandler, object? param) => StartRoutine(Initial(loadHandler, param));

    public void SwitchScene(int idx, LoadCallBack? loadHandler, object? param) => StartRoutine(Switch(loadHandler, param));

    static IEnumerator Initial(LoadCallBack? loadHandler, object? param)
    {
        yield return YieldConst.WaitForNextFrame;
        loadHandler?.Invoke(param);
    }

    static IEnumerator Switch(LoadCallBack? loadHandler, object? param)
    {
        yield return YieldConst.WaitFor100ms;
        ResMgr.Instance.ClearDynamicCache();
        yield return ResMgr.Instance.GCAssets(isSystemGC: true);
        loadHandler?.Invoke(param);
    }
}
