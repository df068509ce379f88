using ProjectApp;

/// <summary>Copies the board's object templates and finds their parts. A template that lacks a part fails by its name.</summary>
static class GamePlayTemplates
{
    public static SceneObject Copy(string path, Transform? parent = null)
    {
        var copy = MainScene.Loader.GetCacheGameObject(path) ?? throw new FileNotFoundException($"There is no template {path}.");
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
