using Newtonsoft.Json;

namespace Velkor;

/// <summary>One row of a configuration table. Its public fields are the table's columns.</summary>
public abstract class BaseVO
{
    /// <summary>The row's position in its table, assigned on load.</summary>
    public int index;

    public int id;
    public string? key;

    [JsonIgnore]
    public virtual string FileName => VOName;

    /// <summary>The table's name: by default the row class's, without its "VO".</summary>
    [JsonIgnore]
    public virtual string VOName => GetType().Name is [.. var table, 'V', 'O'] ? table : GetType().Name;
}
