namespace Quarn;

/// <summary>
/// The player's preferences on this device. A key holds one value; read as another type, it gives the fallback.
/// Changes reach the disk within a second, and at once on pause and quit. Main thread only.
/// </summary>
public static class Prefs
{
    static PrefsStore Store => Engine.Service<PrefsStore>();

    public static int GetInt(string key, int fallback = 0) => Store.Get(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new(Float: value));

    public static void SetString(string key, string? value) => Store.Set(key, new(Text: value ?? ""));

    public static bool Has(string key) => Store.Get(key) != null;

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Returns when every change is on the disk.</summary>
    public static void Save() => Store.Save();
}
