namespace Quarn;

/// <summary>Deployment values by name, with a colon between a section and its member ("Cipher:Key").</summary>
public static class Settings
{
    public static string Get(string name, string fallback = "") =>
        Engine.Current.Options.Settings.GetValueOrDefault(name) ?? fallback;
}
