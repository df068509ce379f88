namespace Velkor;

/// <summary>A loaded bundle. It has one reference for each asset delivered from it and each loaded bundle that needs it.</summary>
public sealed class AssetBundleItem(string abName, AssetBundle assetBundle)
{
    public readonly string abName = abName;

    AssetBundle? assetBundle = assetBundle;

    public int Referenced { get; private set; }

    public bool IsStatic { get; } = AssetBundleMgr.Instance.IsStaticAssetBundle(abName);

    /// <summary>Null once unloaded.</summary>
    public AssetBundle? GetAssetBundle() => assetBundle;

    public void AddReferenced() => Referenced++;

    public void RemoveReferenced() => Referenced--;

    public bool CanUnload() => !IsStatic && Referenced <= 0;

    public void Unload(bool unloadAllLoadedObjects)
    {
        assetBundle?.Unload(unloadAllLoadedObjects);
        assetBundle = null;
    }
}
