namespace Velkor;

/// <summary>Masks forbidden words. Of two that start at the same place, the one listed first wins.</summary>
public sealed class MaskWorder(string?[] content)
{
    readonly ILookup<char, string> maskWordLib =
        content.Select(word => word?.Trim() ?? "").Where(word => word.Length > 0).Distinct().ToLookup(word => word[0]);

    /// <summary>True when the text is clean: it holds none of the words.</summary>
    public bool Search(string? rawStr) => rawStr is null || Enumerable.Range(0, rawStr.Length).All(i => WordAt(rawStr, i) is null);

    /// <summary>A clean text comes back as the same object.</summary>
    public string Replace(string? rawStr)
    {
        rawStr ??= "";
        char[]? masked = null;
        for (int i = 0; i < rawStr.Length; i++)
        {
            if (WordAt(rawStr, i) is not { } word)
                continue;

            masked ??= rawStr.ToCharArray();
            masked.AsSpan(i, word.Length).Fill('*');
            i += word.Length - 1;
        }

        return masked is null ? rawStr : new string(masked);
    }

    string? WordAt(string text, int index) => maskWordLib[text[index]].FirstOrDefault(word => text.AsSpan(index).StartsWith(word));
}
