/*
 * Loads texts into one dictionary per language and picks the one that suits the device. OnCreate
 * empties the dictionaries; InitLangCode and InitLangDict must then both run before ChooseLang,
 * which needs the device's language and the loaded texts. TranslatorTools reads the static result,
 * so labels need no reference to the behaviour.
 */
using Newtonsoft.Json.Linq;
using Quarn.UI;

/// <summary>Texts by language and key. Until a dictionary is loaded, every text is its own key.</summary>
public sealed class Translator : Behaviour
{
    public const string LANG_zh = "zh";
    public const string LANG_en = "en";

    /// <summary>A JSON array of objects, each with a "Key" and one member for each language.</summary>
    public TextAsset? LangData;

    public Font? TranslateFont;

    public static Translator? Instance { get; private set; }
    public static Dictionary<string, Dictionary<string, string>> DictionariesCore { get; private set; } = [];
    public static Dictionary<string, string>? CurrentStrings { get; private set; }
    public static Dictionary<string, string>? EnStrings { get; private set; }
    public static string CurrentLanguage { get; private set; } = "";
    public static string CurrentLanguageCountry { get; private set; } = "";

    public static bool SetLanguage(string language)
    {
        // An unknown language leaves the current strings and language as they were.
        if (!DictionariesCore.TryGetValue(language, out var strings))
            return false;

        (CurrentStrings, CurrentLanguage) = (strings, language);
        LogUtil.Log("Translator language is " + language);
        return true;
    }

    public void Launch() => DictionariesCore = [];

    public void InitLangCode()
    {
        (CurrentLanguage, CurrentLanguageCountry) = (LANG_zh, "zh_CN");
        // Splits at the first separator only. "en-US" becomes "en_US", "zh_CN_#Hans" keeps its
        // script for ChooseLang to cut, and a bare "en" becomes "en_". An empty language leaves
        // the Chinese defaults set above.
        if (Channel.Current.lang.Split(['-', '_'], 2) is not [{ Length: > 0 } language, .. var country])
        {
            LogUtil.Log("lang null");
            return;
        }

        (CurrentLanguage, CurrentLanguageCountry) = (language, $"{language}_{country.FirstOrDefault()}");
        LogUtil.Log("Android lang: " + CurrentLanguageCountry);
    }

    public void InitLangDict()
    {
        foreach (var entry in SerializeUtil.ToTree(LangData?.Text ?? "[]").OfType<JObject>())
        {
            string key = (string?)entry["Key"] ?? "";
            foreach (var text in entry.Properties().Where(property => property.Name != "Key"))
            {
                var strings = DictionariesCore[text.Name] = DictionariesCore.GetValueOrDefault(text.Name) ?? [];
                if (strings.ContainsKey(key))
                    LogUtil.LogWarning($"Translator duplicate key {key}, {text.Name}");
                // The last entry wins when a key is repeated.
                strings[key] = text.Value.ToString();
            }
        }
    }

    /// <summary>
    /// In "zh_CN_#Hans" the '#' is at index 6, so the first 5 characters, "zh_CN", remain and the
    /// underscore goes too.
    /// </summary>
    public void ChooseLang()
    {
        // A locale may end in its script, as in "zh_CN_#Hans".
        if (CurrentLanguageCountry.IndexOf('#') is > 1 and var script)
            CurrentLanguageCountry = CurrentLanguageCountry[..(script - 1)];
        LogUtil.Log($"langCode:{CurrentLanguageCountry}, lang:{CurrentLanguage}");

        // The dictionary for the country is preferred to the one for the language alone.
        if (SetLanguage(CurrentLanguageCountry) || SetLanguage(CurrentLanguage))
            return;

        SetLanguage(LANG_en);
        // Only this path fills EnStrings.
        EnStrings = DictionariesCore.GetValueOrDefault(LANG_en);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Launch();
    }
}

public static class TranslatorTools
{
    /// <summary>
    /// Tries the current language, then English, then returns the key. An empty translation is not
    /// null, so it is returned as it is.
    /// </summary>
    public static string GetTranslate(string key) =>
        Translator.CurrentStrings?.GetValueOrDefault(key) ?? Translator.EnStrings?.GetValueOrDefault(key) ?? key;

    public static Label Translate(this Label text, string key)
    {
        text.Text = GetTranslate(key);
        return text;
    }
}
