namespace Velkor;

/// <summary>Sixty-four flags. Every change answers the new value.</summary>
public sealed class BitFieldFlags(long flag = 0)
{
    public long Value { get; set; } = flag;

    public long AddFlag(long flag) => Value |= flag;

    public long RemoveFlag(long flag) => Value &= ~flag;

    public long ModifyFlag(bool isRemove, long flag) => isRemove ? RemoveFlag(flag) : AddFlag(flag);

    /// <summary>Whether any bit of <paramref name="flag"/> is set.</summary>
    public bool HasFlag(long flag) => (Value & flag) != 0;
}
