using System.Diagnostics.CodeAnalysis;

namespace Velkor;

/// <summary>Keeps the logical scenes by index and switches between them.</summary>
public sealed class SceneMgr : BaseMgr<SceneMgr>
{
    public const int DefaultMainSceneIdx = 0;

    readonly OrderedDictionary<int, BaseScene> sceneDict = [];
    BaseScene? m_currScene;

    public override void Dispose()
    {
        base.Dispose();
        foreach (var scene in sceneDict.Values)
            scene.Dispose();
        sceneDict.Clear();
    }

    /// <summary>The first scene registered under an index stays.</summary>
    public void AddScene(BaseScene scene) => sceneDict.TryAdd(scene.SceneIdx, scene);

    /// <summary>Enters the first scene of the run; its switch completes in the next frame.</summary>
    public void InitialMain(object? param = null)
    {
        if (sceneDict.Count == 0)
            return;

        LogUtil.LogFormat("[SceneMgr]Start To Init Main Scene {0} Idx", DefaultMainSceneIdx);
        var scene = GetScene(DefaultMainSceneIdx);
        if (SetScene(scene))
            SceneSwitchMgr.Instance.SwitchInitialScene(DefaultMainSceneIdx, scene.SwitchSceneComplete, param);
    }

    public void SwitchScene(int sceneIdx, object? param = null)
    {
        LogUtil.LogFormat("[SceneMgr]Switch Scene To {0} Idx", sceneIdx);
        var scene = GetScene(sceneIdx);
        if (!SetScene(scene))
            return;

        UIMgr.Instance.SwitchSceneCloseAllUI();
        SceneSwitchMgr.Instance.SwitchScene(sceneIdx, scene.SwitchSceneComplete, param);
    }

    public BaseScene? GetScene(int sceneIdx)
    {
        if (!sceneDict.TryGetValue(sceneIdx, out var scene))
            LogUtil.LogError("[SceneMgr]No Have This Scene: " + sceneIdx);
        return scene;
    }

    /// <summary>Leaves the current scene and enters this one. No scene, or the current one again, is refused.</summary>
    public bool SetScene([NotNullWhen(true)] BaseScene? scene)
    {
        if (scene is null || scene == m_currScene)
        {
            LogUtil.LogError("[SceneMgr]Set Scene Failed: " + (scene is null ? "Scene Is Null" : "Switch Repetitive Scene"));
            return false;
        }

        m_currScene?.Leave();
        m_currScene = scene;
        scene.Enter();
        return true;
    }

    public BaseScene? GetCurrScene() => m_currScene;

    public int GetCurrSceneIdx() => m_currScene?.SceneIdx ?? throw new InvalidOperationException("No scene has been entered yet.");

    public bool IsInThisScene(int sceneIdx) => sceneIdx == GetCurrSceneIdx();

    public AssetLoader? GetCurrLoader() => m_currScene?.GetLoader();
}
