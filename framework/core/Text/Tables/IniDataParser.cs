using System.Text;

namespace Velkor;

/// <summary>Reads and writes INI text. Keys before the first header are in the global section, whose name is empty or null.</summary>
public sealed class IniDataParser
{
    const string Global = "";

    readonly Dictionary<string, IniDataSection> m_ConfigData = [];

    public IniDataParser()
    {
    }

    public IniDataParser(byte[] buffer, Encoding encoding) => InitFormBuffer(buffer, encoding);

    public IniDataParser(string file, Encoding encoding) => InitFormFile(file, encoding);

    public IniDataParser(string buffer) => InitFormString(buffer);

    // A byte-order mark would otherwise become part of the first key or header.
    public void InitFormBuffer(byte[] buffer, Encoding encoding) => InitFormString(encoding.GetString(buffer).TrimStart('\uFEFF'));

    /// <summary>A file that does not exist is created empty.</summary>
    public void InitFormFile(string file, Encoding encoding)
    {
        if (!File.Exists(file))
            OwnFiles.WriteAllBytes(file, []);
        InitFormBuffer(File.ReadAllBytes(file), encoding);
    }

    /// <summary>A comment goes with every key that follows it, up to the next comment.</summary>
    /// <exception cref="FormatException">A line is no comment, header or pair.</exception>
    public void InitFormString(string buffer)
    {
        try
        {
            Parse(buffer);
        }
        catch (Exception error)
        {
            throw new FormatException("initialize is error : " + error, error);
        }
    }

    public void Set(string key, string? value) => Set(Global, key, value);

    /// <summary>A null value or comment leaves what is stored.</summary>
    public void Set(string? section, string key, string? value, string? comment = null)
    {
        section ??= Global;
        m_ConfigData.TryAdd(section, new IniDataSection(section));
        m_ConfigData[section].Set(key, value, comment);
    }

    public Dictionary<string, IniDataSection> GetData() => m_ConfigData;

    public IniDataSection? GetSection(string? section = Global) => m_ConfigData.GetValueOrDefault(section ?? Global);

    public string? Get(string key) => Get(Global, key);

    public string? Get(string? section, string key) => GetValue(section, key)?.value;

    public IniDataValue? GetValue(string key) => GetValue(Global, key);

    public IniDataValue? GetValue(string? section, string key) => GetSection(section)?.Get(key);

    public bool Has(string key) => Has(Global, key);

    public bool Has(string? section, string key) => Get(section, key) is not null;

    public void Remove(string key) => Remove(Global, key);

    public void Remove(string? section, string key) => GetSection(section)?.Remove(key);

    public void ClearSection(string? section = Global) => m_ConfigData.Remove(section ?? Global);

    public void ClearData() => m_ConfigData.Clear();

    /// <summary>The sections in order of their names, which puts the global one first.</summary>
    public string GetString()
    {
        var text = new StringBuilder();
        foreach (var (name, section) in m_ConfigData.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (name != Global)
                text.AppendLine($"[{name}]");
            foreach (var (key, data) in section.datas)
            {
                if (!string.IsNullOrEmpty(data.comment))
                    text.AppendLine(data.comment);
                text.AppendLine($"{key}={data.value}");
            }
        }

        return text.ToString();
    }

    void Parse(string buffer)
    {
        m_ConfigData.Clear();
        string section = Global, comment = "";
        foreach (var (index, line) in buffer.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is ['/', '/', ..] or ['#' or ';', ..])
                comment = line;
            else if (line is ['[', .. var name, ']'])
                section = name;
            else if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                Set(section, key, value, comment);
            else if (line.Length > 0)
                throw new FormatException($"{index + 1} 行填写错误, 注释使用 # ; //  数据格式为 key=value, 不支持回车");
        }
    }
}
