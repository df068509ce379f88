using System.Text.Json;

namespace Tallyon.Server;

/// <summary>
/// A message to a client, written as it is made: one made inside a request's transaction that cannot be written, too deep
/// for the writer say, undoes the request, rather than failing once it is stored.
/// </summary>
/// <param name="name">Without its prefix: "info" goes out as "S2C_info".</param>
sealed class Reply(string name, object? data, string? error = null)
{
    /// <summary>Carries an error that has no message of its own.</summary>
    public const string Exception = "except";

    public static readonly object NoFields = new { };

    readonly byte[] json = JsonSerializer.SerializeToUtf8Bytes(new { type = "S2C_" + name, err = error, data }, Wire.Writing);

    public string Name => name;

    public byte[] ToJson() => json;
}
