using System.Diagnostics;
using Tallyon.Host;

namespace Tallyon.Desktop;

/// <summary>
/// Puts the game together with its host and its server. It knows nothing of the window, and tools/dev compiles this same
/// file, so that the headless driver runs what the player runs.
/// </summary>
public sealed class GameWiring : IDisposable
{
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    readonly Dictionary<string, string?> settings;
    readonly Uri? remoteServer;

    /// <param name="remoteServer">Null starts the local server, in the background.</param>
    public GameWiring(EngineOptions options, Uri? remoteServer = null, bool debug = false, bool splash = false)
    {
        this.remoteServer = remoteServer;
        settings = new(options.Settings, StringComparer.OrdinalIgnoreCase);
        Host = new PhoneHost(new HostOptions { Debug = debug, LocalPlay = remoteServer == null, Splash = splash });
        Options = options with { Host = Host, Settings = settings };
    }

    public PhoneHost Host { get; }

    /// <summary>What to make the engine with. Then attach <see cref="Host"/> to it, and call <see cref="StartGame"/>.</summary>
    public EngineOptions Options { get; }

    /// <summary>Pauses the game and then quits it, giving the saves that each step sends two seconds in all to get through.</summary>
    public static void CloseGame(Engine engine)
    {
        var spent = Stopwatch.StartNew();
        engine.Pause(spent);
        Drain();
        engine.Quit();
        Drain();

        void Drain()
        {
            while (engine.HasPendingWork && spent.Elapsed < ClosingTime)
            {
                engine.Frame();
                Thread.Sleep(1);
            }
        }
    }

    /// <summary>Waits for the local server, and enters the game.</summary>
    public void StartGame()
    {
        settings["Server:Url"] = settings["Server:TestUrl"] = remoteServer?.AbsoluteUri;
    }

    public void Dispose()
    {
    }
}
