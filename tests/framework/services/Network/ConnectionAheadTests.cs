/*
 * Checks that a connection opened before any client exists is handed to the first client for the
 * same address, and is dropped if that client goes elsewhere or closes early. The server counts
 * requests and greets with the count, so the number in a greeting tells which connection a client
 * got. Server callbacks change the count from other threads, hence the Interlocked and Volatile
 * calls, while events collects what the clients report.
 */
namespace Velkor.Tests;

public class ConnectionAheadTests
{
    readonly List<string> events = [];
    int requests;

    [Fact]
    public void The_first_client_takes_over_the_connection_opened_ahead_and_the_next_one_connects_anew()
    {
        using var run = new HeadlessRun();
        using var server = Server(refuseFirst: false);
        ConnectionAhead.Open(server.SocketUrl);
        // The server must have seen the early request before a client exists; otherwise the
        // client's own request could be number 1.
        run.UntilRealWithoutFrames(() => Volatile.Read(ref requests) == 1);

        var first = Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 2);
        first.Send("move");
        first.Close();
        run.UntilReal(() => events.Count == 3);

        Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 5);
        // "greeting 1" belongs to the request made ahead, so the first client sent none of its
        // own.
        Assert.Equal(["open", "greeting 1", "close Abnormal", "open", "greeting 2"], events);
        Assert.Equal(2, requests);
    }

    // A connection ahead that the first client passes by is not kept for a later one, which may come long after.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_client_connects_as_usual_where_the_connection_ahead_failed_or_the_first_client_went_elsewhere(bool refuseFirst)
    {
        using var run = new HeadlessRun();
        using var server = Server(refuseFirst);
        // Both servers add to the same count. The request ahead is number 1, the client elsewhere
        // gets 2 and the last one gets 3; a kept connection would have shown up as "greeting 1"
        // when nothing was refused.
        using var elsewhere = Server(refuseFirst: false);
        ConnectionAhead.Open(server.SocketUrl);
        run.UntilRealWithoutFrames(() => Volatile.Read(ref requests) == 1);

        Connect(elsewhere.SocketUrl);
        run.UntilReal(() => events.Count == 2);
        Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 4);

        Assert.Equal(["open", "greeting 2", "open", "greeting 3"], events);
    }

    [Fact]
    public void A_client_closed_as_the_connection_ahead_opens_is_not_opened_and_ends_that_connection()
    {
        using var run = new HeadlessRun();
        // Holds the handshake back until the client has attached itself to the connection that is
        // still opening.
        var admitted = new TaskCompletionSource();
        bool ended = false;
        var answer = LoopbackServer.SocketAnswer();
        using var server = new LoopbackServer(async context =>
        {
            Interlocked.Increment(ref requests);
            await admitted.Task;
            try
            {
                await answer(context);
            }
            finally
            {
                // Set in finally, so that the end is noticed even if the answer fails when the
                // connection breaks.
                Volatile.Write(ref ended, true);
            }
        });
        ConnectionAhead.Open(server.SocketUrl);
        run.UntilRealWithoutFrames(() => Volatile.Read(ref requests) == 1);

        var client = Connect(server.SocketUrl);
        admitted.SetResult();
        // The connection is open, and the client is yet to hear of it.
        run.UntilRealWithoutFrames(() => run.Engine.MainThread.HasWork);
        // Closing before the next frame puts the close ahead of the waiting notice, so "open" must
        // not appear.
        client.Close();
        run.UntilReal(() => Volatile.Read(ref ended));

        Assert.Equal(["close Abnormal"], events);
    }

    /// <summary>Greets each client with the number of requests that it has seen, its own included.</summary>
    LoopbackServer Server(bool refuseFirst)
    {
        var greet = LoopbackServer.SocketAnswer(peer => peer.Send($"greeting {Volatile.Read(ref requests)}"));
        // The increment stands first so that each request is counted, even if refuseFirst is
        // false. A handler that returns without accepting the socket refuses the handshake.
        return new LoopbackServer(context =>
            Interlocked.Increment(ref requests) == 1 && refuseFirst ? Task.CompletedTask : greet(context));
    }

    WebSocket Connect(string url)
    {
        var socket = new WebSocket(url);
        socket.OnOpenEvent += _ => events.Add("open");
        socket.OnMessageEvent += (_, text) => events.Add(text);
        socket.OnCloseEvent += (_, code, _) => events.Add($"close {code}");
        socket.Connect();
        return socket;
    }
}
