using Newtonsoft.Json;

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

    /// <summary>
    /// The text of a setting held as JSON, such as an array, read as a <typeparamref name="T"/>. Null, as for a missing row,
    /// when it does not read so: the setting then takes its default, with an error line that names it.
    /// </summary>
    public static T? ToSetting<T>(this string? text, string setting) where T : class
    {
        if (text is null)
            return null;
        try
        {
            if (SerializeUtil.ToObject<T>(text) is { } value)
                return value;
        }
        catch (JsonException)
        {
        }

        LogUtil.LogErrorFormat("[Config]The setting {0} is not a {1}, and takes its default: {2}", setting, typeof(T).Name, text);
        return null;
    }
}
