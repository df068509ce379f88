using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;

namespace Tallyon.Server;

/// <param name="DataFolder">Holds the database; made when missing.</param>
/// <param name="ContentFolder">The game's <c>assets/Data</c>, with <c>Tables</c>, <c>Operation</c> and <c>Config</c> in it.</param>
public sealed record ServerOptions(string DataFolder, string ContentFolder, string CipherKey, string CipherVector)
{
    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>A server day ends at midnight in this clock's local time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = Random.Shared;

    /// <summary>With a certificate the server speaks <c>wss:</c> and <c>https:</c>.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>
    /// How long a new connection has to ask to log in. The game asks as soon as the socket opens; a client refused with an
    /// update or a delay is then held by its pings, as one that logged in.
    /// </summary>
    public TimeSpan LoginTime { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long a connection may go without answering the server's pings before it is cut off. The game's socket answers
    /// them whenever it is open, paused and minimised too, so this ends only clients that are gone or have stopped reading.
    /// </summary>
    public TimeSpan IdleLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Connections open at once; fewer where the process may open fewer than twice as many files.</summary>
    public int MaxConnections { get; init; } = 1000;

    /// <summary>
    /// Friends a day whose code pays their inviter, since the tables name no such limit. Past it the code takes no more
    /// friends until the next day.
    /// </summary>
    public int InvitesPerDay { get; init; } = 10;

    /// <summary>Changes the tables, given by name, after they are read. Clients then fetch the changed copy.</summary>
    public Action<JsonObject>? AdjustTables { get; init; }

    /// <summary>A server on the game's own assets, speaking the cipher that the game's settings name.</summary>
    /// <param name="assetsFolder">The game's <c>assets</c>, which holds <c>Data</c>.</param>
    /// <param name="settings">The game's deployment values, by names such as "Cipher:Key".</param>
    public static ServerOptions FromSettings(string dataFolder, string assetsFolder, IReadOnlyDictionary<string, string?> settings) => new(
        dataFolder,
        Path.Combine(assetsFolder, "Data"),
        settings.GetValueOrDefault("Cipher:Key") ?? "",
        settings.GetValueOrDefault("Cipher:Vector") ?? "");
}
