namespace Quarn;

/// <summary>The enabled components of one kind in this run; they enter and leave it themselves.</summary>
sealed class EnabledSet<T> : List<T>
{
    public static List<T> Items => Engine.Service<EnabledSet<T>>();
}
