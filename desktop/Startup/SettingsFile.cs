/*
 * Loads the settings into a dictionary whose keys ignore case, and reports an unreadable file as a
 * StartupException.
 */
using Microsoft.Extensions.Configuration;

namespace Tallyon.Desktop;

static class SettingsFile
{
    /// <summary>Reads appsettings.json beside the program. TALLYON_Cipher__Key overrides "Cipher:Key", and so on.</summary>
    public static Dictionary<string, string?> Load()
    {
        try
        {
            // The later source wins, so the environment variables must be added after the file.
            var settings = new ConfigurationBuilder().AddJsonFile("appsettings.json").AddEnvironmentVariables("TALLYON_").Build();
            return new(settings.AsEnumerable(), StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsFileError(e))
        {
            throw new StartupException($"cannot read the settings: {e.Message}");
        }
    }
}
