using System.Diagnostics;
using Tallyon.Host;
using Tallyon.Server;
using Velkor;

namespace Tallyon.Wiring;

/// <summary>Puts the game together with its host and its server; knows nothing of the window.</summary>
public sealed class GameWiring : IDisposable
{
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(2);

    readonly Dictionary<string, string?> settings;
    readonly Task<LocalServer>? starting;

    /// <param name="remoteServer">Null starts the local server, in the background.</param>
    /// <param name="configureServer">Changes the local server's options.</param>
    /// <param name="connectAhead">Opens the game's first connection to the local server as soon as it has started.</param>
    public GameWiring(
        EngineOptions options,
        Uri? remoteServer = null,
        bool debug = false,
        bool splash = false,
        Func<ServerOptions, ServerOptions>? configureServer = null,
        bool connectAhead = false)
    {
        settings = new(options.Settings, StringComparer.OrdinalIgnoreCase);
        Host = new PhoneHost(new HostOptions { Debug = debug, LocalPlay = remoteServer == null, Splash = splash });
        Options = options with { Host = Host, Settings = settings };

        if (remoteServer != null)
        {
            UseServer(remoteServer.AbsoluteUri, remoteServer.AbsoluteUri);
            return;
        }

        var serverOptions = LocalServerOptions(options);
        starting = Task.Run(async () =>
        {
            var server = await LocalServer.StartAsync(configureServer?.Invoke(serverOptions) ?? serverOptions);
            // A debug build plays on the test address.
            if (connectAhead)
                ConnectionAhead.Open(debug ? server.TestUrl : server.Url);
            return server;
        });
    }

    public PhoneHost Host { get; }

    /// <summary>The local server, once it has started; null with a remote one.</summary>
    /// <exception cref="ServerStartException">It could not start.</exception>
    public LocalServer? Server => starting?.GetAwaiter().GetResult();

    /// <summary>What to make the engine with. Then attach <see cref="Host"/> to it, and call <see cref="StartGame"/>.</summary>
    public EngineOptions Options { get; }

    /// <summary>Pauses the game and then quits it, giving the saves that each step sends two seconds in all to get through.</summary>
    public static void CloseGame(Engine engine, TimeSpan? patience = null)
    {
        var spent = Stopwatch.StartNew();
        engine.Pause(spent);
        Drain();
        engine.Quit();
        Drain();

        void Drain()
        {
            while (engine.HasPendingWork && spent.Elapsed < (patience ?? ClosingTime))
            {
                engine.Frame();
                Thread.Sleep(1);
            }
        }
    }

    /// <summary>Waits for the local server, and enters the game.</summary>
    public void StartGame()
    {
        if (Server is { } server)
        {
            UseServer(server.Url, server.TestUrl);
            server.TextMessages.Added += message => Host.ReceiveTextMessage(message.Text);
            var mainThread = Engine.Current.MainThread;
            server.SaveFailures.Added += failure => mainThread.Post(() => Log.Error($"{failure.Problem} ({failure.Cause})"));
        }

        MainLauncher.Main();
    }

    public void Dispose()
    {
        if (starting == null)
            return;

        // Waits without raising: a failed start has been reported already, or lost out to an earlier failure.
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }

    static ServerOptions LocalServerOptions(EngineOptions engine) =>
        ServerOptions.FromSettings(engine.DataFolder, engine.AssetsFolder, engine.Settings) with
        {
            Clock = engine.Clock,
            Random = new Random(engine.Seed),
        };

    void UseServer(string url, string testUrl) => (settings["Server:Url"], settings["Server:TestUrl"]) = (url, testUrl);
}
