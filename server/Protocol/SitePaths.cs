namespace Tallyon.Server;

static class SitePaths
{
    /// <summary>The game appends both picture names and invite codes to this.</summary>
    public const string Shared = "/share/";

    public static string Tables(string version) => $"/tables/{version}.json";
}
