/*
 * Maps each asset kind to the engine class that AssetBundleLoader's callback loads put into their
 * requests. A queued load asks the bundle for this class, so an entry must match the type argument
 * used for the same kind.
 */
namespace Velkor;

/// <summary>The engine class of each <see cref="UAssetType"/>.</summary>
public static class AssetTypeConst
{
    public static readonly Type GenericType = typeof(EngineObject);
    public static readonly Type UObjectType = typeof(EngineObject);
    /// <summary>
    /// Prefab and GameObject share a class, as Generic and Object do; only the UAssetType in the
    /// request tells them apart.
    /// </summary>
    public static readonly Type PrefabType = typeof(SceneObject);
    public static readonly Type GameObjectType = typeof(SceneObject);
    public static readonly Type SpriteType = typeof(Sprite);
    public static readonly Type TextureType = typeof(Texture);
    public static readonly Type AudioClipType = typeof(AudioClip);
    public static readonly Type TextAssetType = typeof(TextAsset);
    public static readonly Type MaterialType = typeof(Material);
    public static readonly Type ShaderType = typeof(Shader);
    public static readonly Type FontType = typeof(Font);
    public static readonly Type VideoClipType = typeof(VideoClip);
    public static readonly Type RuntimeAnimatorControllerType = typeof(AnimatorController);
    public static readonly Type ScriptableObjectType = typeof(DataAsset);
}
