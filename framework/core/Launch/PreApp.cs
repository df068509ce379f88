using Velkor;

namespace VelkorPlugin;

public static class PreApp
{
    public static void InitEngineEventSystem()
    {
        new SceneObject(AppObjConst.EngineEventSystemGoName).Add<EngineEventSystem>();
        LogUtil.Log("[PreApp]InitEngineEventSystem");
    }
}
