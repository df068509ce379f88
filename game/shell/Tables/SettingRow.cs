namespace ProjectApp;

/// <summary>A row of a key/value table.</summary>
public abstract class SettingRow : ConfigRow
{
    /// <summary>Names the setting for the table's authors.</summary>
    public string? staticKey;

    public object? staticValue;
}

public static class SettingRows
{
    extension<TModel, TRow>(BaseVOModel<TModel, TRow> table) where TModel : BaseVOModel<TModel, TRow>, new() where TRow : SettingRow, new()
    {
        /// <summary>The setting's value as text; null when the table has no such row or the row has no value.</summary>
        public string? TextOf(int id) => table.GetVO(id)?.staticValue?.ToString();
    }

    /// <summary>Reads a setting that is a JSON array.</summary>
    public static T[]? ToArrayOf<T>(this string json) => SerializeUtil.ToObject<T[]>(json);
}
