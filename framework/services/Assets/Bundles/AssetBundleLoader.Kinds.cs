/*
 * Gives the bundle loader a typed entry point for each kind of asset, in a callback form and in a
 * returning form. The callback form packs the kind, the engine class and the callback into an
 * ABLoadRequest for LoadAsset, which answers before it returns if isSyncMode is set and otherwise
 * queues the request by bundle. The returning form goes straight to SyncLoadAsset. Synchronous
 * loads ask the bundle for the type argument, queued ones for the class from AssetTypeConst, so
 * the two must agree. Once the bundle is loaded, either form adds a reference to it, which
 * AssetBundleMgr.UnloadAsset gives back.
 */
namespace Velkor;

// A load for each kind of asset.
public sealed partial class AssetBundleLoader
{
    /// <summary>
    /// T reaches the bundle only when isSyncMode is set; a queued request asks for EngineObject.
    /// The callback gets an EngineObject either way, so the caller casts it.
    /// </summary>
    public void Load<T>(string abName, string assetName, LoadedObjectFunc func, bool isSyncMode = false) where T : EngineObject =>
        LoadAsset<T>(abName, assetName,
            new(UAssetType.Generic, AssetTypeConst.GenericType, isSyncMode) { loadedObjectFunc = func });

    public void LoadObject(string abName, string assetName, LoadedObjectFunc func, bool isSyncMode = false) =>
        LoadAsset<EngineObject>(abName, assetName,
            new(UAssetType.Object, AssetTypeConst.UObjectType, isSyncMode) { loadedObjectFunc = func });

    /// <summary>
    /// Differs from LoadGameObject only in the UAssetType that the request carries; class and
    /// callback type are the same.
    /// </summary>
    public void LoadPrefab(string abName, string assetName, LoadedGameObjectFunc func, bool isSyncMode = false) =>
        LoadAsset<SceneObject>(abName, assetName,
            new(UAssetType.Prefab, AssetTypeConst.PrefabType, isSyncMode) { loadedGameObjectFunc = func });

    public void LoadGameObject(string abName, string assetName, LoadedGameObjectFunc func, bool isSyncMode = false) =>
        LoadAsset<SceneObject>(abName, assetName,
            new(UAssetType.GameObject, AssetTypeConst.GameObjectType, isSyncMode) { loadedGameObjectFunc = func });

    /// <summary>
    /// Asks the bundle for the Sprite itself, and ABLoadRequest hands it on as loaded, with no
    /// template to unpack.
    /// </summary>
    public void LoadSprite(string abName, string assetName, LoadedSpriteFunc func, bool isSyncMode = false) =>
        LoadAsset<Sprite>(abName, assetName,
            new(UAssetType.Sprite, AssetTypeConst.SpriteType, isSyncMode) { loadedSpriteFunc = func });

    public void LoadTexture(string abName, string assetName, LoadedTextureFunc func, bool isSyncMode = false) =>
        LoadAsset<Texture>(abName, assetName,
            new(UAssetType.Texture, AssetTypeConst.TextureType, isSyncMode) { loadedTextureFunc = func });

    public void LoadAudioClip(string abName, string assetName, LoadedAudioClipFunc func, bool isSyncMode = false) =>
        LoadAsset<AudioClip>(abName, assetName,
            new(UAssetType.AudioClip, AssetTypeConst.AudioClipType, isSyncMode) { loadedAudioClipFunc = func });

    public void LoadTextAsset(string abName, string assetName, LoadedTextAssetFunc func, bool isSyncMode = false) =>
        LoadAsset<TextAsset>(abName, assetName,
            new(UAssetType.TextAsset, AssetTypeConst.TextAssetType, isSyncMode) { loadedTextAssetFunc = func });

    public void LoadMaterial(string abName, string assetName, LoadedMaterialFunc func, bool isSyncMode = false) =>
        LoadAsset<Material>(abName, assetName,
            new(UAssetType.Material, AssetTypeConst.MaterialType, isSyncMode) { loadedMaterialFunc = func });

