namespace Velkor;

/// <summary>One load from a bundle. A bundle holds a sprite as its picture, so no template stands between.</summary>
public sealed class ABLoadRequest(UAssetType assetType, Type inLoadType, bool isSyncMode) : ResLoadRequest("", assetType, isSyncMode)
{
    public readonly Type inLoadType = inLoadType;

    /// <summary>In lower case; null when the manifest does not list the bundle.</summary>
    public string? abName;

    public string assetName = "";

    public override void OnLoaded(EngineObject? asset) => Deliver(asset);
}
