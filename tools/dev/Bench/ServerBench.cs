using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tallyon.Server;

namespace Tallyon.Dev;

/// <summary>A credit change's round trip, against the least that it could cost: one durable commit and one websocket echo.</summary>
static class ServerBench
{
    const int Rounds = 2000;

    public static IEnumerable<BenchRow> Measure()
    {
        using var folder = new TempFolder();
        var (change, commit, echo) = MeasureAsync(folder.Path).GetAwaiter().GetResult();
        return [new($"Credit change ({change:0} us) in commit + echo ({commit + echo:0} us)", change / (commit + echo), 5, "x")];
    }

    /// <summary>Medians in microseconds. The three take turns, so that a busy moment weighs on them alike.</summary>
    static async Task<(double Change, double Commit, double Echo)> MeasureAsync(string folder)
    {
        // One credit for each gold block, and a limit that the run stays under.
        var options = ShippedServer.Options(folder) with
        {
            AdjustTables = tables => tables["AppCommon"] = JsonNode.Parse($$"""
                [{"id":22,"staticValue":1},{"id":21,"staticValue":[{{Rounds}},{{Rounds}}]},{"id":13,"staticValue":400}]
                """),
        };
        var login = Frame(options, """{"type":"C2S_reg_login","data":{"crypt_info":{"umid":"bench"}}}""");
        var gold = Frame(options, """{"type":"C2S_update_credit","data":{"change":1,"conf_pos":["AppCommon",0,"staticValue"]}}""");
        var buffer = new byte[64 * 1024];

        await using var server = await LocalServer.StartAsync(options);
        using var game = new ClientWebSocket();
        await game.ConnectAsync(new Uri(server.Url), default);
        await RoundTrip(game, login, buffer);

        using var bare = await ConnectToEcho();
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "bare.db")};Pooling=False");
        using var insert = PrepareInsert(database);

        List<double> changes = [], commits = [], echoes = [];
        for (var round = 0; round < Rounds; round++)
        {
            changes.Add(await TimeOf(() => RoundTrip(game, gold, buffer)));
            commits.Add(await TimeOf(insert.ExecuteNonQueryAsync));
            echoes.Add(await TimeOf(() => RoundTrip(bare, gold, buffer)));
        }

        if (server.Players.BalancesOf(server.Players.Ids[0]).Credits != Rounds)
            throw new InvalidOperationException("The server refused some of the timed changes.");
        return (Median(changes), Median(commits), Median(echoes));
    }

    static byte[] Frame(ServerOptions options, string json)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(options.CipherKey);
        return [0, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(json), Encoding.UTF8.GetBytes(options.CipherVector), PaddingMode.Zeros)];
    }

    static SqliteCommand PrepareInsert(SqliteConnection database)
    {
        database.Open();
        using var setUp = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE t (n)", database);
        setUp.ExecuteNonQuery();
        return new SqliteCommand("INSERT INTO t VALUES (1)", database);
    }

    static async Task<WebSocket> ConnectToEcho()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var near = new TcpClient { NoDelay = true };
        await near.ConnectAsync((IPEndPoint)listener.LocalEndpoint);
        _ = Echo(await listener.AcceptTcpClientAsync());
        return WebSocket.CreateFromStream(near.GetStream(), new WebSocketCreationOptions());
    }

    /// <summary>Ends, with an error, when the other end is disposed.</summary>
    static async Task Echo(TcpClient far)
    {
        far.NoDelay = true;
        using var socket = WebSocket.CreateFromStream(far.GetStream(), new WebSocketCreationOptions { IsServer = true });
        var buffer = new byte[1024].AsMemory();
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, default);
            await socket.SendAsync(buffer[..part.Count], part.MessageType, part.EndOfMessage, default);
        }
    }

    static async Task RoundTrip(WebSocket socket, byte[] frame, Memory<byte> buffer)
    {
        await socket.SendAsync(frame, WebSocketMessageType.Binary, true, default);
        while (!(await socket.ReceiveAsync(buffer, default)).EndOfMessage)
            continue;
    }

    static async Task<double> TimeOf(Func<Task> work)
    {
        var start = Stopwatch.GetTimestamp();
        await work();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
