using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Threading;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

/// <summary>
/// A program that is closed in its process, as the soak closes each of its starts, leaves no connection behind: the
/// starts that follow it on the same server would otherwise meet it. That it leaves nothing in memory either, the soak
/// checks after each start, in a process where nothing runs beside it.
/// </summary>
public sealed class ClosedStartTests
{
    /// <summary>Real time for a socket's close to reach the system once the program has closed.</summary>
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(5);

    [Fact]
    public async Task Starts_on_one_data_folder_leave_no_connection_once_closed()
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var setup = new GameSetup { SharedServer = server, DataFolder = device.Path };

        foreach (int seed in (int[])[1, 2])
        {
            Isolation.Run(() =>
            {
                using var game = GameDriver.Start(setup with { Seed = seed });
                game.Advance(2);
            });
            Assert.Empty(ConnectionsLeftTo(server.Port));
        }
    }

    /// <summary>The client ends of connections to the port that are still open once the closing time has passed.</summary>
    static List<IPEndPoint> ConnectionsLeftTo(int port)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            List<IPEndPoint> open =
            [
                .. IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpConnections()
                    .Where(connection => connection.RemoteEndPoint.Port == port && connection.State is TcpState.Established or TcpState.CloseWait)
                    .Select(connection => connection.LocalEndPoint),
            ];
            if (open is [] || waited.Elapsed > ClosingTime)
                return open;
            Thread.Sleep(50);
        }
    }
}
