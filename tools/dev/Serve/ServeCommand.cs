/*
 * Parses the options, starts a LocalServer and keeps it up until a signal completes the task that
 * ServeAsync awaits. Run turns the outcome into an exit code: 0 after a stop, 1 when the server
 * cannot start or its settings cannot be read, 2 for bad arguments.
 */
using System.Runtime.InteropServices;
using Tallyon.Server;

namespace Tallyon.Dev;

/// <summary>Runs the local server alone, until Ctrl+C or SIGTERM.</summary>
static class ServeCommand
{
    public static readonly Command Command = new("serve", "[--port N] --data-dir DIR", Run);

    static int Run(string[] args)
    {
        if (Parse(args) is not (var folder, var port))
        {
            Console.Error.WriteLine($"Usage: {Command.Name} {Command.Usage}");
            return 2;
        }

        try
        {
            ServeAsync(ShippedServer.Options(folder) with { Port = port }).GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception e) when (e is ServerStartException or InvalidDataException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    static (string Folder, ushort Port)? Parse(string[] args)
    {
        ushort port = 0;
        string? folder = null;
        foreach (var option in args.Chunk(2))
        {
            // An empty path fails this pattern and the next one, and so does a last option without
            // a value, since its chunk has one element; both give null.
            if (option is ["--data-dir", { Length: > 0 } path])
                folder = path;
            else if (option is not ["--port", var number] || !ushort.TryParse(number, out port))
                return null;
        }
        return folder is null ? null : (folder, port);
    }

    static async Task ServeAsync(ServerOptions options)
    {
        // Without this option the rest of ServeAsync could run inside the signal handler.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Stop(PosixSignalContext signal)
        {
            // Keeps the runtime from ending the process, so that the log and the server are
            // disposed.
            signal.Cancel = true;
            stop.TrySetResult();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await using var server = await LocalServer.StartAsync(options);

        // With no game window to show a toast, the console stands in for the phone.
        Console.WriteLine($"Listening on {server.Url}");
        using var log = new FeedLog(server, Console.Out);
        await stop.Task;
    }
}