    public void LoadShader(string abName, string assetName, LoadedShaderFunc func, bool isSyncMode = false) =>
        LoadAsset<Shader>(abName, assetName,
            new(UAssetType.Shader, AssetTypeConst.ShaderType, isSyncMode) { loadedShaderFunc = func });

    public void LoadFont(string abName, string assetName, LoadedFontFunc func, bool isSyncMode = false) =>
        LoadAsset<Font>(abName, assetName,
            new(UAssetType.Font, AssetTypeConst.FontType, isSyncMode) { loadedFontFunc = func });

    public void LoadVideoClip(string abName, string assetName, LoadedVideoClipFunc func, bool isSyncMode = false) =>
        LoadAsset<VideoClip>(abName, assetName,
            new(UAssetType.VideoClip, AssetTypeConst.VideoClipType, isSyncMode) { LoadedVideoClipFunc = func });

    /// <summary>
    /// The kind is named RuntimeAnimatorController, but the class asked for is AnimatorController,
    /// in both modes.
    /// </summary>
    public void LoadAnimatorController(
        string abName, string assetName, LoadedRuntimeAnimatorControllerFunc func, bool isSyncMode = false) =>
        LoadAsset<AnimatorController>(abName, assetName,
            new(UAssetType.RuntimeAnimatorController, AssetTypeConst.RuntimeAnimatorControllerType, isSyncMode)
            {
                loadedRuntimeAnimatorControllerFunc = func,
            });

    /// <summary>
    /// Here the kind ScriptableObject stands for the engine class DataAsset.
    /// </summary>
    public void LoadScriptableObject(string abName, string assetName, LoadedScriptableObjectFunc func, bool isSyncMode = false) =>
        LoadAsset<DataAsset>(abName, assetName,
            new(UAssetType.ScriptableObject, AssetTypeConst.ScriptableObjectType, isSyncMode) { loadedScriptableObjectFunc = func });

    /// <summary>
    /// Needs no request or UAssetType, since T alone picks the class. The result is null when the
    /// manifest does not list the bundle, when the bundle or a dependency cannot be loaded, or when
    /// the bundle has no such asset.
    /// </summary>
    public T? SyncLoad<T>(string abName, string assetName) where T : EngineObject => SyncLoadAsset<T>(abName, assetName);

    public EngineObject? SyncLoadObject(string abName, string assetName) => SyncLoadAsset<EngineObject>(abName, assetName);

    /// <summary>
    /// Returns the object held in the bundle, not a new instance, so callers share it.
    /// </summary>
    public SceneObject? SyncLoadPrefab(string abName, string assetName) => SyncLoadAsset<SceneObject>(abName, assetName);

    public Sprite? SyncLoadSprite(string abName, string assetName) => SyncLoadAsset<Sprite>(abName, assetName);

    public Texture? SyncLoadTexture(string abName, string assetName) => SyncLoadAsset<Texture>(abName, assetName);

    public AudioClip? SyncLoadAudioClip(string abName, string assetName) => SyncLoadAsset<AudioClip>(abName, assetName);

    public TextAsset? SyncLoadTextAsset(string abName, string assetName) => SyncLoadAsset<TextAsset>(abName, assetName);

    public Material? SyncLoadMaterial(string abName, string assetName) => SyncLoadAsset<Material>(abName, assetName);

    public Shader? SyncLoadShader(string abName, string assetName) => SyncLoadAsset<Shader>(abName, assetName);

    public Font? SyncLoadFont(string abName, string assetName) => SyncLoadAsset<Font>(abName, assetName);

    public VideoClip? SyncLoadVideoClip(string abName, string assetName) => SyncLoadAsset<VideoClip>(abName, assetName);

    public AnimatorController? SyncLoadAnimatorController(string abName, string assetName) =>
        SyncLoadAsset<AnimatorController>(abName, assetName);

    /// <summary>
    /// As with the other returning loads, each call adds its own reference: two calls for one asset
    /// need two UnloadAsset calls.
    /// </summary>
    public DataAsset? SyncLoadScriptableObject(string abName, string assetName) => SyncLoadAsset<DataAsset>(abName, assetName);
}
