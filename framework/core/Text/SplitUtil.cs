namespace Velkor;

/// <summary>Reads the bracketed lists of table cells. Groups stand back to back, with nothing between them.</summary>
public static class SplitUtil
{
    /// <summary>Reads <c>[1, 2, 3]</c>, with or without the brackets.</summary>
    public static string[] SplitOneArray(string parserStr) =>
        parserStr.Replace("[", "").Replace("]", "").Split(',', StringSplitOptions.TrimEntries);

    /// <summary>Reads <c>[1,2][3,4]</c>.</summary>
    public static string[][] SplitTwoArray(string parserStr) => SplitGroups(parserStr, "[", "]");

    /// <summary>Reads <c>{a,1}{b,2}</c>.</summary>
    public static string[][] SplitDictionaryTwoArray(string parserStr) => SplitGroups(parserStr, "{", "}");

    /// <summary>Reads <c>{a,1}{b,2}</c>. A repeated key, or a key without a value, is an error.</summary>
    public static Dictionary<string, string> SplitDictionary(string parserStr) =>
        SplitDictionaryTwoArray(parserStr).ToDictionary(row => row[0], row => row[1]);

    static string[][] SplitGroups(string text, string open, string close) =>
        [.. text[1..].Split(open).Select(group => SplitOneArray(group.Replace(close, "")))];
}
