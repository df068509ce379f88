namespace Velkor;

public sealed class KeyValue(string key, object? value)
{
    public string key = key;
    public object? value = value;

    public KeyValue() : this("", null) { }
}
