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
