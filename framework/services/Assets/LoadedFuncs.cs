/*
 * Declares the callback types for asset loads, one per engine class, so that a caller receives its
 * asset already typed. The loader's methods store them in the matching field of a request.
 */
namespace Velkor;

// Each gets null when the asset is missing.

public delegate void LoadedObjectFunc(EngineObject? asset);

/// <summary>
/// Serves both the Prefab and the GameObject kind.
/// </summary>
public delegate void LoadedGameObjectFunc(SceneObject? asset);

public delegate void LoadedSpriteFunc(Sprite? asset);

public delegate void LoadedTextureFunc(Texture? asset);

public delegate void LoadedAudioClipFunc(AudioClip? asset);

public delegate void LoadedTextAssetFunc(TextAsset? asset);

public delegate void LoadedMaterialFunc(Material? asset);

public delegate void LoadedShaderFunc(Shader? asset);

public delegate void LoadedFontFunc(Font? asset);

public delegate void LoadedVideoClipFunc(VideoClip? asset);

public delegate void LoadedRuntimeAnimatorControllerFunc(AnimatorController? asset);

public delegate void LoadedScriptableObjectFunc(DataAsset? asset);
