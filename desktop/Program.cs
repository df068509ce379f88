using System.Runtime.ExceptionServices;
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
        var drawing = DrawingChoice.Decide(Environment.GetEnvironmentVariable(DrawingChoice.Variable));
        Texture.PrepareSvg();
        using var signals = new StopSignals();
        var console = new ConsoleLog(options.Verbose);
        DisplayErrors.Install(console.Write);
        var engineOptions = new EngineOptions
        {
            DataFolder = "",
            Seed = Random.Shared.Next(),
            LogSink = console.Write,
        };
        var (folder, wiring, window) = Start(options, engineOptions, drawing);
        using var heldFolder = folder;
        using var heldWiring = wiring;
        using var heldWindow = window;
        using var engine = new Engine(wiring.Options with { System = new SdlSystem(window.Graphics) });
        DisplayErrors.WriteTo(engine);
        Log.Info($"Drawing with {window.Graphics.Api} {window.Drawing.Reason}: {window.Graphics.Name}");

        var loop = new WindowLoop(engine, window);
        wiring.Host.Attach(engine);
        loop.Open();

        using var sound = new SoundDevice(engine.Mixer);
        wiring.StartGame();
        loop.RunUntil(() => signals.Received || DisplayErrors.Lost);
        window.Hide();
        GameWiring.CloseGame(engine);
    }

    /// <summary>
    /// Claims the data folder, and then reads the settings and starts the local server while the window opens. A failure
    /// of the settings is told before one of the window, as if each had waited for the one before.
    /// </summary>
    /// <remarks>A second start on the same folder ends before it has opened the display, so that it touches nothing of the
    /// window that holds the folder.</remarks>
    /// <param name="engineOptions">All but the folder and the settings.</param>
    static (DataFolder, GameWiring, GameWindow) Start(LaunchOptions options, EngineOptions engineOptions, DrawingChoice drawing)
    {
        var folder = DataFolder.Claim(options.DataFolder);
        var preparing = Task.Run(() => Prepare(options, folder, engineOptions));
        GameWindow? window = null;
        ExceptionDispatchInfo? windowFailure = null;
        try
        {
            window = new GameWindow(new Vector2(engineOptions.ScreenWidth, engineOptions.ScreenHeight), options.Size, drawing);
        }
        catch (StartupException e)
        {
            windowFailure = ExceptionDispatchInfo.Capture(e);
        }

        (DataFolder Folder, GameWiring Wiring) prepared;
        try
        {
            prepared = preparing.GetAwaiter().GetResult();
        }
        catch
        {
            window?.Dispose();
            throw;
        }

        if (windowFailure != null)
        {
            prepared.Wiring.Dispose();
            prepared.Folder.Dispose();
            windowFailure.Throw();
        }

        return (prepared.Folder, prepared.Wiring, window!);
    }

    static (DataFolder, GameWiring) Prepare(LaunchOptions options, DataFolder folder, EngineOptions engineOptions)
    {
        try
        {
            // The server draws user ids, which must not follow from a seed.
            var withFolder = engineOptions with { DataFolder = folder.FullPath, Settings = ReadSettings() };
            return (folder, new GameWiring(
                withFolder, options.Server, options.Debug, splash: true, server => server with { Random = Random.Shared }, connectAhead: true));
        }
        catch
        {
            folder.Dispose();
            throw;
        }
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
