namespace Velkor;

/// <summary>Typed access to the device's preferences. Every read and write is logged, with secrets masked.</summary>
public static class PrefsUtil
{
    const int StoredTrue = 1;
    const int StoredFalse = 2;

    public static bool HasKey(string key) => Prefs.Has(key);

    public static void DeleteKey(string key) => Prefs.Delete(key);

    public static void WriteInt(string key, int data) => Prefs.SetInt(key, Logged(nameof(WriteInt), key, data));

    public static void WriteBool(string key, bool data) =>
        Prefs.SetInt(key, Logged(nameof(WriteBool), key, data) ? StoredTrue : StoredFalse);

    public static void WriteString(string key, string data) => Prefs.SetString(key, Logged(nameof(WriteString), key, data));

    public static void WriteObject(string key, object? data) =>
        Prefs.SetString(key, Logged(nameof(WriteObject), key, SerializeUtil.ToJson(data)));

    public static int ReadInt(string key, int defalutValue = 0) => Logged(nameof(ReadInt), key, Prefs.GetInt(key, defalutValue));

    public static bool ReadBool(string key, bool defalutValue = false) =>
        HasKey(key) ? Logged(nameof(ReadBool), key, Prefs.GetInt(key, 0) == StoredTrue) : defalutValue;

    /// <summary>The empty text when the key is missing.</summary>
    public static string ReadString(string key) => Logged(nameof(ReadString), key, Prefs.GetString(key, ""));

    /// <summary>The default when the key is missing or its text is empty.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">The stored text does not fit the type.</exception>
    public static T? ReadObject<T>(string key)
    {
        string json = Prefs.GetString(key, "");
        if (json.Length > 0)
            return SerializeUtil.ToObject<T>(Logged(nameof(ReadObject), key, json));

        LogUtil.LogFormat("[PrefsUtil ReadObject]Key: {0}, {1}", Shown(key), HasKey(key) ? "Data Is Null" : "Not Has Key");
        return default;
    }

    static T Logged<T>(string operation, string key, T value)
    {
        LogUtil.LogFormat("[PrefsUtil {0}]Key: {1}\n{2}", operation, Shown(key), LogMask.Named(key, value?.ToString()));
        return value;
    }

    // The key of a model's storage ends with the user id.
    static string Shown(string key) =>
        App.UserInfo?.userId is { Length: > 0 } id && key.EndsWith($"_{id}", StringComparison.Ordinal)
            ? key[..^id.Length] + LogMask.Value(id)
            : key;
}
