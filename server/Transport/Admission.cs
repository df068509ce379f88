namespace Tallyon.Server;

/// <summary>
/// How many connections the server keeps open, and how long one may take to log in. Connections waiting for their login
/// have a share of their own: past it the oldest is ended, so that a crowd that never logs in cannot keep a new player,
/// whose login comes at once, from logging in.
/// </summary>
sealed class Admission
{
    /// <summary>Of the connections, those without a websocket: downloads, and sockets that have sent no request yet.</summary>
    const int PlainShare = 8;

    /// <summary>Of the websockets, those that have not logged in yet.</summary>
    const int WaitingShare = 4;

    /// <summary>Files kept free beyond those of plain connections, for sockets being turned away and files read meanwhile.</summary>
    const int SpareFiles = 32;

    readonly LinkedList<Connection> waiting = [];
    int sockets;

    public Admission(ServerOptions options)
    {
        LoginTime = options.LoginTime;
        IdleLimit = options.IdleLimit;

        // Half of the files that the process may still open, so that a crowd of connections never leaves the server
        // without one to accept with, or to read a library or the database with.
        var connections = Math.Max(2 * WaitingShare, Math.Min(options.MaxConnections, Descriptors.Spare() / 2 ?? int.MaxValue));
        Plain = Math.Max(1, connections / PlainShare);
        Sockets = connections - Plain;
    }

    public TimeSpan LoginTime { get; }

    public TimeSpan IdleLimit { get; }

    public int Plain { get; }

    public int Sockets { get; }

    int Waiting => Math.Max(1, Sockets / WaitingShare);

    /// <returns>
    /// False when the websockets are at their limit, or the process is short of files, since a server that has none left
    /// to accept a connection with stops; otherwise <see cref="Leave"/> must follow.
    /// </returns>
    public bool TryEnter()
    {
        if (Interlocked.Increment(ref sockets) <= Sockets && !(Descriptors.Spare() < Plain + SpareFiles))
            return true;

        Interlocked.Decrement(ref sockets);
        return false;
    }

    public void Leave() => Interlocked.Decrement(ref sockets);

    /// <returns>The connection that waited longest, when there are too many now; the caller ends it.</returns>
    public Connection? Wait(Connection connection)
    {
        lock (waiting)
        {
            waiting.AddLast(connection);
            if (waiting.Count <= Waiting)
                return null;

            var oldest = waiting.First!.Value;
            waiting.RemoveFirst();
            return oldest;
        }
    }

    /// <summary>After its login or its end.</summary>
    public void StopWaiting(Connection connection)
    {
        lock (waiting)
            waiting.Remove(connection);
    }
}
