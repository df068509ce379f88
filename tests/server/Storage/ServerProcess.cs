namespace Tallyon.Server.Tests;

/// <summary>
/// <c>dotnet Tallyon.Server.Tests.dll DATA_DIR</c> serves the shipped game data on any free port, prints
/// "Listening on URL" and serves until its standard input ends or it is killed.
/// </summary>
static class ServerProcess
{
    static async Task Main(string[] args)
    {
        await using var server = await LocalServer.StartAsync(new ServerOptions(args[0], ServerTest.ContentFolder, Client.Key, Client.Vector));
        Console.WriteLine($"Listening on {server.Url}");
        await Console.In.ReadToEndAsync();
    }
}
