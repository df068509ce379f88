namespace Velkor;

/// <summary>
/// Something that loads assets by resource path; <see cref="AssetProviderExtend"/> adds a load for each kind. A missing asset
/// is logged and answered with null.
/// </summary>
public interface IAssetProvider
{
    /// <typeparam name="T">The class that the store holds the asset as.</typeparam>
    void LoadAsset<T>(ResLoadRequest request) where T : EngineObject;

    T? SyncLoad<T>(string path) where T : EngineObject;

    Sprite? SyncLoadSprite(string path);
}
