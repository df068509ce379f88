using Tallyon.Server;

namespace Tallyon.Dev;

public static class ShippedServer
{
    /// <summary>A server on the game data and settings that the build put beside this program.</summary>
    /// <exception cref="InvalidDataException">The settings cannot be read.</exception>
    public static ServerOptions Options(string dataFolder) => ServerOptions.FromSettings(
        dataFolder, Path.Combine(AppContext.BaseDirectory, "assets"), SettingsFile.Load(AppContext.BaseDirectory));
}
