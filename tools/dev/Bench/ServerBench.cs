/*
 * Runs two measurements in turn against a local server started in this process, and turns their
 * figures into bench rows. The first drives one logged-in client and interleaves three timed
 * operations: a credit change, a bare SQLite insert and a bare websocket echo. The second opens
 * the idle connections, then lets the players log in and send requests while a background task
 * samples the process's memory. Both build encrypted requests with Frame, exchange them through
 * RoundTrip and time them with TimeOf. After each run the balances held by the server are checked,
 * because an answer alone does not show that a change was accepted.
 */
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

/// <summary>
/// A credit change's round trip, against the least that it could cost: one durable commit and one websocket echo. Then many
/// players at once, beside a crowd of connections that never log in.
/// </summary>
static class ServerBench
{
    const int Rounds = 2000;

    /// <summary>Players at once, each logging in and making honest requests, a save among them.</summary>
    const int Players = 500, PlayerRounds = 20;

    /// <summary>Past the server's limit of connections, which this run sets below players and crowd together.</summary>
    const int Crowd = 1000, MaxConnections = 800;

    public static IEnumerable<BenchRow> Measure()
    {
        using var folder = new TempFolder();
        var (change, commit, echo) = MeasureAsync(folder.Path).GetAwaiter().GetResult();
        // The load run gets a folder of its own, so the first run's player and balance cannot
        // enter its count.
        using var loadFolder = new TempFolder();
        var load = MeasureLoadAsync(loadFolder.Path).GetAwaiter().GetResult();
        var crowd = $"{Players} players beside {Crowd} idle connections, limit {MaxConnections}";
        return
        [
            new($"Credit change ({change:0} us) in commit + echo ({commit + echo:0} us)", change / (commit + echo), 5, "x"),
            new($"{crowd}: {load.PerSecond:0} requests/s, slowest answer", load.Slowest.TotalMilliseconds, 5000, "ms"),
            new($"{crowd}: {load.Turned} turned away, players not served", load.Unserved, 0, ""),
            new($"{crowd}: memory of the process at most", load.Memory / (1024.0 * 1024), 1024, "MiB"),
        ];
    }

    /// <param name="Turned">Idle connections refused or ended by the server.</param>
    /// <param name="Memory">Bytes, of the whole process, which holds the clients too.</param>
    readonly record struct Load(double PerSecond, TimeSpan Slowest, int Unserved, int Turned, long Memory);

