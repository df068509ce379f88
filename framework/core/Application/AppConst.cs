using VelkorPlugin;

namespace Velkor;

/// <summary>The application's switches, versions and frame-rate values.</summary>
public static class AppConst
{
    public const string FrameVersion = "3.0.0";
    public const string CommonModuleVersion = "3.0.0";
    public const bool IsResourcesMode_Default = true;
    public const bool IsSyncLoadMode_Default = false;
    public const bool IsDevelopmentBuild = false;
    public const bool IsShowNetDebugLog = false;
    public const bool IsShowNetProtoDebugLog = true;

    /// <summary>Above every kind of line, so the filter lets all of them through.</summary>
    public const int EnabledFilterLogType = 7;

    public const bool IsRunInBG = true;

    /// <summary>The screen never dims.</summary>
    public const int SleepTimeoutMode = -1;

    public const int AntiAliasing = 0;
    public const int FrameRate = 30;
    public const int HighFrameRate = 60;
    public const float HDViewScale = 0.85f;
    public const float PPU = 100;
    public const string ABExtName = ".bytes";

    // Explicit, so that the values below are taken at first use and not before the game has filled in its identity.
    static AppConst() => LocalAssetVersions = ServerAssetVersions = DefaultAssetVersions;

    public static string PackageName { get; set; } = AppProjectInfo_Frame.PackageName;
    public static bool IsDebugVersion { get; set; } = true;
    public static string PackageVersion { get; set; } = Application.Version;

    /// <summary>The name of the packaged configuration file.</summary>
    public static string? ConfigInternalVersion { get; set; }

    /// <summary>The name of the downloaded configuration file, which is preferred when it exists.</summary>
    public static string? ConfigServerVersion { get; set; }

    public static bool IsDevelopMode { get; set; } = true;
    public static bool IsDebugMode { get; set; } = true;
    public static bool IsHotUpdateMode { get; set; }
    public static bool IsEnabledEngineProfiler { get; set; }
    public static bool IsEnableGUI { get; set; }
    public static bool IsEnableAssistAppProfiler { get; set; }
    public static bool IsEnableAssistAppConsole { get; set; }
    public static bool IsEnabledEngineDebugLog { get; set; } = true;
    public static bool IsEnabledDebugLog { get; set; } = true;

    /// <summary>Seconds per frame at the target frame rate.</summary>
    public static float FrameRateTimestep { get; private set; }

    public static bool HasAssetPackage { get; set; } = true;
    public static bool IsReleaseApp { get; set; }
    public static ChannelType ChannelType { get; set; } = ChannelType.LocalDebug;
    public static string[]? AppVersions { get; set; }

    /// <summary>Shared with the two below until they are replaced: never write into it.</summary>
    public static string[] DefaultAssetVersions { get; } = ["0", "0", "0"];

    public static string[] LocalAssetVersions { get; set; }
    public static string[] ServerAssetVersions { get; set; }

    public static void Init() => (IsDevelopMode, IsDebugMode, IsHotUpdateMode) = (true, true, false);

    /// <summary>Takes over the launch preset's values, which the version manager has once the managers have started.</summary>
    public static void AfterInit()
    {
        var version = VersionMgr.Instance;
        (IsReleaseApp, ChannelType, AppVersions) = (version.IsRelease, version.ChannelType, version.AppVersions);
    }

    public static void UpdateFrameRate() => FrameRateTimestep = 1f / Application.Settings.TargetFrameRate;
}
