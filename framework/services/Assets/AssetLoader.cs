namespace Velkor;

/// <summary>The loader of a long-lived owner, such as a scene. It knows the asset cache only.</summary>
public sealed class AssetLoader : BaseAssetLoader;
