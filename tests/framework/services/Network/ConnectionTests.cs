/*
 * Checks WSNetMgr from connecting to closing against a loopback server, and the delivery of
 * replies through WSNetDispatcher. Start registers the two message types and writes replies and
 * numbered connection messages to TestApp.Trace, so most results are read as one ordered text.
 * LogIn brings a test to a connected, logged-in state with an empty trace. Server work runs beside
 * the frames, so tests wait with UntilReal and hand frames over in concurrent queues.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Velkor.Tests;

public class ConnectionTests
{
    /// <summary>
    /// The text is compared character by character, so the order of the fields counts: data before
    /// type, uid before amount.
    /// </summary>
    const string Request = """{"data":{"uid":"u-4711","amount":3},"type":"C2S_ping"}""";

    static WSNetMgr Net => WSNetMgr.Instance;

    [Fact]
    public void A_request_goes_out_enciphered_and_replies_of_both_forms_come_back() => Isolation.Run(() =>
    {
        using var run = Start();
        ConcurrentQueue<byte[]> requests = new();
        // The first byte gives the length of the filler that comes before the ciphertext. At 200
        // it is above 127 and would turn negative if it were read as signed.
        byte[] binaryReply = [200, .. new byte[200], .. AESEncryptUtil.Encrypt(Reply(2))];
        using var server = LoopbackServer.ForSockets(async peer =>
        {
            requests.Enqueue((await peer.Receive()).Bytes);
            await peer.Send(Reply(1));
            await peer.Send(binaryReply);
        });
        var ping = new C2S_ping { data = new() { uid = "u-4711", amount = 3 } };

        // Runs when the connection opens, between messages 1101 and 1102. Send is refused at this
        // point while ImmediateSend goes out.
        Connect(server, () => TestApp.Trace.Add($"{Net.state} {ping.Send()} {Net.ImmediateSend(ping)}"));
        // A second Connect during the first is refused, and its callback must not show up in the
        // trace.
        Assert.False(Net.Connect(() => TestApp.Trace.Add("second callback")));
        run.UntilReal(() => TestApp.Trace.Count == 5);

        Assert.Equal("1101, Connected False True, 1102, pong 1, pong 2", TestApp.TakeTrace());
        byte[] frame = requests.Single();
        // Byte 0 holds the length of the prefix, here 8 + 20 = 28. The prefix fills bytes 1 to 28,
        // so the ciphertext starts at 29.
        Assert.Equal("C2S_ping".Length + "com.example.testgame".Length, frame[0]);
        Assert.Matches("^[0-9a-z]{28}$", Encoding.ASCII.GetString(frame, 1, 28));
        Assert.Equal(Request, AESEncryptUtil.Decrypt(frame[29..]));
        Assert.Equal(Request, JsonEncryptUtil.NoEncryptJsonProto(ping, typeof(C2S_ping)));

        Assert.Contains(run.Lines, line => line.Message.StartsWith("[WSNetMgr]ImmediateSendRequest: C2S_ping\n{"));
        Assert.Contains(run.Lines, line => line.Message.StartsWith("[WSNetDispatcher]DispatchResponse: S2C_pong\n{"));
        // The log shows both messages as JSON, but the digits of the user id must not appear in
        // it.
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains("4711"));
    });

    [Theory]
    [InlineData("the server closes")]
    [InlineData("the connection is cut")]
    [InlineData("an undecodable frame")]
    [InlineData("the network is lost")]
    [InlineData("the client closes")]
    public void However_a_connection_ends_it_is_announced_once_and_logs_the_player_out(string cause) => Isolation.Run(() =>
    {
        using var run = Start();
        using var server = LoopbackServer.ForSockets(async peer =>
        {
            // Waiting for the request keeps the server from ending the connection before the
            // client has logged in.
            await peer.Receive();
            if (cause == "the server closes")
                await peer.Close(1000);
            else if (cause == "an undecodable frame")
                await peer.Send([9, 1, 2]);
            else if (cause == "the connection is cut")
                peer.Cut();
        });
        LogIn(run, server);

        Assert.True(new C2S_ping().Send());
        if (cause == "the network is lost")
            HostBridge.SendMessage("[Channel]", "networkStatusChanged", "false");
        else if (cause == "the client closes")
            Net.Close();
        // The log line alone is not enough: the socket may still be writing its close, and errors
        // from that must show up before they are counted.
        run.UntilReal(() => run.Lines.Any(line => line.Message.Contains("OnWebSocketClosed")) && !SocketTraffic.Current.IsBusy);

        // Whatever the cause, 1104 must come exactly once, with the same state and the login
        // withdrawn.
        Assert.Equal("1104", TestApp.TakeTrace());
        Assert.Equal((WSNetState.Closed, false), (Net.state, AppGlobal.IsLoginSucceed));
        Assert.False(new C2S_ping().Send());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Connecting_fails_plainly_when_offline_or_refused() => Isolation.Run(() =>
    {
        var host = new TestHost();
        using var run = Start(host);
        using var server = new LoopbackServer(_ => Task.CompletedTask);

        host.Answers["test_isNetworkAvailable"] = false;
        // Offline, Connect returns false at once and announces nothing.
        Assert.False(Connect(server));
        Assert.Equal((WSNetState.NoNetwork, ""), (Net.state, TestApp.TakeTrace()));

        host.Answers["test_isNetworkAvailable"] = true;
        // With a network the attempt starts, so Connect returns true; the refusal only shows
        // later, as 1105 after 1101 and without a 1102.
        Assert.True(Connect(server));
        run.UntilReal(() => !Net.isConnecting);
        Assert.Equal((WSNetState.Exception, "1101, 1105"), (Net.state, TestApp.TakeTrace()));
    });

    [Fact]
    public void Saves_made_on_pausing_and_on_quitting_reach_the_server() => Isolation.Run(() =>
    {
        using var run = Start();
        ConcurrentQueue<LoopbackServer.Frame> received = new();
        using var server = LoopbackServer.ForSockets(received: received);
        LogIn(run, server);
        AppDispatcher.Instance.AddListener(AppMsg.App_Pause_True, _ => new C2S_ping().Send());
        AppDispatcher.Instance.AddListener(AppMsg.App_Quit, _ => new C2S_ping().Send());

        run.Engine.Pause(run);
        run.UntilReal(() => received.Count == 1);
        run.Engine.Quit();
        run.UntilReal(() => !SocketTraffic.Current.IsBusy);

        // Both saves must be written before the close frame, or the one made on quitting would be
        // lost.
        Assert.Equal(["Binary", "Binary", "Close"], received.Select(frame => frame.Kind.ToString()));
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// An unreadable message is announced with 1107 only before the game has started. A name that
    /// nobody registered is logged without being announced, even then.
    /// </summary>
    [Theory]
    [InlineData("not JSON", false, "1107", "OnReceiveResponse:  Exception: ")]
    [InlineData("not JSON", true, "", "OnReceiveResponse:  Exception: ")]
    [InlineData("""{"type":"S2C_pong","data":{"amount":[]}}""", false, "1107", "OnReceiveResponse: S2C_pong Exception: ")]
    [InlineData("""{"type":"S2C_other"}""", false, "", "OnReceiveResponse: S2C_other No Registered Message, Json:")]
    [InlineData("""{"type":"S2C_misfiled"}""", true, "", "OnReceiveResponse: S2C_misfiled Exception: ")]
    public void An_unreadable_message_is_logged_and_dropped(string json, bool gameStarted, string announced, string logged) =>
        Isolation.Run(() =>
        {
            using var run = Start();
            // Files a request type under a reply's name, so that the name is known but the object
            // made from it is no reply.
            Net.RegisterS2CProtoType("S2C_misfiled", typeof(C2S_ping));
            AppGlobal.IsGameStart = gameStarted;
            Net.ReceiveProtoMsg(json);
            run.Step();

            Assert.Equal(announced, TestApp.TakeTrace());
            Assert.StartsWith("[WSNetMgr]" + logged, run.Lines.Last().Message);
        });

    [Fact]
    public void Once_the_game_runs_an_unreadable_message_under_a_known_name_is_heard_as_a_refusal() => Isolation.Run(() =>
    {
        using var run = Start();
        AppGlobal.IsGameStart = true;
        // Drops the listener that Start added, which leaves the reply to the one below.
        WSNetDispatcher.Instance.Clear();
        List<string?> heard = [];
        WSNetDispatcher.Instance.AddListener(nameof(S2C_pong), reply => heard.Add($"{reply.GetType().Name} {reply.err}"));

        Net.ReceiveProtoMsg("""{"type":"S2C_pong","data":{"amount":[]}}""");
        run.Step();

        Assert.Equal([$"S2C_pong {WSNetMgr.UnreadableAnswer}"], heard);
        Assert.Equal("", TestApp.TakeTrace());
    });

    [Fact]
    public void Ten_messages_are_delivered_a_frame_and_those_behind_a_failure_in_the_next() => Isolation.Run(() =>
    {
        using var run = Start();
        WSNetDispatcher.Instance.AddOnceListener(nameof(S2C_pong), _ => TestApp.Trace.Add("once"));
        // Added last but called first: when it throws on 13, the listener from Start has not run,
        // and so 13 is missing from the trace.
        WSNetDispatcher.Instance.AddPriorityListener(nameof(S2C_pong), message =>
        {
            if (((S2C_pong)message).data.amount == 13)
                throw new InvalidOperationException("unlucky");
        });
        // All 25 are queued before a frame runs, so the limit per frame alone decides how they are
        // split.
        for (int i = 1; i <= 25; i++)
            Net.ReceiveProtoMsg(Reply(i));

        string[] frames = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            run.Step();
            return TestApp.TakeTrace().Replace("pong ", "").Replace(",", "");
        })];

        // Frame one delivers ten. Frame two delivers 11 and 12 and stops at 13, whose failure puts
        // off the rest; frame three takes the next ten, 14 to 23, and frame four what is left.
        Assert.Equal(["1 once 2 3 4 5 6 7 8 9 10", "11 12", "14 15 16 17 18 19 20 21 22 23", "24 25"], frames);
        Assert.Contains("unlucky", run.Errors.Single());
    });

    /// <summary>
    /// With three dollar signs a value needs three braces, so of the five at the end three close
    /// the value and two are JSON.
    /// </summary>
    static string Reply(int amount) => $$$"""{"type":"S2C_pong","data":{"uid":"u-4711","amount":{{{amount}}}}}""";

    static HeadlessRun Start(TestHost? host = null)
    {
        var run = TestApp.Start(host);
        Net.RegisterC2SProtoType(nameof(C2S_ping), typeof(C2S_ping));
        Net.RegisterS2CProtoType(nameof(S2C_pong), typeof(S2C_pong));
        // This listener must come before a test's own ones, as the expected traces rely on the
        // order, such as "once" after "pong 1".
        WSNetDispatcher.Instance.AddListener(nameof(S2C_pong), reply => TestApp.Trace.Add($"pong {((S2C_pong)reply).data.amount}"));
        TestApp.TraceMessages(1101, 1102, 1104, 1105, 1107);
        return run;
    }

    static bool Connect(LoopbackServer server, Action? onOpen = null)
    {
        NetConst.WebSocketUrl = server.SocketUrl;
        return Net.Connect(onOpen);
    }

    static void LogIn(HeadlessRun run, LoopbackServer server)
    {
        // Sets the login flag itself, in place of a real login exchange, because sending and
        // logging out depend on it.
        Connect(server, () => AppGlobal.IsLoginSucceed = true);
        run.UntilReal(() => Net.isConnected);
        // Removes the messages of connecting, so that a test sees what happens afterwards.
        TestApp.Trace.Clear();
    }

    /// <summary>
    /// The members' names are the JSON names, so renaming one changes what is sent and read.
    /// </summary>
    sealed class Payload
    {
        public string? uid;
        public int amount;
    }

    sealed class C2S_ping : C2SJsonProto<Payload>;

    sealed class S2C_pong : S2CJsonProto<Payload>;
}
