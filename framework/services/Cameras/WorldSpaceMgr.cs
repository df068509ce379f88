using VelkorPlugin;

namespace Velkor;

/// <summary>Owns "[WorldSpace]", the root for world objects.</summary>
public sealed class WorldSpaceMgr : BaseMonoMgr<WorldSpaceMgr>
{
    /// <summary>An object that covers the world, for a game that has one.</summary>
    public SceneObject? worldMask;

    SceneObject root = null!;

    public override void Init()
    {
        base.Init();
        AppObjConst.WorldSpaceGo = root = QuarnUtil.CreateRoot(AppObjConst.WorldSpaceGoName);
    }

    /// <summary>Moves the object under the root, keeping its local placement.</summary>
    public void In(SceneObject obj) => obj.SetParent(root);

    public void SetWorldMaskActive(bool value) => worldMask?.Active = value;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EngineUtil.Destroy(root);
    }
}
