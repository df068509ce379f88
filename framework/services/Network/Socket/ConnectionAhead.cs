using System.Net.WebSockets;
using System.Threading;

namespace Velkor;

/// <summary>
/// A connection opened before the game asks for one, so that its handshake is over by the time the game logs in. The
/// first client takes it over when it is for the same address and sends no headers of its own, and otherwise ends it:
/// every later client connects anew.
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

    /// <summary>The opening of the connection ahead for the first client, when it can take it; null for every other.</summary>
    internal static Task<ClientWebSocket>? Take(Uri address, bool withHeaders)
    {
        Task<ClientWebSocket> opening;
        lock (Lock)
        {
            if (waiting is not var (opened, found))
                return null;

            waiting = null;
            if (opened == address && !withHeaders)
                return found;
            opening = found;
        }

        Discard(opening);
        return null;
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
