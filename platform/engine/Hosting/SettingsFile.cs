using Microsoft.Extensions.Configuration;

namespace Quarn;

/// <summary>The deployment values of <see cref="Settings"/>, as the program ships them.</summary>
public static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>
    /// Reads appsettings.json in the folder. An environment variable overrides one value: TALLYON_Cipher__Key for
    /// "Cipher:Key", and so on.
    /// </summary>
    /// <param name="optional">A missing file then gives no values, where it would otherwise be an error.</param>
    /// <exception cref="InvalidDataException">The file is missing, unreadable or not JSON. The message is one plain line.</exception>
    public static Dictionary<string, string?> Load(string folder, bool optional = false)
    {
        try
        {
            var settings = new ConfigurationBuilder()
                .SetBasePath(Path.GetFullPath(folder))
                .AddJsonFile(Name, optional)
                .AddEnvironmentVariables("TALLYON_")
                .Build();
            return new(settings.AsEnumerable(), StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsFileError(e))
        {
            string where = Path.Combine(folder, Name);
            throw new InvalidDataException($"cannot read the settings in {where}: {e.GetBaseException().Message}".ReplaceLineEndings(" "), e);
        }
    }
}