    static async Task<Load> MeasureLoadAsync(string folder)
    {
        // Row 0 of the table carries the staticValue 1 that the gold frame's conf_pos points at.
        // The limits come to 500 * 20 = 10000, far above the 20 credits that one player asks for.
        var options = ShippedServer.Options(folder) with
        {
            MaxConnections = MaxConnections,
            LoginTime = TimeSpan.FromSeconds(5),
            AdjustTables = tables => tables["AppCommon"] = JsonNode.Parse($$"""
                [{"id":22,"staticValue":1},{"id":21,"staticValue":[{{Players * PlayerRounds}},{{Players * PlayerRounds}}]},{"id":13,"staticValue":400}]
                """),
        };
        var gold = Frame(options, """{"type":"C2S_update_credit","data":{"change":1,"conf_pos":["AppCommon",0,"staticValue"]}}""");
        var beat = Frame(options, """{"type":"C2S_heartbeat","data":null}""");
        await using var server = await LocalServer.StartAsync(options);
        using var stop = new CancellationTokenSource(TimeSpan.FromMinutes(3));

        long memory = 0;
        // Only this task writes the captured maximum, and it is read after the task has been
        // awaited, so the last sample is in. The delay takes no token, so cancelling ends the loop
        // within about 100 ms and without an exception.
        var sampling = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                // A Process object caches its figures, so each sample takes a new one.
                using var process = Process.GetCurrentProcess();
                memory = Math.Max(memory, process.WorkingSet64);
                await Task.Delay(100);
            }
        });

        // ToArray starts the idle connections now. Left lazy, they would open only when awaited,
        // after the players had finished.
        var crowd = Enumerable.Range(0, Crowd).Select(_ => Idle(server.Url, stop.Token)).ToArray();
        var started = Stopwatch.GetTimestamp();
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(player => Play(options, server.Url, player, gold, beat, stop.Token)));
        var elapsed = Stopwatch.GetElapsedTime(started);
        // The crowd is awaited before the token is cancelled, so a connection counts as not turned
        // away only if it outlasts the three minutes. The elapsed time is taken earlier, which
        // keeps this wait out of the request rate.
        var turned = (await Task.WhenAll(crowd)).Count(wasTurned => wasTurned);
        await stop.CancelAsync();
        await sampling;

        // Served means exactly 20 credits; a player with fewer or more, or missing from Ids,
        // counts as unserved.
        var served = server.Players.Ids.Count(id => server.Players.BalancesOf(id).Credits == PlayerRounds);
        var requests = players.Sum(times => times.Count);
        // DefaultIfEmpty makes the slowest answer zero when there were no answers, where Max alone
        // would throw.
        return new(requests / elapsed.TotalSeconds, players.SelectMany(times => times).DefaultIfEmpty().Max(), Players - served, turned, memory);
    }

    /// <returns>The time of each answer; fewer than all when the player could not be served.</returns>
    static async Task<List<TimeSpan>> Play(ServerOptions options, string url, int player, byte[] gold, byte[] beat, CancellationToken stop)
    {
        // The spaces between the closing braces are needed: in a string with two dollar signs, a
        // run of two or more braces is not plain text.
        var login = Frame(options, $$"""{"type":"C2S_reg_login","data":{"crypt_info":{"umid":"load {{player}}" } } }""");
        var buffer = new byte[64 * 1024];
        List<TimeSpan> times = [];
        // Fifty tries with 100 ms after each refusal wait five seconds in all, as long as
        // LoginTime. Neither connecting nor these waits are timed, and answers from a broken
        // attempt stay in the list.
        for (var attempt = 0; attempt < 50 && !stop.IsCancellationRequested; attempt++)
        {
            using var socket = new ClientWebSocket();
            try
            {
                await socket.ConnectAsync(new Uri(url), stop);
                times.Add(await TimeOf(() => RoundTrip(socket, login, buffer)) * TimeSpan.FromMicroseconds(1));
                for (var round = 0; round < PlayerRounds; round++)
                {
                    var save = Frame(options, $$$"""{"type":"C2S_preferences","data":{"exp":{{{round}}},"data_ver":{{{round + 1}}}}}""");
                    // Rounds 0, 5, 10 and 15 add a save, so an unbroken run gives 1 login + 20 * 2
                    // + 4 = 45 times.
                    foreach (var frame in round % 5 == 0 ? [gold, save, beat] : new[] { gold, beat })
                        times.Add(await TimeOf(() => RoundTrip(socket, frame, buffer)) * TimeSpan.FromMicroseconds(1));
                }
                return times;
            }
            catch (WebSocketException)
            {
                // Refused while the server was full: a game tries again a little later.
                await Task.Delay(100, stop);
            }
        }
        return times;
    }

    /// <summary>Opens a websocket and says nothing on it.</summary>
    /// <returns>Whether the server refused it or ended it.</returns>
    static async Task<bool> Idle(string url, CancellationToken stop)
    {
        using var socket = new ClientWebSocket();
        try
        {
            await socket.ConnectAsync(new Uri(url), stop);
            // Nothing was asked for, so this waits until the server closes the connection or sends
            // something, or the token is cancelled.
            await socket.ReceiveAsync(new byte[1024], stop);
            return true;
        }
        catch (WebSocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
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
            // Outside an explicit transaction each insert commits by itself, so this times one
            // whole commit.
            commits.Add(await TimeOf(insert.ExecuteNonQueryAsync));
            echoes.Add(await TimeOf(() => RoundTrip(bare, gold, buffer)));
        }

        // A refused change could still be answered and timed, so the balance must show that all
        // 2000 were credited.
        if (server.Players.BalancesOf(server.Players.Ids[0]).Credits != Rounds)
            throw new InvalidOperationException("The server refused some of the timed changes.");
        return (Median(changes), Median(commits), Median(echoes));
    }

    /// <summary>
    /// Zero padding fills the text up to a multiple of 16 bytes, and the leading zero byte stays
    /// unencrypted. The 36-byte heartbeat becomes 48 bytes, 49 with the first. Callers build frames
    /// before timing starts, so encryption is not in the figures.
    /// </summary>
    static byte[] Frame(ServerOptions options, string json)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(options.CipherKey);
        return [0, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(json), Encoding.UTF8.GetBytes(options.CipherVector), PaddingMode.Zeros)];
    }

    /// <summary>
    /// Opens the caller's connection, which must outlive the returned command. In WAL mode,
    /// synchronous FULL syncs the log at each commit; a weaker setting would make the commit
    /// cheaper and the ratio look worse.
    /// </summary>
    static SqliteCommand PrepareInsert(SqliteConnection database)
    {
        database.Open();
        using var setUp = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE t (n)", database);
        setUp.ExecuteNonQuery();
        return new SqliteCommand("INSERT INTO t VALUES (1)", database);
    }

    /// <summary>
    /// Joins two websockets over loopback TCP without an HTTP handshake, on a free port that the
    /// system picks. The listener can go once the connection is accepted, as the accepted socket
    /// lives on without it.
    /// </summary>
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
        // Without this, small writes could be held back to be merged, which would inflate the echo
        // time.
        far.NoDelay = true;
        using var socket = WebSocket.CreateFromStream(far.GetStream(), new WebSocketCreationOptions { IsServer = true });
        var buffer = new byte[1024].AsMemory();
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, default);
            // Passing on EndOfMessage lets a message longer than the 1024-byte buffer go back in
            // parts and still end where it did.
            await socket.SendAsync(buffer[..part.Count], part.MessageType, part.EndOfMessage, default);
        }
    }

    /// <summary>
    /// Expects one answer to each frame, with one request in flight on a socket. Parts of a long
    /// answer overwrite each other in the buffer, as only its end matters.
    /// </summary>
    static async Task RoundTrip(WebSocket socket, byte[] frame, Memory<byte> buffer)
    {
        await socket.SendAsync(frame, WebSocketMessageType.Binary, true, default);
        while (!(await socket.ReceiveAsync(buffer, default)).EndOfMessage)
            continue;
    }

    /// <summary>
    /// Answers microseconds. An exception from the work passes through, so a failed request adds no
    /// time.
    /// </summary>
    static async Task<double> TimeOf(Func<Task> work)
    {
        var start = Stopwatch.GetTimestamp();
        await work();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    /// <summary>
    /// Takes the upper middle of an even count: index 1000 of 2000 sorted times. An empty list
    /// throws.
    /// </summary>
    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
