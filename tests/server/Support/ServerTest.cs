using Microsoft.Extensions.Time.Testing;

namespace Tallyon.Server.Tests;

/// <summary>A server on the shipped game data with one player logged in. After each test every ledger must sum to its balance.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    internal static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "assets", "Data");

    readonly List<Client> clients = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tallyon-server-").FullName;
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));
    protected LocalServer Server { get; private set; } = null!;
    internal Client Player { get; private set; } = null!;

    protected ServerOptions Options => new(Folder, ContentFolder, Client.Key, Client.Vector) { Clock = Clock, Random = new Random(7) };
    protected int Credits => Server.Players.BalancesOf(Player.Id).Credits;
    protected decimal Dollars => Server.Players.BalancesOf(Player.Id).GiftCard;

    internal static JsonArray Table(string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder, "Tables", name + ".json")))!.AsArray();

    /// <summary>The position and value of a key/value table's row.</summary>
    internal static (int Row, JsonNode Value) Setting(string table, int id) =>
        Table(table).Index().Where(row => (int)row.Item!["id"]! == id).Select(row => (row.Index, row.Item!["staticValue"]!)).Single();

    internal static object Gold() => Booking((int)Setting("AppCommon", 22).Value, "AppCommon", Setting("AppCommon", 22).Row, "staticValue");

    internal static object Booking(object change, string table, int row, string column) =>
        new { change, from = $"{table}_{row}_{column}", conf_pos = new object[] { table, row, column } };

    public async Task InitializeAsync()
    {
        Server = await LocalServer.StartAsync(Options);
        await StartGame();
    }

    public async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        var sums = Server.Players.Ids.Select(id => (Server.Players.BalancesOf(id), LedgerSums(id))).ToList();
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.All(sums, pair => Assert.Equal(pair.Item1, pair.Item2));
    }

    internal Task<Client> Connect(string? url = null, Action<Client>? prepare = null)
    {
        var client = new Client();
        clients.Add(client);
        prepare?.Invoke(client);
        return client.Connect(url ?? Server.Url);
    }

    internal async Task<Client> OtherPlayer(string device = "another phone") => await (await Connect()).LogIn(device);

    protected async Task StartGame(bool relogin = false) => Player = await (await Connect()).LogIn(relogin: relogin);

    protected Task StartGameTomorrow()
    {
        Clock.Advance(TimeSpan.FromDays(1));
        return StartGame();
    }

    protected async Task ReplaceServer(ServerOptions options)
    {
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(options);
    }

    /// <summary>Starts the server again on a clock that runs a year ahead of <see cref="Clock"/>, and the game on it.</summary>
    internal async Task<ShiftedClock> StartOnAClockAhead()
    {
        var clock = new ShiftedClock(Clock) { Shift = TimeSpan.FromDays(365) };
        await ReplaceServer(Options with { Clock = clock });
        await StartGame();
        return clock;
    }

    /// <summary>Repeats a request until it is refused, and answers how often it was accepted.</summary>
    protected async Task<int> TimesAccepted(string name, object? data = null)
    {
        var times = 0;
        while ((await Player.Exchange(name, data))[0].Err is null)
            Assert.True(++times < 1000, $"{name} is never refused");
        return times;
    }

    /// <summary>Waits ten seconds at most for what the server does apart from any answer.</summary>
    internal static async Task Until(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited += 10)
        {
            Assert.True(waited < 10_000, "The condition never held");
            await Task.Delay(10);
        }
    }

    Balances LedgerSums(string id) => new(
        (int)Server.Players.LedgerOf(id, Currency.Credits).Sum(line => line.Change),
        Server.Players.LedgerOf(id, Currency.Cents).Sum(line => line.Change) / 100m);
}
