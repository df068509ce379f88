namespace ProjectApp;

/// <summary>The game's identity. What differs between deployments comes from the settings.</summary>
public static class AppProjectInfo
{
    public const string AppName = "Tallyon";
    public const string PackageName = "com.tallyon.rewards.block";
    public const string SDKApiPrefix = "brekka";
}
