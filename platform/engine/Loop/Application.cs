using System.Reflection;

namespace Quarn;

public enum Platform
{
    Android,
    IOS,
    Windows,
    MacOS,
    Linux,
    Web,
}

public static class Application
{
    /// <summary>The engine stands in for a phone's, whatever computer it runs on.</summary>
    public static Platform Platform => Platform.Android;

    public static bool IsEditor => false;

    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string ProductName => typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string CompanyName => typeof(Application).Assembly.GetCustomAttribute<AssemblyCompanyAttribute>()!.Company;

    /// <summary>The folder whose files outlast a run.</summary>
    public static string DataFolder => Engine.Current.Options.DataFolder;

    /// <summary>The folder that the program is installed in.</summary>
    public static string InstallFolder => Path.GetDirectoryName(Engine.Current.Options.AssetsFolder)!;

    /// <summary>The folder of shipped files that are read as they are, not through the resource store.</summary>
    public static string StreamingFolder => Path.Combine(Engine.Current.Options.AssetsFolder, "Streaming");

    public static RunSettings Settings => Engine.Service<RunSettings>();

    /// <summary>Asks for the program to end after this frame.</summary>
    public static void Quit() => Engine.Current.IsQuitRequested = true;
}
