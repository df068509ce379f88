using System.Collections;

namespace Velkor;

/// <summary>A text file whose lines are a key and its values, separated by "=". Enumerating it yields the lines.</summary>
public sealed class TxtDataParser : IEnumerable<string>, IDisposable
{
    readonly List<string> lineList = [];
    readonly Dictionary<string, string[]> keyDic = [];

    public TxtDataParser(string path) => Read(path);

    /// <summary>Adds a file's lines, without the blank ones. An unreadable file or a repeated key is logged and raised.</summary>
    public void Read(string path)
    {
        try
        {
            foreach (string line in File.ReadLines(path).Select(line => line.Trim()).Where(line => line.Length > 0))
            {
                lineList.Add(line);
                string[] fields = line.Split('=');
                keyDic.Add(fields[0], fields[1..]);
            }
        }
        catch (Exception error)
        {
            LogUtil.LogError(error);
            throw;
        }
    }

    public string[]? GetValue(string key) => keyDic.GetValueOrDefault(key);

    public IEnumerator<string> GetEnumerator() => lineList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        lineList.Clear();
        keyDic.Clear();
    }
}
