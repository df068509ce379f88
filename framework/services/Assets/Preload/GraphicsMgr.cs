/*
 * Holds the shaders, materials and fonts of the permanent set in three dictionaries, so that the
 * getters answer by path without starting a load. ResMgr.InitPermanentAssets calls
 * InitPermanentGraphics when LoadPipelineMgr has put the whole set into the asset cache, and the
 * entries are taken from there. Before that, and after Dispose, the getters return null.
 */
namespace Velkor;

/// <summary>The permanent shaders, materials and fonts, by resource path.</summary>
public sealed class GraphicsMgr : BaseMgr<GraphicsMgr>
{
    readonly Dictionary<string, Shader?> shaderCacheDict = [];
    readonly Dictionary<string, Material?> materialCacheDict = [];
    readonly Dictionary<string, Font?> fontCacheDict = [];

    public override void Dispose()
    {
        base.Dispose();
        shaderCacheDict.Clear();
        materialCacheDict.Clear();
        fontCacheDict.Clear();
    }

    /// <summary>Takes the permanent set's graphics from the asset cache, once the set has arrived.</summary>
    public void InitPermanentGraphics()
    {
        foreach (var (path, kind) in ResMgr.Instance.GetPermanentAssets())
        {
            switch (kind)
            {
                case UAssetType.Material:
                    // GetInCache casts with "as", so an asset that failed to load or has another
                    // class is stored as null, and GetMaterial then answers as it does for an
                    // unknown path.
                    materialCacheDict[path] = ResMgr.Loader.GetInCache<Material>(path);
                    break;
                case UAssetType.Shader:
                    shaderCacheDict[path] = ResMgr.Loader.GetInCache<Shader>(path);
                    break;
                case UAssetType.Font:
                    fontCacheDict[path] = ResMgr.Loader.GetInCache<Font>(path);
                    break;
            }
        }

        Shader.WarmUp();
    }

    public Shader? GetShader(string path) => shaderCacheDict.GetValueOrDefault(path);

    public Material? GetMaterial(string path) => materialCacheDict.GetValueOrDefault(path);

    public Font? GetFont(string path) => fontCacheDict.GetValueOrDefault(path);
}
