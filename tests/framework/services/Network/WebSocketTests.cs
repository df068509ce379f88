/*
 * Checks the WebSocket client and SocketTraffic, which tells whether socket work is still under
 * way, against a loopback peer. Connect writes each callback to events as a short text, and the
 * server's frames go to received, so both sides can be compared in order. Callbacks reach events
 * as frames run, while writing goes on without them. Tests therefore choose between UntilReal and
 * UntilRealWithoutFrames with care.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Velkor.Tests;

public class WebSocketTests
{
    readonly List<string> events = [];
    readonly ConcurrentQueue<LoopbackServer.Frame> received = new();

    [Fact]
    public void Only_websocket_addresses_are_accepted()
    {
        using var run = new HeadlessRun();
        // The address is refused by the constructor, before any connection is tried.
        var refusal = Assert.Throws<ArgumentException>(() => new WebSocket("https://example.com/"));
        Assert.Equal("Unsupported protocol: https", refusal.Message);
    }

    /// <summary>
    /// 1001 has a name of its own, while 4000 stands for the codes that have none and are reported
    /// as Undefined.
    /// </summary>
    [Theory]
    [InlineData(1001, "Away")]
    [InlineData(4000, "Undefined")]
    public void Messages_larger_than_the_buffer_arrive_whole_and_then_the_peers_close(int status, string code)
    {
        // Three bytes a character, so that the buffer's end falls inside one.
        string text = "x" + new string('€', 7000);
        using var run = new HeadlessRun();
        using var server = LoopbackServer.ForSockets(async peer =>
        {
            await peer.Send(text);
            await peer.Send(new byte[20000]);
            await peer.Close(status);
        }, received);

        Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 4 && !received.IsEmpty);

        Assert.Equal(["open", text, "20000 bytes", $"close {code}"], events);
        // The client must answer the peer's close with one of its own.
        Assert.Equal("Close", received.Single().ToString());
    }

    [Fact]
    public void What_was_sent_before_a_close_is_written_in_order_without_another_frame()
    {
        using var run = new HeadlessRun();
        // The explicit Receive takes "first" itself, so received starts with "a". Unwrap keeps the
        // handler waiting until "late" has been sent, too.
        using var server = LoopbackServer.ForSockets(peer => peer.Receive().ContinueWith(_ => peer.Send("late")).Unwrap(), received);
        var socket = Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 1);

        socket.Send("first");
        socket.Send("a");
        socket.Send("b"u8.ToArray());
        socket.Send("");
        socket.Send("c");
        socket.Close();
        socket.Send("too late");

        var traffic = SocketTraffic.Current;
        // No frame runs here, so the queued messages and the close must get out without the main
        // loop, as they have to when the app is quitting.
        run.UntilRealWithoutFrames(() => !traffic.IsBusy);
        // The empty text makes no frame, and what is sent after Close is dropped.
        Assert.Equal(["Text a", "Binary b", "Text c", "Close"], received.Select(frame => frame.ToString()));
        // Counts first, a, b and c, but not the close frame.
        Assert.Equal(4, traffic.Sent);

        run.UntilReal(() => events.Count == 2);
        // A close by the client itself is reported as Abnormal, and "late" is no longer heard.
        Assert.Equal(["open", "close Abnormal"], events);
    }

    [Fact]
    public void A_stalled_peer_holds_up_no_frame_and_later_gets_everything_in_order()
    {
        const int Count = 48;
        // Without this option SetResult could run the server's reading on the test's own thread.
        var reading = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var run = new HeadlessRun();
        using var server = LoopbackServer.ForSockets(_ => reading.Task, received);
        var socket = Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 1);

        // Far more than the system's buffers hold.
        for (byte i = 0; i < Count; i++)
            socket.Send([i, .. new byte[1 << 20]]);
        // Ten frames must pass although the peer reads nothing; a blocking Send or frame would
        // hang the test here.
        run.Step(10);
        Assert.True(SocketTraffic.Current.IsBusy);

        reading.SetResult();
        run.UntilReal(() => received.Count == Count && !SocketTraffic.Current.IsBusy);
        Assert.Equal(Enumerable.Range(0, Count), received.Select(frame => (int)frame.Bytes[0]));
    }

    [Fact]
    public void A_write_that_keeps_the_next_message_waiting_for_a_second_closes_the_connection_with_1011()
    {
        WebSocketCloseStatus? status = null;
        using var run = new HeadlessRun();
        using var server = LoopbackServer.ForSockets(async peer =>
        {
            // Three seconds without reading outlast the one second that a waiting message is
            // allowed.
            await Task.Delay(TimeSpan.FromSeconds(3));
            received.Enqueue(await peer.Receive());
            received.Enqueue(await peer.Receive());
            status = peer.CloseStatus;
        });
        var socket = Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 1);

        // Far more than the system's buffers hold, so that the write lasts until the peer reads.
        socket.Send(new byte[32 << 20]);
        socket.Send("waits");
        run.UntilReal(() => events.Count == 2 && !SocketTraffic.Current.IsBusy);
        socket.Send("too late");

        // The write under way is finished whole, then comes the close; "waits" is given up.
        Assert.Equal([(WebSocketMessageType.Binary, 32 << 20), (WebSocketMessageType.Close, 0)], received.Select(frame => (frame.Kind, frame.Bytes.Length)));
        Assert.Equal(WebSocketCloseStatus.InternalServerError, status);
        // The client's own event says Normal, although the peer is told 1011.
        Assert.Equal(["open", "close Normal"], events);
    }

    [Fact]
    public void A_cut_connection_is_reported_once_and_leaves_nothing_to_wait_for()
    {
        using var run = new HeadlessRun();
        using var server = LoopbackServer.ForSockets(async peer =>
        {
            await peer.Receive();
            peer.Cut();
        });
        var socket = Connect(server.SocketUrl);
        run.UntilReal(() => events.Count == 1);

        // About 10 MB in 100 messages, so that many are still queued or being written when the
        // peer cuts the line after the first.
        for (int i = 0; i < 100; i++)
            socket.Send(new byte[100_000]);
        // Idle traffic proves that the messages left over were discarded and do not hold up a
        // later quit.
        run.UntilReal(() => events.Count == 2 && !SocketTraffic.Current.IsBusy);

        Assert.Equal(["open", "close Abnormal"], events);
        Assert.Equal(WebSocketState.Closed, socket.State);
    }

    [Fact]
    public void A_refused_handshake_raises_the_error_and_then_the_close()
    {
        using var run = new HeadlessRun();
        using var server = new LoopbackServer(_ => Task.CompletedTask);
        Connect(server.SocketUrl);
        // The handshake already counts as traffic, before any message has been sent.
        Assert.True(SocketTraffic.Current.IsBusy);

        run.UntilReal(() => events.Count == 2);
        Assert.Equal(["error", "close Abnormal"], events);
    }

    /// <summary>
    /// The handlers are attached before Connect, so that no event can be missed. Binary messages
    /// are noted by length alone, which keeps large ones out of the list.
    /// </summary>
    WebSocket Connect(string url)
    {
        var socket = new WebSocket(url);
        socket.OnOpenEvent += _ => events.Add("open");
        socket.OnMessageEvent += (_, text) => events.Add(text);
        socket.OnBinaryEvent += (_, bytes) => events.Add($"{bytes.Length} bytes");
        socket.OnErrorEvent += (_, _) => events.Add("error");
        socket.OnCloseEvent += (_, code, _) => events.Add($"close {code}");
        socket.Connect();
        return socket;
    }
}
