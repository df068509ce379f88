using System.Collections;

namespace Velkor;

/// <summary>Empty lists for short use on the main thread.</summary>
public static class ListPool<T>
{
    static readonly ObjectPool<List<T>> s_ListPool = new(null, list => list.Clear());

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> toRelease) => s_ListPool.Release(toRelease);
}

/// <summary>Empty dictionaries for short use on the main thread.</summary>
public static class DictionaryPool<K, V> where K : notnull
{
    static readonly ObjectPool<Dictionary<K, V>> s_DictionaryPool = new(null, dictionary => dictionary.Clear());

    public static Dictionary<K, V> Get() => s_DictionaryPool.Get();

    public static void Release(Dictionary<K, V> toReleaseDic) => s_DictionaryPool.Release(toReleaseDic);
}

/// <summary>Empty untyped lists for short use on the main thread.</summary>
public static class ArrayListPool
{
    static readonly ObjectPool<ArrayList> s_ArrayListPool = new(null, list => list.Clear());

    public static ArrayList Get() => s_ArrayListPool.Get();

    public static void Release(ArrayList toRelease) => s_ArrayListPool.Release(toRelease);
}
