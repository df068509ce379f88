namespace Velkor;

/// <summary>Names the bundle that holds an asset. A path that the rules do not cover raises a key or range error.</summary>
public static class ABPakUtil
{
    /// <summary>The bundle's file name, in the letter case of the path.</summary>
    public static string GetABPak(string assetPath)
    {
        string folder = GetAssetConstPath(assetPath);
        string name = GetABBuildPakType(folder) switch
        {
            ABBuildPakType.OneShared => GetABOneSharedPak(folder, assetPath),
            ABBuildPakType.Single_Group => GetABSingleGroupPak(folder, assetPath),
            ABBuildPakType.Multi_Group => GetABMultiGroupPak(folder, assetPath),
            ABBuildPakType.Alone_ObjPath => GetABAloneObjPathPak(folder, assetPath),
            _ => GetABAloneSecFolderPathPak(folder, assetPath),
        };
        return name + AppConst.ABExtName;
    }

    /// <summary>The top folder with its slash; empty when the path has none.</summary>
    public static string GetAssetConstPath(string assetPath) => assetPath[..(assetPath.IndexOf('/') + 1)];

    public static ABBuildPakType GetABBuildPakType(string assetConstPath) => ABPakConst.PakTypeDic[assetConstPath];

    public static string GetABOneSharedPak(string assetConstPath, string assetPath) => ABPakConst.OneSharedPakDic[assetConstPath];

    public static string GetABSingleGroupPak(string assetConstPath, string assetPath) => assetConstPath + assetConstPath[..^1];

    public static string GetABMultiGroupPak(string assetConstPath, string assetPath) =>
        assetPath[..assetPath.IndexOf('/', assetConstPath.Length)];

    public static string GetABAloneObjPathPak(string assetConstPath, string assetPath) => assetPath;

    public static string GetABAloneSecFolderPathPak(string assetConstPath, string assetPath) => assetPath;
}
