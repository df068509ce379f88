using Tallyon.Server;
using Tallyon.Wiring;

namespace Tallyon.Desktop;

static class Program
{
    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    static int Main(string[] args)
    {
        try
        {
            var options = LaunchOptions.Parse(args);
            if (options.ShowHelp)
                Console.WriteLine(LaunchOptions.Usage);
            else if (options.ShowVersion)
                Console.WriteLine($"tallyon {Version}");
            else
                Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or ServerStartException)
        {
            Console.Error.WriteLine($"tallyon: {failure.Message}");
            return (failure as StartupException)?.ExitCode ?? 1;
        }
    }

    static void Play(LaunchOptions options)
    {
        using var signals = new StopSignals();
        using var folder = DataFolder.Claim(options.DataFolder);
        var engineOptions = new EngineOptions
        {
            DataFolder = folder.FullPath,
            Seed = Random.Shared.Next(),
            Settings = ReadSettings(),
            LogSink = new ConsoleLog(options.Verbose).Write,
        };

        // The server draws user ids, which must not follow from a seed.
        using var wiring = new GameWiring(
            engineOptions, options.Server, options.Debug, splash: true, server => server with { Random = Random.Shared });
        using var window = new GameWindow(new Vector2(engineOptions.ScreenWidth, engineOptions.ScreenHeight), options.Size);
        using var engine = new Engine(wiring.Options with { System = new SdlSystem(window.Graphics) });
        Log.Info($"Drawing with {window.Graphics.Api}: {window.Graphics.Name}");

        var loop = new WindowLoop(engine, window);
        wiring.Host.Attach(engine);
        loop.Open();

        using var sound = new SoundDevice(engine.Mixer);
        wiring.StartGame();
        loop.RunUntil(() => signals.Received);
        window.Hide();
        GameWiring.CloseGame(engine);
    }

    static Dictionary<string, string?> ReadSettings()
    {
        try
        {
            return SettingsFile.Load(AppContext.BaseDirectory);
        }
        catch (InvalidDataException e)
        {
            throw new StartupException(e.Message);
        }
    }
}
