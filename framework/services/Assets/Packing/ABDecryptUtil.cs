using System.Collections;
using System.Text;

namespace Velkor;

/// <summary>Reads protected bundles: ordinary ones stored behind a prefix of bytes.</summary>
public static class ABDecryptUtil
{
    /// <summary>Bytes before the bundle in the map file.</summary>
    public const int MapPrefixLength = 32;

    static readonly string outputPath = PathUtil.StreamingAssetsPath + "Pak/";
    static readonly string mapJsonPath = outputPath + "ETextureMap.bytes";
    static readonly string manifestPath = outputPath + "Pak";

    /// <summary>Reads a map file that is a protected bundle; null when there is no such bundle.</summary>
    public static ABDecryptMap? GetABDecryptMap()
    {
        var bundle = AssetBundle.Open(mapJsonPath, MapPrefixLength);
        string? json = bundle?.Load<TextAsset>("assets/etexturemap.bytes")?.Text;
        bundle?.Unload();
        return json is null ? null : SerializeUtil.ToObject<ABDecryptMap>(json);
    }

    /// <summary>A routine that reads a map file which is plain JSON.</summary>
    public static IEnumerator m_GetABDecryptMap(Action<ABDecryptMap?> cb)
    {
        using var request = WebRequest.Get("file://" + mapJsonPath);
        yield return request;
        cb(SerializeUtil.ToObject<ABDecryptMap>(request.Text));
    }

    public static BundleManifest? LoadAssetBundleManifest() =>
        AssetBundle.Open(manifestPath)?.Load<BundleManifest>("AssetBundleManifest");

    /// <param name="hashcode">The bundle's prefix. Only its length counts; nothing is verified.</param>
    public static AssetBundle? LoadOffsetAssetBundle(string abName, string hashcode) =>
        AssetBundle.Open(outputPath + abName, Encoding.UTF8.GetByteCount(hashcode));
}
