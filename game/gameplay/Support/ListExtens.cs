/// <summary>Uniform picks. An empty list gives the type's default and draws nothing.</summary>
public static class ListExtens
{
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static T? RandomAndRemove<T>(this List<T> list)
    {
        if (list.Count == 0)
            return default;

        int index = Rng.Range(0, list.Count);
        var picked = list[index];
        list.RemoveAt(index);
        return picked;
    }
}
