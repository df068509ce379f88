using System.Text;

namespace Velkor;

/// <summary>A shared builder of up to 1024 characters that can be read without a copy.</summary>
public static class StringGCUtil
{
    public static readonly StringBuilder Builder = new(capacity: 1024, maxCapacity: 1024);

    static readonly ReadOnlyMemory<char> Storage = Builder.GetGarbageFreeString();

    public static ReadOnlyMemory<char> Str => Storage[..Builder.Length];

    public static ReadOnlyMemory<char> GetString() => Str;

    public static void GarbageFreeClear() => Builder.GarbageFreeClear();

    public static void Clear() => Builder.Clear();
}
