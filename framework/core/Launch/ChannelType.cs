namespace VelkorPlugin;

/// <summary>Which servers a build talks to.</summary>
public enum ChannelType
{
    LocalDebug,
    NetCheck,
    NetRelease,
}
