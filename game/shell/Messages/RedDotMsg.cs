namespace ProjectApp;

/// <summary>Nodes of the red-dot tree.</summary>
public static class RedDotMsg
{
    public const uint BASE = 0;
    public const uint NULL = 0;
}
