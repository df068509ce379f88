using ProjectApp;

/// <summary>Copies the board's object templates and finds their parts. A template that lacks a part fails by its name.</summary>
static class GamePlayTemplates
{
    /// <summary>The template itself, which stays in the asset cache once it is loaded.</summary>
    public static SceneObject Load(string path) =>
        MainScene.Loader.GetCache<SceneObject>(path, UAssetType.Prefab) ?? throw new FileNotFoundException($"There is no template {path}.");

    public static SceneObject Copy(string path, Transform? parent = null)
    {
        var copy = EngineUtil.Instantiate(Load(path))!;
        copy.Transform.SetParent(parent);
        return copy;
    }

    extension(SceneObject owner)
    {
        public SceneObject Part(string path) =>
            owner.Transform.Find(path)?.Owner ?? throw new InvalidDataException($"{owner.Name} has no child {path}.");

        public T Part<T>(string path) where T : Component => owner.Part(path).First<T>();

        public T First<T>() where T : Component => owner.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidDataException($"{owner.Name} has no {typeof(T).Name}.");
    }
}
