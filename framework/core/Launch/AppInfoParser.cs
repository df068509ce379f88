using Newtonsoft.Json.Linq;

namespace VelkorPlugin;

/// <summary>Reads the launch preset into <see cref="AppInfoConst"/>. A missing key is an error.</summary>
public static class AppInfoParser
{
    public static void Init() => InitAppInfoConst();

    public static void InitDefine() => InitAppInfoConst();

    /// <summary>No value is derived from the preset, so nothing is left to do after reading it.</summary>
    public static void AfterInitDefine() { }

    public static void InitAppInfoConst()
    {
        string text = Presets.Load<TextAsset>("VersionMgr/AppInfo").Text;
        var preset = Velkor.SerializeUtil.ToTree(text) as JObject ?? throw new InvalidDataException("The launch preset is not a JSON object.");

        AppInfoConst.AppName = Read<string>("AppName");
        AppInfoConst.ChannelType = (ChannelType)Read<long>("ChannelType");
        AppInfoConst.ChannelName = Read<string>("ChannelName");
        AppInfoConst.IsRelease = Read<bool>("IsRelease");
        AppInfoConst.AppVersion = Read<string>("AppVersion");
        AppInfoConst.BundleVersionCode = Read<long>("BundleVersionCode");
        LogUtil.LogFormat("[AppInfo]AppInfo:\n{0}", text);

        T Read<T>(string key) => preset[key] is JValue { Value: T value }
            ? value
            : throw new InvalidDataException($"The launch preset has no {key} of type {typeof(T).Name}.");
    }
}
