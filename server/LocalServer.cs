namespace Tallyon.Server;

/// <summary>The game server, on a loopback port of this process. Its members may be used from any thread.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly Database database;
    readonly Dispatcher dispatcher;
    readonly Listener listener;
    readonly Task rehearsal;

    LocalServer(
        ServerOptions options, FrameCodec codec, GameContent content, Database database, Listener listener, Admission admission, Task rehearsal)
    {
        this.database = database;
        this.listener = listener;
        this.rehearsal = rehearsal;
        Players = new PlayerDesk(database, options.Clock);
        dispatcher = new Dispatcher(database, content, options, options.Random, new PhoneCodes(TextMessages), new Feeds(TextMessages, Refusals, SaveFailures));
        listener.Endpoints = new Endpoints(dispatcher, codec, new Downloads(content), Traffic, admission);
    }

    public int Port => listener.Port;

    /// <summary>The release endpoint, <c>ws://127.0.0.1:N/8006/</c>.</summary>
    public string Url => listener.SocketUrl(Endpoints.ReleasePath);

    /// <summary>The endpoint of debug builds, <c>ws://127.0.0.1:N/8056/</c>. It leads to the same players.</summary>
    public string TestUrl => listener.SocketUrl(Endpoints.TestPath);

    /// <summary>A new value holds from the next request on; most of it reaches a client with its next login.</summary>
    public Operation Operation
    {
        get => dispatcher.Operation;
        set => dispatcher.Operation = value;
    }

    public PlayerDesk Players { get; }

    /// <summary>The text messages that a real server would send to phones.</summary>
    public Feed<TextMessage> TextMessages { get; } = new();

    /// <summary>Every request answered with an error, and every frame that ended its connection.</summary>
    public Feed<Refusal> Refusals { get; } = new();

    /// <summary>
    /// Each time that the disk stops taking the players' changes, or takes them again and then stops with another problem.
    /// Every refused request is among <see cref="Refusals"/> as well.
    /// </summary>
    public Feed<SaveFailure> SaveFailures { get; } = new();

    public Traffic Traffic { get; } = new();

    /// <exception cref="ServerStartException">The key, the content, the database or the port cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var cipher = new Cipher(options.CipherKey, options.CipherVector);
        var codec = new FrameCodec(cipher);

        // The game waits for this at every start, so the three slow steps run side by side.
        var admission = new Admission(options);
        var listener = new Listener(options, admission);
        var listening = Task.Run(listener.StartAsync);
        var content = Task.Run(() => GameContent.Load(options, cipher));
        var database = Task.Run(() => Database.Open(options.DataFolder));

        // Nobody waits for it: a login that comes first does the same work itself.
        var rehearsal = content.ContinueWith(
            loaded => Rehearsal.Run(loaded.Result, codec, options),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
        try
        {
            await Task.WhenAll(listening, content, database).ConfigureAwait(false);
            return new LocalServer(options, codec, content.Result, database.Result, listener, admission, rehearsal);
        }
        catch
        {
            await Task.Run(listener.StopAsync).ConfigureAwait(false);
            await Task.WhenAny(rehearsal).ConfigureAwait(false);
            if (database.IsCompletedSuccessfully)
                database.Result.Dispose();
            throw;
        }
    }

    /// <summary>Ends every connection and gives up the port. <see cref="Players"/> stays usable.</summary>
    public Task StopAsync() => Task.Run(listener.StopAsync);

    /// <summary>Listens again, on the same port, after <see cref="StopAsync"/>.</summary>
    public Task ResumeAsync() => Task.Run(listener.StartAsync);

    public async ValueTask DisposeAsync()
    {
        await StopAsync().ConfigureAwait(false);
        await Task.WhenAny(rehearsal).ConfigureAwait(false);
        database.Dispose();
    }
}
