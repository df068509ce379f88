using System.ComponentModel;
using System.Reflection;

namespace Velkor;

public static class EnumExtend
{
    /// <summary>The text of the member's <see cref="DescriptionAttribute"/>, or null when it has none.</summary>
    public static string? GetEnumDescription(this Enum value)
    {
        var member = value.GetType().GetField(value.ToString()) ?? throw new ArgumentOutOfRangeException(nameof(value));
        return member.GetCustomAttribute<DescriptionAttribute>()?.Description;
    }
}
