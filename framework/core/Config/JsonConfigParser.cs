using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velkor;

/// <summary>
/// Serves one table of the configuration file: Base64 text of the enciphered JSON object that maps each table's name
/// to its rows. The file is read once in the process, the downloaded copy in preference to the packaged one.
/// </summary>
public sealed class JsonConfigParser
{
    public const bool IsLoadInternallyConfig = false;
    public const bool IsSyncLoadMode = true;

    readonly string assetPath;
    readonly string configName;
    Action<JsonConfigParser>? onLoadedFunc;

    /// <summary>Loads at once: <paramref name="onLoadedFunc"/> has run when the constructor returns.</summary>
    public JsonConfigParser(string assetPath, string configName, Action<JsonConfigParser> onLoadedFunc)
    {
        this.assetPath = assetPath;
        this.configName = configName;
        this.onLoadedFunc = onLoadedFunc;
        EngineLoadConfig();
    }

    public static Dictionary<string, JToken?>? AllConfigDict { get; private set; }

    public void Load() => EngineLoadConfig();

    /// <summary>Reads the packaged copy from a project's source folder, for tools that run there.</summary>
    public void IOLoadConfig()
    {
        ReadConfig(() => File.ReadAllText($"Assets/_Res/Resources/{assetPath}.bytes"));
        OnLoaded();
    }

    public List<V> ParseConfig<V>() => Reported(() =>
        AllConfigDict?.GetValueOrDefault(configName) is JArray rows && rows.All(row => row is JObject)
            ? rows.ToObject<List<V>>(CellReader())!
            : throw new InvalidDataException("The table is missing or is not an array of rows."));

    /// <summary>
    /// Reads rows in which a cell of the wrong type, or a null one, keeps its column's default. A downloaded table stays
    /// cached, so a value that stopped the parse would stop every later start while the server serves that table.
    /// </summary>
    JsonSerializer CellReader() => JsonSerializer.Create(new JsonSerializerSettings
    {
        NullValueHandling = NullValueHandling.Ignore,
        Error = (_, failure) =>
        {
            if (failure.CurrentObject is not BaseVO)
                return;
            LogUtil.LogErrorFormat("[JsonConfigParser]{0} Error: {1} The column keeps its default.", configName, failure.ErrorContext.Error.Message);
            failure.ErrorContext.Handled = true;
        },
    });

    public void NotificationErrorMsg()
    {
        WSNetMgr.Instance.state = WSNetState.ConfigParseError;
        AppDispatcher.Instance.Dispatch(AppMsg.System_ConfigInitError);
    }

    public void Dispose() => onLoadedFunc = null;

    void EngineLoadConfig()
    {
        if (AllConfigDict is null)
            ReadConfig(() => ReadDownloaded() ?? ResMgr.Loader.SyncLoadTextAsset(assetPath)?.Text);
        OnLoaded();
    }

    static string? ReadDownloaded() =>
        PathConst.ConfigFileOf(AppConst.ConfigServerVersion) is { } path && File.Exists(path) ? File.ReadAllText(path) : null;

    void ReadConfig(Func<string?> readFile) => AllConfigDict = Reported(() =>
    {
        string text = readFile() ?? throw new FileNotFoundException($"There is no configuration file {assetPath}.");
        string configContent = AESEncryptUtil.Decrypt(Base64EncodeUtil.Base64DecodeBytes(text));
        return SerializeUtil.ToObject<Dictionary<string, JToken?>>(configContent)
            ?? throw new InvalidDataException("The configuration file is empty.");
    });

    void OnLoaded()
    {
        onLoadedFunc?.Invoke(this);
        Dispose();
    }

    T Reported<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            NotificationErrorMsg();
            LogUtil.LogErrorFormat("[JsonConfigParser]{0} Error: {1}", configName, error);
            throw;
        }
    }
}
