using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallyon.Server;

static class Wire
{
    /// <summary>Strict: a member that is not optional must be there, with its own type.</summary>
    public static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Members keep their own names, since the protocol's follow no one casing. Null ones are left out.</summary>
    public static readonly JsonSerializerOptions Writing = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>Names a version of some content; clients use it in file names.</summary>
    public static string Hash(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content), 0, 16);
}
