namespace Tallyon.Host;

/// <summary>The host's answers to the game's bridge component.</summary>
static class Callback
{
    public static void Send(string method, string argument) => HostBridge.SendMessage("[Channel]", method, argument);
}
