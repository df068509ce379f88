using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallyon.Host;

/// <summary>
/// What the phone itself would remember. It has a file of its own, so that losing the game's preferences does not lose
/// the device id that the server knows the player by.
/// </summary>
sealed class HostMemory
{
    public string AdvertisingId { get; set; } = "";

    public string InstallId { get; set; } = "";

    public string AccountId { get; set; } = "";

    /// <summary>The service that the player is signed in with, if any.</summary>
    public string? SignedInWith { get; set; }

    public List<string> InstalledApps { get; set; } = [];

    static string FilePath => Path.Combine(Application.DataFolder, "host.json");

    public static HostMemory Load()
    {
        if (Read() is { } known)
            return known;

        var memory = new HostMemory { AdvertisingId = NewId(), InstallId = NewId(), AccountId = NewId() };
        memory.Save();
        return memory;
    }

    public void Save()
    {
        try
        {
            AtomicFile.WriteBytes(FilePath, JsonSerializer.SerializeToUtf8Bytes(this, HostJson.Default.HostMemory));
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            Log.Error($"[Host]{FilePath} could not be saved: {e.Message}");
        }
    }

    static string NewId() => Guid.NewGuid().ToString();

    static HostMemory? Read()
    {
        if (!File.Exists(FilePath))
            return null;

        try
        {
            OwnFiles.Tighten(FilePath);
            return JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), HostJson.Default.HostMemory) is { AdvertisingId: not "" } memory
                ? memory
                : throw new JsonException("The device id is missing.");
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsFileError(e))
        {
            AtomicFile.SetAside(FilePath, e.Message);
            return null;
        }
    }
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(HostMemory))]
sealed partial class HostJson : JsonSerializerContext;
