/*
 * Load parses the table files into one JSON object, builds both the server's tables and the
 * published ones from it, and adds the operation and its picture folder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallyon.Server;

/// <summary>Everything that the server reads from the game's assets.</summary>
sealed record GameContent(GameTables Tables, PublishedTables Published, Operation Operation, string PictureFolder)
{
    public static GameContent Load(ServerOptions options, Cipher cipher)
    {
        string In(params string[] path) => Path.Combine([options.ContentFolder, .. path]);

        try
        {
            var tables = new JsonObject();
            // Ordinal order keeps the table order independent of the file system and culture.
            foreach (var file in Directory.GetFiles(In("Tables"), "*.json").Order(StringComparer.Ordinal))
                tables[Path.GetFileNameWithoutExtension(file)] = JsonNode.Parse(File.ReadAllBytes(file));
            // Runs before either set of tables is built, so both see the adjustments.
            options.AdjustTables?.Invoke(tables);

            // A file holding only the JSON literal null gives null here, which becomes a
            // JsonException below and so a ServerStartException.
            var operation = JsonSerializer.Deserialize<Operation>(File.ReadAllBytes(In("Operation", "Operation.json")), Wire.Reading);
            return new GameContent(
                new GameTables(tables),
                new PublishedTables(tables, In("Config"), cipher),
                operation ?? throw new JsonException("Operation.json is empty."),
                In("Operation", "Pictures"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ServerStartException($"The game data in {options.ContentFolder} cannot be read: {e.Message}", e);
        }
    }
}
