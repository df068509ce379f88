namespace Velkor;

/// <summary>Run flags shared by networking and the game. A restart does not reset them.</summary>
public static class AppGlobal
{
    public static bool IsLoginSucceed { get; set; }
    public static bool IsGameStart { get; set; }
    public static bool IsShowDisconnectionTips { get; set; } = true;
}
