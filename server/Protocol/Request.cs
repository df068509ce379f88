/*
 * Splits an incoming message into a name and its data in two stages. Parse checks only the
 * envelope and returns null on failure; Read then converts the data to the type its caller wants,
 * and refuses the request if it does not fit.
 */
using System.Text.Json;

namespace Tallyon.Server;

/// <param name="Name">Without its prefix: "C2S_info" arrives as "info".</param>
sealed record Request(string Name, JsonElement Data)
{
    const string Prefix = "C2S_";
    const int LongestName = 64;

    /// <summary>Null for anything that is not a request's envelope.</summary>
    public static Request? Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            var envelope = JsonSerializer.Deserialize<Envelope>(json.Span, Wire.Reading);
            // The limit counts the prefix too, so at most 64 - 4 = 60 characters remain for the
            // name.
            return envelope is { Type.Length: <= LongestName } && envelope.Type.StartsWith(Prefix, StringComparison.Ordinal)
                ? new Request(envelope.Type[Prefix.Length..], envelope.Data)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public T Read<T>()
    {
        try
        {
            // Absent data arrives as an Undefined element; like null, an array or a plain value,
            // it falls through to the refusal at the end.
            if (Data.ValueKind == JsonValueKind.Object)
                return Data.Deserialize<T>(Wire.Reading)!;
        }
        catch (JsonException e)
        {
            throw new RefusedException($"Malformed request at {e.Path}");
        }
        throw new RefusedException("The request has no data");
    }

    public override string ToString() => Prefix + Name;

    sealed record Envelope(string Type, JsonElement Data = default);
}
