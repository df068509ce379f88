namespace Velkor;

public static class PathConst
{
    /// <summary>Begins the name of a configuration copy that arrived over a secure connection.</summary>
    public const string WssGameConfigFilePrefix = "W";

    public const string ReceivedLog = "_Received.log";
    public const string UnhandledLog = "_Unhandled.log";

    public static string ConfigDir => PathUtil.RawDataPath + "Data/Config/";

    public static string OperationConfigPath => ConfigDir + "OperationConfig.bytes";

    public static string? WssGameConfigPath { get; set; }

    public static string LogDir => PathUtil.RawDataPath + "Log/";

    /// <summary>
    /// Where the downloaded configuration copy of that version is kept. The server chooses the name, so the answer is
    /// null for anything but a plain file name.
    /// </summary>
    public static string? ConfigFileOf(string? version) =>
        !string.IsNullOrEmpty(version) && version[0] != '.' && version.All(IsPlain) ? $"{ConfigDir}{version}.bytes" : null;

    static bool IsPlain(char c) => !char.IsControl(c) && !"/\\:*?\"<>|".Contains(c);
}
