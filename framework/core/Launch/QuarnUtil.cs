namespace VelkorPlugin;

public static class QuarnUtil
{
    public const bool IsDontDestroyOnLoad = true;

    public static void SetDontDestroyOnLoad(SceneObject sceneObject) => sceneObject.SurvivesSceneLoads = IsDontDestroyOnLoad;

    public static void SetDontDestroyOnLoad(Component component) => SetDontDestroyOnLoad(component.Owner);

    /// <summary>Makes a top-level object that survives scene loads.</summary>
    public static SceneObject CreateRoot(string name)
    {
        var root = new SceneObject(name);
        SetDontDestroyOnLoad(root);
        return root;
    }
}
