using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallyon.Server;

/// <summary>The tables in the two forms in which a client can fetch them.</summary>
sealed class PublishedTables
{
    readonly byte[] json;
    readonly Cipher cipher;

    public PublishedTables(JsonObject tables, string packagedFolder, Cipher cipher)
    {
        this.cipher = cipher;
        json = Encoding.UTF8.GetBytes(tables.ToJsonString());
        Hash = Wire.Hash(json);

        var packaged = Directory.Exists(packagedFolder) ? Directory.GetFiles(packagedFolder, "*.bytes") : [];
        Version = Path.GetFileNameWithoutExtension(Array.Find(packaged, file => Holds(file, tables))) ?? Hash;
    }

    public string Hash { get; }

    /// <summary>The name of the game's packaged copy when that holds these very tables, so that nothing is downloaded.</summary>
    public string Version { get; }

    public string Enciphered() => Convert.ToBase64String(cipher.Encrypt(json));

    public string Compressed()
    {
        using var buffer = new MemoryStream();
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal))
            zlib.Write(json);
        return Convert.ToBase64String(buffer.ToArray());
    }

    bool Holds(string file, JsonObject tables)
    {
        try
        {
            return JsonNode.DeepEquals(JsonNode.Parse(cipher.Decrypt(Convert.FromBase64String(File.ReadAllText(file))).Span), tables);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException)
        {
            return false;
        }
    }
}
