/*
 * Builds folder paths from the application's folders and, for platform data, the platform's name.
 */
using VelkorPlugin;

namespace Velkor;

/// <summary>The folders where data lives. Each ends with "/".</summary>
public static class PathUtil
{
    public static string RawDataPath => Application.DataFolder + "/";

    public static string ProjectPath => Application.InstallFolder + "/";

    public static string StreamingAssetsPath => Application.StreamingFolder + "/";

    public static string DataPath => AppConst.IsDevelopMode ? StreamingAssetsPath : RawDataPath;

    public static string PlatformSubDataPath => $"www/{PlatformUtil.PlatformName}/";

    public static string PlatformDataPath => DataPath + PlatformSubDataPath;

    public static string FileProtoStreamingAssetsPath => "file:///" + StreamingAssetsPath;

    public static string FileProtoPlatformDataPath => "file:///" + PlatformDataPath;
}
