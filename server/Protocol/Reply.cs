using System.Text.Json;

namespace Tallyon.Server;

/// <param name="Name">Without its prefix: "info" goes out as "S2C_info".</param>
sealed record Reply(string Name, object? Data, string? Error = null)
{
    /// <summary>Carries an error that has no message of its own.</summary>
    public const string Exception = "except";

    public static readonly object NoFields = new { };

    public byte[] ToJson() =>
        JsonSerializer.SerializeToUtf8Bytes(new { type = "S2C_" + Name, err = Error, data = Data }, Wire.Writing);
}
