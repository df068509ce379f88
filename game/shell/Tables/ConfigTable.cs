namespace ProjectApp;

/// <summary>A row of a table in the game's one configuration file.</summary>
public abstract class ConfigRow : BaseVO
{
    public const string File = "Config";

    public override string FileName => File;
}

/// <summary>A table of that file. It has the name that its rows give.</summary>
public abstract class ConfigTable<TModel, TRow> : BaseVOModel<TModel, TRow>
    where TModel : ConfigTable<TModel, TRow>, new() where TRow : ConfigRow, new()
{
    public override string FileName => ConfigRow.File;

    public override string VOName { get; } = new TRow().VOName;
}
