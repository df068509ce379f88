/*
 * Copies the constants of AppInfoConst into properties when Init runs, and picks numbers out of
 * version strings that are already split. The number getters work on whatever array the caller
 * passes, not on AppVersions, so VersionUpdateMgr can compare asset versions through them as well.
 * Before Init the texts are empty and AppVersions has no parts.
 */
using VelkorPlugin;

namespace Velkor;

/// <summary>The application's identity and version, as the launch preset gives them.</summary>
public sealed class VersionMgr : BaseMgr<VersionMgr>
{
    public ChannelType ChannelType { get; set; }
    public string AppName { get; set; } = "";
    public string ChannelName { get; set; } = "";
    public bool IsRelease { get; set; }
    public string AppVersion { get; set; } = "";
    public long BundleVersionCode { get; set; }
    public string[] AppVersions { get; set; } = [];

    public override void Init()
    {
        base.Init();
        InitVersion();
    }

    public int GetMainVersion(string[] version) => NumberAt(version, 0);

    public int GetSubVersion(string[] version) => NumberAt(version, 1);

    public int GetSmallVersion(string[] version) => NumberAt(version, 2);

    public string GetVersionJoinText(string[] version) => string.Join('.', version);

    void InitVersion()
    {
        ChannelType = AppInfoConst.ChannelType;
        AppName = AppInfoConst.AppName;
        ChannelName = AppInfoConst.ChannelName;
        IsRelease = AppInfoConst.IsRelease;
        AppVersion = AppInfoConst.AppVersion;
        BundleVersionCode = AppInfoConst.BundleVersionCode;
        // Must follow the assignment of AppVersion, which it splits: "1.0.4" becomes "1", "0",
        // "4".
        AppVersions = AppVersion.Split('.');
    }

    // "1.2" means 1.2.0.
    static int NumberAt(string[] version, int index) => index < version.Length ? version[index].ToInt() : 0;
}
