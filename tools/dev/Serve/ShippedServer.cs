using Microsoft.Extensions.Configuration;
using Tallyon.Server;

namespace Tallyon.Dev;

public static class ShippedServer
{
    /// <summary>A server on the game data and settings that the build put beside this program.</summary>
    public static ServerOptions Options(string dataFolder)
    {
        var settings = new ConfigurationBuilder().AddJsonFile("appsettings.json").AddEnvironmentVariables("TALLYON_").Build();
        var content = Path.Combine(AppContext.BaseDirectory, "assets", "Data");
        return new ServerOptions(dataFolder, content, settings["Cipher:Key"] ?? "", settings["Cipher:Vector"] ?? "");
    }
}
