using System.Text;

namespace Velkor;

/// <summary>
/// Composite formatting into one shared buffer. Use a result before the next call; more than 1024 characters are an
/// error.
/// </summary>
public static class StringBuilderUtil
{
    static readonly StringBuilder s_Builder = new(capacity: 1024, maxCapacity: 1024);
    static readonly ReadOnlyMemory<char> Storage = s_Builder.GetGarbageFreeString();

    /// <summary>What the buffer holds, without a copy.</summary>
    public static ReadOnlyMemory<char> Str => Storage[..s_Builder.Length];

    public static ReadOnlyMemory<char> Format(string? format, params object?[]? args)
    {
        if (format is null || args is null)
            return default;

        GarbageFreeClear();
        s_Builder.AppendFormat(format, args);
        return Str;
    }

    public static void GarbageFreeClear() => s_Builder.GarbageFreeClear();

    public static void Clear() => s_Builder.Clear();

    public static ReadOnlyMemory<char> GetGarbageFreeString(StringBuilder builder) => builder.GetGarbageFreeString();
}
