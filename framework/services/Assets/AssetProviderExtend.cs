namespace Velkor;

/// <summary>The typed loads that every <see cref="IAssetProvider"/> offers.</summary>
public static class AssetProviderExtend
{
    extension(IAssetProvider provider)
    {
        public void Load<T>(string path, LoadedObjectFunc func, bool isSync = false) where T : EngineObject =>
            provider.LoadAsset<T>(new(path, UAssetType.Generic, isSync) { loadedObjectFunc = func });

        public void LoadObject(string path, LoadedObjectFunc func, bool isSync = false) =>
            provider.LoadAsset<EngineObject>(new(path, UAssetType.Object, isSync) { loadedObjectFunc = func });

        public void LoadPrefab(string path, LoadedGameObjectFunc func, bool isSync = false) =>
            provider.LoadAsset<SceneObject>(new(path, UAssetType.Prefab, isSync) { loadedGameObjectFunc = func });

        public void LoadGameObject(string path, LoadedGameObjectFunc func, bool isSync = false) =>
            provider.LoadAsset<SceneObject>(new(path, UAssetType.GameObject, isSync) { loadedGameObjectFunc = func });

        public void LoadSprite(string path, LoadedSpriteFunc func, bool isSync = false) =>
            provider.LoadAsset<SceneObject>(new(path, UAssetType.Sprite, isSync) { loadedSpriteFunc = func });

        public void LoadTexture(string path, LoadedTextureFunc func, bool isSync = false) =>
            provider.LoadAsset<Texture>(new(path, UAssetType.Texture, isSync) { loadedTextureFunc = func });

        public void LoadAudioClip(string path, LoadedAudioClipFunc func, bool isSync = false) =>
            provider.LoadAsset<AudioClip>(new(path, UAssetType.AudioClip, isSync) { loadedAudioClipFunc = func });

        public void LoadTextAsset(string path, LoadedTextAssetFunc func, bool isSync = false) =>
            provider.LoadAsset<TextAsset>(new(path, UAssetType.TextAsset, isSync) { loadedTextAssetFunc = func });

        public void LoadMaterial(string path, LoadedMaterialFunc func, bool isSync = false) =>
            provider.LoadAsset<Material>(new(path, UAssetType.Material, isSync) { loadedMaterialFunc = func });

        public void LoadShader(string path, LoadedShaderFunc func, bool isSync = false) =>
            provider.LoadAsset<Shader>(new(path, UAssetType.Shader, isSync) { loadedShaderFunc = func });

        public void LoadFont(string path, LoadedFontFunc func, bool isSync = false) =>
            provider.LoadAsset<Font>(new(path, UAssetType.Font, isSync) { loadedFontFunc = func });

        public void LoadVideoClip(string path, LoadedVideoClipFunc func, bool isSync = false) =>
            provider.LoadAsset<VideoClip>(new(path, UAssetType.VideoClip, isSync) { LoadedVideoClipFunc = func });

        public void LoadAnimatorController(string path, LoadedRuntimeAnimatorControllerFunc func, bool isSync = false) =>
            provider.LoadAsset<AnimatorController>(
                new(path, UAssetType.RuntimeAnimatorController, isSync) { loadedRuntimeAnimatorControllerFunc = func });

        public void LoadScriptableObject(string path, LoadedScriptableObjectFunc func, bool isSync = false) =>
            provider.LoadAsset<DataAsset>(new(path, UAssetType.ScriptableObject, isSync) { loadedScriptableObjectFunc = func });

        /// <summary><see cref="UAssetType.Generic"/> names no class, so it neither loads nor calls back.</summary>
        public void LoadTypeAsset(string assetPath, UAssetType uAssetType, LoadedObjectFunc func, bool isSync = false)
        {
            switch (uAssetType)
            {
                case UAssetType.Object:
                    provider.LoadObject(assetPath, func, isSync);
                    break;
                case UAssetType.Prefab:
                    provider.LoadPrefab(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.GameObject:
                    provider.LoadGameObject(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.Sprite:
                    provider.LoadSprite(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.Texture:
                    provider.LoadTexture(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.AudioClip:
                    provider.LoadAudioClip(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.TextAsset:
                    provider.LoadTextAsset(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.Material:
                    provider.LoadMaterial(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.Shader:
                    provider.LoadShader(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.Font:
                    provider.LoadFont(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.VideoClip:
                    provider.LoadVideoClip(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.RuntimeAnimatorController:
                    provider.LoadAnimatorController(assetPath, func.Invoke, isSync);
                    break;
                case UAssetType.ScriptableObject:
                    provider.LoadScriptableObject(assetPath, func.Invoke, isSync);
                    break;
            }
        }

        public EngineObject? SyncLoadObject(string path) => provider.SyncLoad<EngineObject>(path);

        public SceneObject? SyncLoadPrefab(string path) => provider.SyncLoad<SceneObject>(path);

        public SceneObject? SyncLoadGameObject(string path) => EngineUtil.Instantiate(provider.SyncLoadPrefab(path));

        public Texture? SyncLoadTexture(string path) => provider.SyncLoad<Texture>(path);

        public AudioClip? SyncLoadAudioClip(string path) => provider.SyncLoad<AudioClip>(path);

        public TextAsset? SyncLoadTextAsset(string path) => provider.SyncLoad<TextAsset>(path);

        public Material? SyncLoadMaterial(string path) => provider.SyncLoad<Material>(path);

        public Shader? SyncLoadShader(string path) => provider.SyncLoad<Shader>(path);

        public Font? SyncLoadFont(string path) => provider.SyncLoad<Font>(path);

        public VideoClip? SyncLoadVideoClip(string path) => provider.SyncLoad<VideoClip>(path);

        public AnimatorController? SyncLoadAnimatorController(string path) => provider.SyncLoad<AnimatorController>(path);

        public DataAsset? SyncLoadScriptableObject(string path) => provider.SyncLoad<DataAsset>(path);

        /// <param name="isSync">Ignored: the load is always synchronous.</param>
        public EngineObject? SyncLoadTypeAsset(string assetPath, UAssetType uAssetType, bool isSync = true) => uAssetType switch
        {
            UAssetType.Object => provider.SyncLoadObject(assetPath),
            UAssetType.Prefab => provider.SyncLoadPrefab(assetPath),
            UAssetType.GameObject => provider.SyncLoadGameObject(assetPath),
            UAssetType.Sprite => provider.SyncLoadSprite(assetPath),
            UAssetType.Texture => provider.SyncLoadTexture(assetPath),
            UAssetType.AudioClip => provider.SyncLoadAudioClip(assetPath),
            UAssetType.TextAsset => provider.SyncLoadTextAsset(assetPath),
            UAssetType.Material => provider.SyncLoadMaterial(assetPath),
            UAssetType.Shader => provider.SyncLoadShader(assetPath),
            UAssetType.Font => provider.SyncLoadFont(assetPath),
            UAssetType.VideoClip => provider.SyncLoadVideoClip(assetPath),
            UAssetType.RuntimeAnimatorController => provider.SyncLoadAnimatorController(assetPath),
            UAssetType.ScriptableObject => provider.SyncLoadScriptableObject(assetPath),
            _ => null,
        };
    }
}
