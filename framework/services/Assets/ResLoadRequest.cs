/*
 * Carries one load from the caller to ResourcesLoader and its result back. The loader reads the
 * path and the mode, loads the object and passes it to OnLoaded, at once in sync mode or from a
 * routine otherwise. OnLoaded takes the sprite out of its template when one was asked for, and
 * Deliver casts the object to the class of the kind and invokes the matching callback. A failed
 * load takes the same way as null, so callbacks must expect null.
 */
namespace Velkor;

/// <summary>One load in flight. It has the callback of its kind set, and calls it exactly once.</summary>
public class ResLoadRequest(string assetPath, UAssetType assetType, bool isSyncMode)
{
    public readonly string assetPath = assetPath;
    public readonly bool isSyncMode = isSyncMode;
    public readonly UAssetType assetType = assetType;

    /// <summary>
    /// Deliver looks only at the field that belongs to assetType, and a null field there ends the
    /// load silently. Generic and Object share loadedObjectFunc; Prefab and GameObject share
    /// loadedGameObjectFunc.
    /// </summary>
    public LoadedObjectFunc? loadedObjectFunc;
    public LoadedGameObjectFunc? loadedGameObjectFunc;
    public LoadedSpriteFunc? loadedSpriteFunc;
    public LoadedTextureFunc? loadedTextureFunc;
    public LoadedAudioClipFunc? loadedAudioClipFunc;
    public LoadedTextAssetFunc? loadedTextAssetFunc;
    public LoadedMaterialFunc? loadedMaterialFunc;
    public LoadedShaderFunc? loadedShaderFunc;
    public LoadedFontFunc? loadedFontFunc;
    public LoadedVideoClipFunc? LoadedVideoClipFunc;
    public LoadedRuntimeAnimatorControllerFunc? loadedRuntimeAnimatorControllerFunc;
    public LoadedScriptableObjectFunc? loadedScriptableObjectFunc;

    /// <param name="asset">The object as the store holds it: a template, where a sprite was asked for.</param>
    public virtual void OnLoaded(EngineObject? asset) =>
        Deliver(assetType == UAssetType.Sprite ? SpriteOf(asset as SceneObject) : asset);

    /// <summary>Hands over an object as the request's kind; a template is instanced when an instance was asked for.</summary>
    public void Deliver(EngineObject? asset)
    {
        switch (assetType)
        {
            // Handed over without a cast, so the receiver has to narrow the class itself.
            case UAssetType.Generic or UAssetType.Object:
                loadedObjectFunc?.Invoke(asset);
                break;
            case UAssetType.Prefab:
                loadedGameObjectFunc?.Invoke(asset as SceneObject);
                break;
            // Shares its callback with Prefab but passes the result of Instantiate, so the
            // receiver can change its object without touching the loaded template.
            case UAssetType.GameObject:
                loadedGameObjectFunc?.Invoke(EngineUtil.Instantiate(asset as SceneObject));
                break;
            // Expects the sprite itself. A template passed straight to Deliver would fail the cast
            // and arrive as null, which is why OnLoaded unwraps it first.
            case UAssetType.Sprite:
                loadedSpriteFunc?.Invoke(asset as Sprite);
                break;
            case UAssetType.Texture:
                loadedTextureFunc?.Invoke(asset as Texture);
                break;
            case UAssetType.AudioClip:
                loadedAudioClipFunc?.Invoke(asset as AudioClip);
                break;
            case UAssetType.TextAsset:
                loadedTextAssetFunc?.Invoke(asset as TextAsset);
                break;
            case UAssetType.Material:
                loadedMaterialFunc?.Invoke(asset as Material);
                break;
            case UAssetType.Shader:
                loadedShaderFunc?.Invoke(asset as Shader);
                break;
            case UAssetType.Font:
                loadedFontFunc?.Invoke(asset as Font);
                break;
            case UAssetType.VideoClip:
                LoadedVideoClipFunc?.Invoke(asset as VideoClip);
                break;
            case UAssetType.RuntimeAnimatorController:
                loadedRuntimeAnimatorControllerFunc?.Invoke(asset as AnimatorController);
                break;
            case UAssetType.ScriptableObject:
                loadedScriptableObjectFunc?.Invoke(asset as DataAsset);
                break;
        }
    }

    /// <summary>
    /// Yields null when the template, its renderer or the renderer's sprite is missing.
    /// ResourcesLoader.SyncLoadSprite uses it too, so both ways of loading a sprite follow one
    /// rule.
    /// </summary>
    internal static Sprite? SpriteOf(SceneObject? template) => template?.Get<SpriteRenderer>()?.Sprite;
}
