using System.Collections;

namespace Velkor;

public sealed class BitMask(int _length, bool _defaultValue)
{
    readonly BitArray array = new(_length, _defaultValue);

    public bool IsAllTrue => array.HasAllSet();

    public bool HasTrue => array.HasAnySet();

    public void Set(int _index, bool _value) => array[_index] = _value;

    public void SetLast(int _length, bool _value)
    {
        for (int i = 1; i <= _length; i++)
            array[^i] = _value;
    }
}
