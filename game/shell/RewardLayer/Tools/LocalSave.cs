/*
 * Passes reads and writes straight to Prefs, adding only a boolean form that is stored as an
 * integer. Reads take a fallback.
 */
namespace Mm.Scripts.Tools;

/// <summary>The device's preferences, without the framework's logging.</summary>
public static class LocalSave
{
    public static float GetFloat(string key, float fallback = 0) => Prefs.GetFloat(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Prefs.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Prefs.GetString(key, fallback);

    /// <summary>
    /// Only a stored 1 reads as true; 0, 2 or -1 read as false. The fallback is turned into 1 or 0
    /// so that it passes the same test.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Prefs.Has(key);

    public static void DeleteKey(string key) => Prefs.Delete(key);

    /// <summary>
    /// Clears the whole store, including keys that were written without this class.
    /// </summary>
    public static void DeleteAll() => Prefs.DeleteAll();
}
