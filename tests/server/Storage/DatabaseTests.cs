using System.Diagnostics;
using System.Net.WebSockets;
using Microsoft.Data.Sqlite;

namespace Tallyon.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tallyon-database-").FullName;

    string DatabaseFile => Path.Combine(folder, "server.db");
    ServerOptions Options => new(folder, ServerTest.ContentFolder, Client.Key, Client.Vector);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_killed_server_keeps_every_change_that_it_answered()
    {
        const int changes = 450;
        string[] arguments = [typeof(ServerProcess).Assembly.Location, folder];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var client = new Client();
        var answered = 0;
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            Assert.Matches(@"^Listening on ws://127\.0\.0\.1:\d+/8006/$", greeting);
            await (await client.Connect(greeting!["Listening on ".Length..])).LogIn();

            // Requests stay ahead of the answers, so the kill finds the server at work.
            var gold = ServerTest.Gold();
            for (var i = 0; i < changes / 2; i++)
                await client.Send("update_credit", gold);
            for (var i = 0; i < changes / 2; i++)
            {
                answered = (int)(await client.Receive())!.Data["credit"]!;
                await client.Send("update_credit", gold);
            }
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            while (await client.Receive() is { } late)
                answered = (int)late.Data["credit"]!;
        });

        await using var server = await LocalServer.StartAsync(Options);
        var credits = server.Players.BalancesOf(client.Id).Credits;
        Assert.InRange(answered, 1, credits);
        Assert.Equal(credits, server.Players.LedgerOf(client.Id, Currency.Credits).Sum(line => line.Change));
    }

    [Theory]
    [InlineData("garbage", "not a database")]
    [InlineData("torn page", "damaged|malformed")]
    [InlineData("newer", "newer version")]
    [InlineData("foreign", "not a Tallyon database")]
    public async Task An_unusable_database_stops_the_start_and_is_left_untouched(string fault, string message)
    {
        await (await LocalServer.StartAsync(Options)).DisposeAsync();
        if (fault is "newer" or "foreign")
            Execute($"PRAGMA user_version = {(fault == "newer" ? 99 : 0)}");
        var bytes = File.ReadAllBytes(DatabaseFile);
        if (fault is "garbage" or "torn page")
            bytes.AsSpan(fault == "garbage" ? 0 : 4096, 4096).Fill(0x5A);
        File.WriteAllBytes(DatabaseFile, bytes);

        var failure = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(Options));

        Assert.Matches(message, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabaseFile));
    }

    [Fact]
    public async Task A_change_whose_ledger_line_cannot_be_written_is_undone()
    {
        await using var server = await LocalServer.StartAsync(Options);
        using var client = await (await new Client().Connect(server.Url)).LogIn();
        Execute("CREATE TRIGGER fail BEFORE INSERT ON ledger BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        await client.Refused("daily_sign_in", new { extra = false });
        Assert.Equal(0, server.Players.BalancesOf(client.Id).Credits);
        Assert.Throws<SqliteException>(() => Execute("UPDATE players SET credits = -1"));

        Execute("DROP TRIGGER fail");
        await client.Ask("daily_sign_in", new { extra = false });
    }

    /// <summary>It holds e-mail addresses and phone numbers. A folder that the user made keeps its own mode.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task What_the_server_stores_is_for_its_user_alone(bool fromOlderVersion)
    {
        if (OperatingSystem.IsWindows())
            return;

        var data = Path.Combine(folder, "made", "data");
        string[] files = ["server.db", "server.db-shm", "server.db-wal"];
        if (fromOlderVersion)
        {
            data = folder;
            File.SetUnixFileMode(data, (UnixFileMode)0b111_101_101);
            foreach (var file in files.Select(name => Path.Combine(data, name)))
            {
                File.Create(file).Dispose();
                File.SetUnixFileMode(file, (UnixFileMode)0b110_100_100);
            }
        }

        // The journal and its index are there while a client is served.
        await using var server = await LocalServer.StartAsync(Options with { DataFolder = data });
        using var client = await (await new Client().Connect(server.Url)).LogIn();
        await client.Ask("daily_sign_in", new { extra = false });

        Assert.Equal(files.Select(name => $"{name} 600"), Directory.GetFiles(data).Order().Select(file => $"{Path.GetFileName(file)} {Mode(file)}"));
        string[] folders = fromOlderVersion ? [data] : [Path.GetDirectoryName(data)!, data];
        Assert.Equal(fromOlderVersion ? ["755"] : ["700", "700"], folders.Select(Mode));
    }

    static string Mode(string path) => OperatingSystem.IsWindows() ? "" : Convert.ToString((int)File.GetUnixFileMode(path), 8);

    void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
