using System.Diagnostics;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Tallyon.Server.Tests;

public class ConnectionLimitTests : ServerTest
{
    [Fact]
    public async Task A_connection_that_does_not_log_in_in_time_is_closed_and_one_that_does_stays()
    {
        await ReplaceServer(Options with { LoginTime = TimeSpan.FromSeconds(1) });
        var silent = await Connect();
        await StartGame();

        Assert.Null(await silent.Receive());
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, silent.Socket.CloseStatus);
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        await Player.Ask("heartbeat");
        Assert.Contains(new Refusal(null, null, "The connection did not log in in time"), Server.Refusals.Items);
    }

    [Fact]
    public async Task A_client_that_stops_reading_is_cut_off_and_a_quiet_one_that_reads_is_not()
    {
        await ReplaceServer(Options with { IdleLimit = TimeSpan.FromSeconds(1) });
        await StartGame();
        var deaf = await OtherPlayer();
        var quiet = Player.Receive();

        await Until(() => Server.Traffic.Connections == 1);
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        Assert.False(quiet.IsCompleted);
        await Player.Send("heartbeat");
        Assert.Equal("S2C_heartbeat", (await quiet)!.Type);
        await Assert.ThrowsAnyAsync<Exception>(deaf.Receive);
    }

    [Fact]
    public async Task Past_the_limit_a_connection_is_refused_and_those_waiting_to_log_in_make_room_for_the_newest()
    {
        // Two plain connections, and fourteen websockets of which three may wait for their login.
        await ReplaceServer(Options with { MaxConnections = 16 });
        var waiting = new List<Client>();
        for (var i = 0; i < 4; i++)
            waiting.Add(await Connect());

        Assert.Null(await waiting[0].Receive());
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, waiting[0].Socket.CloseStatus);
        await Until(() => Server.Traffic.Connections == 3);

        var players = new List<Client>();
        for (var i = 0; i < 11; i++)
            players.Add(await OtherPlayer($"phone {i}"));
        await Assert.ThrowsAsync<WebSocketException>(() => Connect());
        await players[0].Ask("update_credit", Gold());
    }

    [Fact]
    public async Task A_client_told_to_update_is_kept_while_it_answers_pings_and_still_makes_room_for_newer_ones()
    {
        // Fourteen websockets, of which three may wait for their login.
        await ReplaceServer(Options with { LoginTime = TimeSpan.FromSeconds(1), IdleLimit = TimeSpan.FromSeconds(1), MaxConnections = 16 });
        Server.Operation = Server.Operation with { Update = new AppUpdate(Forced: true, "2.0.0") };
        var told = await Connect();
        await told.Send("reg_login", new { crypt_info = new { umid = "old phone" } });
        Assert.Equal("MUST UPDATE", (await told.Receive())!.Err);

        var ended = told.Receive();
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        Assert.False(ended.IsCompleted);

        for (var i = 0; i < 3; i++)
            await Connect();
        Assert.Null(await ended);
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, told.Socket.CloseStatus);
        Assert.Contains(new Refusal(null, null, "Too many connections wait to log in"), Server.Refusals.Items);
    }

    [Fact]
    public async Task A_crowd_past_the_limit_of_open_files_is_refused_and_the_server_stays_up()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var folder = Directory.CreateTempSubdirectory("tallyon-files-").FullName;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = ["-c", "ulimit -n 320 && exec \"$0\" \"$@\"", dotnet, typeof(ServerProcess).Assembly.Location, folder];
        var start = new ProcessStartInfo("bash", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var crowd = new List<TcpClient>();
        try
        {
            var url = (await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1)))!["Listening on ".Length..];
            var port = new Uri(url).Port;
            for (var i = 0; i < 500; i++)
                crowd.Add(await Upgrade(port));

            Assert.False(process.HasExited);
            crowd.ForEach(socket => socket.Dispose());
            for (var attempt = 1; !await LogsIn(url); attempt++)
                Assert.True(attempt < 40, "No player could log in after the crowd left");
            Assert.False(process.HasExited);
        }
        finally
        {
            crowd.ForEach(socket => socket.Dispose());
            process.Kill();
            await process.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    static async Task<bool> LogsIn(string url)
    {
        using var player = new Client();
        try
        {
            await (await player.Connect(url)).LogIn();
            return true;
        }
        catch (WebSocketException)
        {
            await Task.Delay(250);
            return false;
        }
    }

    /// <summary>Asks for a websocket, and never says anything on it.</summary>
    static async Task<TcpClient> Upgrade(int port)
    {
        var socket = new TcpClient();
        var request = $"GET /8006/ HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n" +
            "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n";
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        try
        {
            await socket.ConnectAsync("127.0.0.1", port, patience.Token);
            await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request), patience.Token);
            await socket.GetStream().ReadAtLeastAsync(new byte[1024], 1, throwOnEndOfStream: false, patience.Token);
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException)
        {
            // Turned away, or left waiting.
        }
        return socket;
    }
}
