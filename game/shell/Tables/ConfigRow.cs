namespace ProjectApp;

/// <summary>A row of a table in the game's one configuration file.</summary>
public abstract class ConfigRow : BaseVO
{
    public override string FileName => "Config";
}
