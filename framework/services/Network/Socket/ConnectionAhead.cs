using System.Net.WebSockets;
using System.Threading;

namespace Velkor;

/// <summary>
/// A connection opened before the game asks for one, so that its handshake is over by the time the game logs in. The
/// first client for its address that sends no headers of its own takes it over, once; every later one connects anew.
/// </summary>
public static class ConnectionAhead
{
    static readonly Lock Lock = new();
    static (Uri Address, Task<ClientWebSocket> Opening)? waiting;

    /// <summary>Starts the handshake on the thread pool, in place of any connection opened ahead and not yet taken.</summary>
    public static void Open(string url)
    {
        var address = new Uri(url);
        var opening = Task.Run(() => Handshake(address));
        lock (Lock)
        {
            Discard(waiting?.Opening);
            waiting = (address, opening);
        }
    }

    /// <summary>The opening of the connection to this address, for the one client that takes it; null for every other.</summary>
    internal static Task<ClientWebSocket>? Take(Uri address)
    {
        lock (Lock)
        {
            if (waiting is not var (opened, opening) || opened != address)
                return null;

            waiting = null;
            return opening;
        }
    }

    /// <summary>Closes the connection once it has opened, for a client that gave up waiting for it.</summary>
    internal static void Discard(Task<ClientWebSocket>? opening) =>
        opening?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    static async Task<ClientWebSocket> Handshake(Uri address)
    {
        var socket = new ClientWebSocket();
        try
        {
            using var patience = new CancellationTokenSource(WebSocket.ConnectTimeout);
            await socket.ConnectAsync(address, patience.Token).ConfigureAwait(false);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
