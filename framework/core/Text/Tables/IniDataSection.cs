namespace Velkor;

public sealed class IniDataValue
{
    public string? value;
    public string? comment;

    /// <summary>Null leaves what is stored.</summary>
    public void Set(string? value, string? comment) => (this.value, this.comment) = (value ?? this.value, comment ?? this.comment);
}

public sealed class IniDataSection(string section = "")
{
    public readonly string section = section;
    public readonly OrderedDictionary<string, IniDataValue> datas = [];

    public IniDataValue? Get(string key) => datas.GetValueOrDefault(key);

    public void Set(string key, string? value, string? comment)
    {
        datas.TryAdd(key, new IniDataValue());
        datas[key].Set(value, comment);
    }

    public void Remove(string key) => datas.Remove(key);
}
