namespace Quarn;

/// <summary>The built-in assets, by their path under the assets folder without extension.</summary>
public static class Resources
{
    public static AssetStore Store => Engine.Service<Builtin>().Store;

    public static AssetLoaders Loaders => Engine.Service<AssetLoaders>();

    /// <summary>Null when the path holds nothing of that class. Object templates load as <see cref="SceneObject"/>.</summary>
    public static T? Load<T>(string path) where T : EngineObject => Store.Load<T>(path);

    public static AssetRequest<T> LoadAsync<T>(string path) where T : EngineObject => Store.LoadAsync<T>(path);

    public static void Unload(EngineObject? asset) => Store.Unload(asset);

    /// <summary>Lets go of what can safely be read again. Done in the next frame.</summary>
    public static IOperation UnloadUnused() => new AssetRequest<EngineObject>(() =>
    {
        Store.UnloadUnused();
        return null;
    });

    sealed class Builtin
    {
        public AssetStore Store { get; } = new(new FolderSource(Engine.Current.Options.AssetsFolder));
    }
}
