namespace Velkor;

/// <summary>A cache that makes the value of a key the first time it is asked for.</summary>
public sealed class CompatableValues<K, V>(Func<K, V> onNewValueObjFunc) where K : notnull
{
    readonly Dictionary<K, V> mDict = [];

    public V Get(K keyObj) => mDict.TryGetValue(keyObj, out var value) ? value : mDict[keyObj] = onNewValueObjFunc(keyObj);

    public Dictionary<K, V> GetCompatable() => mDict;

    public void Dispose() => mDict.Clear();
}
