using System.Collections;

namespace Velkor;

/// <summary>Reads the engine's built-in resources. An asynchronous load calls back in a later frame, never sooner.</summary>
public sealed class ResourcesLoader : SingletonMono<ResourcesLoader>, IAssetProvider
{
    protected override string ParentRootName => AppObjConst.LoaderGoName;

    public void LoadAsset<T>(ResLoadRequest request) where T : EngineObject
    {
        if (request.isSyncMode)
            request.OnLoaded(SyncLoad<T>(request.assetPath));
        else
            StartRoutine(AsyncLoad<T>(request));
    }

    public T? SyncLoad<T>(string path) where T : EngineObject => CheckAsset(Resources.Load<T>(path), path);

    public Sprite? SyncLoadSprite(string path) => ResLoadRequest.SpriteOf(SyncLoad<SceneObject>(path));

    /// <summary>Loads from the protected-texture bundle, once <see cref="ResMgr"/> has been given it and its map.</summary>
    public T? DecryptSyncLoad<T>(string path) where T : EngineObject
    {
        string? assetName = ResMgr.Instance.textureDecryptABMap?.pathMapDict.GetValueOrDefault(path);
        return CheckAsset(assetName is null ? null : ResMgr.Instance.textureDecryptAB?.Load<T>(assetName), path);
    }

    static T? CheckAsset<T>(T? asset, string path) where T : EngineObject
    {
        if (asset is null)
            LogUtil.LogErrorFormat("[ResourcesLoader]Load Asset Is Null:{0}", path);
        return asset;
    }

    static IEnumerator AsyncLoad<T>(ResLoadRequest request) where T : EngineObject
    {
        var load = Resources.LoadAsync<T>(request.assetPath);
        yield return load;
        request.OnLoaded(CheckAsset(load.Asset, request.assetPath));
    }
}
