using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using ProjectApp;
using Tallyon.Host;
using Tallyon.Server;
using Tallyon.Wiring;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// The whole game without a window. After each frame it lets the local server answer, so that a seed replays a run.
/// The framework keeps its state in statics: make each driver inside an <see cref="Isolation.Run(Action)"/> of its own.
/// </summary>
public sealed partial class GameDriver : HeadlessRun
{
    /// <summary>After this much real time, traffic that is still missing counts as lost with its connection.</summary>
    static readonly TimeSpan TrafficPatience = TimeSpan.FromSeconds(20);

    readonly GameWiring wiring;
    readonly LocalServer? server;
    readonly bool keepsSignIn;
    (long Up, long Down) lostMessages;

    GameDriver(GameSetup setup, StrongBox<GameWiring> wired) : base(options => (wired.Value = Wire(options, setup)).Options)
    {
        wiring = wired.Value!;
        keepsSignIn = setup.KeepsSignIn;
        server = setup.SharedServer ?? wiring.Server;
        WriteOffMissingTraffic();
    }

    public PhoneHost Host => wiring.Host;

    public LocalServer Server => server ?? throw new InvalidOperationException("The game uses a remote server.");

    public string PlayerId => App.UserInfo?.userId ?? throw new InvalidOperationException("Nobody has logged in.");

    /// <summary>The balances as the server holds them.</summary>
    public Balances Balances => Server.Players.BalancesOf(PlayerId);

    /// <summary>
    /// Real time spent so far between frames on stopping and starting the local server, less the game's own work
    /// meanwhile. No player's game waits on that, so a timing of frames leaves it out.
    /// </summary>
    public TimeSpan WaitedOnServer { get; private set; }

    /// <summary>Launches the game and steps no frame.</summary>
    public static GameDriver Launch(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var game = new GameDriver(setup, new StrongBox<GameWiring>());
        game.server?.Operation = setup.Operation(game.Server.Operation);
        game.Host.Attach(game.Engine);
        game.wiring.StartGame();
        return game;
    }

    /// <summary>Launches the game and waits until it has loaded.</summary>
    public static GameDriver Start(GameSetup? setup = null)
    {
        var game = Launch(setup);
        game.UntilStarted();
        return game;
    }

    /// <summary>Waits for the main menu. The day's sign-in is closed unclaimed, unless the setup keeps it.</summary>
    public void UntilStarted()
    {
        Until(() => AppGlobal.IsGameStart);
        if (!keepsSignIn)
        {
            Dispatch(UICtrlMsg.SignInUI_Close);
            UntilClosed<SignInUI>();
        }

        Until(() => !IsOpen<LoadingUI>());
    }

    /// <summary>Takes the local server away, which ends the game's connection.</summary>
    public void StopServer()
    {
        long started = Stopwatch.GetTimestamp();
        TimeSpan gameWork = default;
        var stopping = Server.StopAsync();
        while (!stopping.IsCompleted || WSNetMgr.Instance.isConnected)
        {
            // The game hears of the lost connection meanwhile, and may open a page for it: that work is the game's own.
            long working = Stopwatch.GetTimestamp();
            RunPostedWork();
            gameWork += Stopwatch.GetElapsedTime(working);
        }

        WriteOffMissingTraffic();
        WaitedOnServer += Stopwatch.GetElapsedTime(started) - gameWork;
    }

    public void ResumeServer()
    {
        long started = Stopwatch.GetTimestamp();
        Server.ResumeAsync().Wait();
        WaitedOnServer += Stopwatch.GetElapsedTime(started);
    }

    /// <summary>Runs what other clients of the server do meanwhile. The game is not kept waiting for their traffic.</summary>
    public void BesideTheGame(Func<Task> otherClients)
    {
        // Off the game's thread, where their continuations would wait for the frame that this call holds up.
        Task.Run(otherClients).GetAwaiter().GetResult();
        WriteOffMissingTraffic();
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public override void Dispose()
    {
        GameWiring.CloseGame(Engine, TrafficPatience);
        wiring.Dispose();
        base.Dispose();
    }

    protected override void AfterFrame()
    {
        for (long since = Stopwatch.GetTimestamp(); !IsQuiet(); RunPostedWork())
        {
            if (Stopwatch.GetElapsedTime(since) > TrafficPatience)
            {
                WriteOffMissingTraffic();
                return;
            }
        }
    }

    static GameWiring Wire(EngineOptions options, GameSetup setup)
    {
        var clock = setup.Clock ?? (FakeTimeProvider)options.Clock;
        clock.Advance(setup.Later);
        options = options with { Clock = clock, Seed = setup.Seed, DataFolder = setup.DataFolder ?? options.DataFolder };
        var remote = setup.SharedServer is { } shared ? new Uri(shared.Url) : setup.RemoteServer;
        return new GameWiring(options, remote, setup.Debug, configureServer: setup.ServerOptions);
    }

    void RunPostedWork()
    {
        Engine.MainThread.RunPosted();
        Thread.Yield();
    }

    // The server counts a request after its answers, so equal counts both ways mean that nothing is under way.
    bool IsQuiet() => !Engine.HasPendingWork && !WebRequest.AnyRunning && MissingMessages() == lostMessages;

    (long Up, long Down) MissingMessages() => server?.Traffic is { } traffic
        ? (SocketTraffic.Current.Sent - traffic.Received, traffic.Sent - SocketTraffic.Current.Received)
        : default;

    void WriteOffMissingTraffic() => lostMessages = MissingMessages();
}
