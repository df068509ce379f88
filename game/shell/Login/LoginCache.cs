using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ProjectApp;

/// <summary>What the device keeps from one login to the next. Files are written whole or not at all, and a damaged one counts as missing.</summary>
static class LoginCache
{
    const string VerCodeKey = "LoginCtrl_beforeVerCode";
    const string UidKey = "LoginCtrl_localUid";
    const string OperationHashKey = "LoginCtrl_operationConfigLocalHash";
    const string TablesHashKey = "LoginCtrl_wssGameConfigLocalHash";
    const string TablesUrlKey = "LoginCtrl_configLocalUrl";

    public static string? Uid
    {
        get => PrefsUtil.HasKey(UidKey) ? Unseal(() => PrefsUtil.ReadString(UidKey), uid => uid) : null;
        set => PrefsUtil.WriteString(UidKey, Seal(value ?? ""));
    }

    /// <summary>Empty when no operation configuration is cached, whether readable or not.</summary>
    public static string OperationHash => File.Exists(PathConst.OperationConfigPath) ? PrefsUtil.ReadString(OperationHashKey) : "";

    /// <summary>Drops what an older version of the app cached.</summary>
    public static void PrepareFolder(int versionCode)
    {
        bool known = PrefsUtil.HasKey(VerCodeKey);
        if (!known || PrefsUtil.ReadInt(VerCodeKey) < versionCode)
        {
            PrefsUtil.WriteInt(VerCodeKey, versionCode);
            if (known && Directory.Exists(PathConst.ConfigDir))
                TryFileWork(() => Directory.Delete(PathConst.ConfigDir, recursive: true));
        }

        TryFileWork(() =>
        {
            OwnFiles.CreateFolder(PathConst.ConfigDir);

            // Both folders are the game's own, which an older version may have left open to others.
            OwnFiles.Tighten(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(PathConst.ConfigDir))!);
            OwnFiles.Tighten(PathConst.ConfigDir);
        });
    }

    public static Conf? ReadOperationConfig() => Unseal(() => ReadOwn(PathConst.OperationConfigPath), SerializeUtil.ToObject<Conf>);

    public static void SaveOperationConfig(Conf conf, string? hash)
    {
        if (!TryFileWork(() => AtomicFile.WriteText(PathConst.OperationConfigPath, Seal(SerializeUtil.ToJson(conf)))))
            return;

        PrefsUtil.WriteString(OperationHashKey, hash ?? "");
        LogUtil.Log("[LoginCtrl]Update OperationConfig Succeed");
    }

    /// <summary>Points the framework at the tables of an earlier secure reply, and answers their hash; null when there are none.</summary>
    public static string? UseRepliedTables()
    {
        string hash = PrefsUtil.ReadString(TablesHashKey);
        if (hash is "" || !HasTables(PathConst.WssGameConfigFilePrefix + hash))
            return null;

        PointAtRepliedTables(hash);
        return hash;
    }

    public static void SaveRepliedTables(string? hash, string zip)
    {
        string version = PathConst.WssGameConfigFilePrefix + hash;
        string? json = Decode(() => ZlibHelper.DecompressString(zip));
        if (hash is null || json is null || !SaveTables(version, Seal(json)))
        {
            LogUtil.LogError("[LoginCtrl]Update WssGameConfig Failed");
            return;
        }

        PointAtRepliedTables(hash);
        PrefsUtil.WriteString(TablesHashKey, hash);
        LogUtil.Log("[LoginCtrl]Update WssGameConfig Succeed: " + version);
    }

    public static bool HasDownloadedTables(string url, string version) => HasTables(version) && PrefsUtil.ReadString(TablesUrlKey) == url;

    /// <returns>False for a download that is not a file of tables.</returns>
    public static bool SaveDownloadedTables(string url, string version, string sealedTables)
    {
        bool saved = SaveTables(version, sealedTables);
        if (saved)
            PrefsUtil.WriteString(TablesUrlKey, url);
        return saved;
    }

    static void PointAtRepliedTables(string hash)
    {
        AppConst.ConfigServerVersion = PathConst.WssGameConfigFilePrefix + hash;
        PathConst.WssGameConfigPath = PathConst.ConfigFileOf(AppConst.ConfigServerVersion);
    }

    /// <summary>Removes a damaged file, which the framework would otherwise prefer to the packaged tables.</summary>
    static bool HasTables(string version)
    {
        if (PathConst.ConfigFileOf(version) is not { } path || !File.Exists(path))
            return false;
        if (Unseal(() => ReadOwn(path), Tables) is not null)
            return true;

        TryFileWork(() => File.Delete(path));
        return false;
    }

    static bool SaveTables(string version, string sealedTables) =>
        PathConst.ConfigFileOf(version) is { } path
        && Unseal(() => sealedTables, Tables) is not null
        && TryFileWork(() => AtomicFile.WriteText(path, sealedTables));

    /// <summary>Also takes from others what an older version let them read.</summary>
    static string ReadOwn(string path)
    {
        OwnFiles.Tighten(path);
        return File.ReadAllText(path);
    }

    static JObject? Tables(string json) => SerializeUtil.ToTree(json) as JObject;

    static string Seal(string text) => Base64EncodeUtil.Base64EncodeString(AESEncryptUtil.Encrypt(text));

    static T? Unseal<T>(Func<string> read, Func<string, T?> parse) where T : class =>
        Decode(() => parse(AESEncryptUtil.Decrypt(Base64EncodeUtil.Base64DecodeBytes(read()))));

    static T? Decode<T>(Func<T?> decode) where T : class
    {
        try
        {
            return decode();
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or InvalidDataException
            || AtomicFile.IsFileError(error))
        {
            LogUtil.LogWarning("[LoginCtrl]Unreadable login data: " + error.Message);
            return null;
        }
    }

    static bool TryFileWork(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            LogUtil.LogError("[LoginCtrl]The cache cannot be written: " + error.Message);
            return false;
        }
    }
}
