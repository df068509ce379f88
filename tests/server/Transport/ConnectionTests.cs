/*
 * Drives a running local server over real web sockets and HTTP to pin down what a connection
 * accepts, refuses or is closed for. The inherited Player serves as a logged-in client, while
 * Connect and OtherPlayer open further connections to the same server. That lets a test spoil one
 * connection and then check through Player that the server still answers. The later tests cover
 * the picture files, a stop and resume, and a start on an occupied port.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Tallyon.Server.Tests;

public class ConnectionTests : ServerTest
{
    [Fact]
    public async Task The_answer_has_the_form_of_the_request_on_either_path()
    {
        var client = await (await Connect(Server.TestUrl)).LogIn();
        foreach (var form in new[] { WebSocketMessageType.Text, WebSocketMessageType.Binary })
        {
            // The reply's form is compared with what this flag makes the client send, so one
            // connection must switch forms from one request to the next.
            client.Binary = form == WebSocketMessageType.Binary;
            await client.Send("heartbeat");
            var beat = (await client.Receive())!;
            Assert.Equal((form, Clock.GetUtcNow().ToUnixTimeSeconds()), (beat.Form, (long)beat.Data["time"]!));
        }
    }

    [Fact]
    public async Task Reports_are_accepted_and_unknown_or_early_requests_are_not()
    {
        foreach (var report in new[] { "user_status", "user_event", "ad_event", "adwords", "clear_push" })
            Assert.Empty(await Player.Exchange(report, new { }));
        await Player.Refused("credit2USD", new { credit = 1 });
        await Player.Refused("update_usd", Booking(5, "LongTermReward", 0, "reward"));

        // A fresh connection without LogIn, so the refusal depends on the connection's state and
        // not on the request, which Player may make.
        Assert.Equal("Not logged in", await (await Connect()).Refused("update_credit", Gold()));
    }

    /// <summary>
    /// From the top: no JSON, cut-off JSON, JSON that is no object, a type that is no string, a
    /// request without data, null fields, and a lone surrogate, which is valid JSON syntax but no
    /// valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"type":7}""")]
    [InlineData("""{"type":null}""")]
    [InlineData("""{"type":"C2S_info"}""")]
    [InlineData("""{"type":"C2S_invited","data":{"code":null}}""")]
    [InlineData("""{"type":"C2S_invited","data":{"code":"\ud800"}}""")]
    [InlineData("""{"type":"C2S_reg_login","data":{"crypt_info":null}}""")]
    public async Task A_malformed_message_gets_an_error_and_the_connection_goes_on(string text)
    {
        await Player.SendFrame(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text);

        Assert.Matches("Malformed|no data", (await Player.Receive())!.Err);
        // Sent on the connection that just got the error, which proves it was not closed.
        await Player.Ask("update_credit", Gold());
    }

    /// <summary>
    /// Unlike an empty text message, which gets an error reply, an empty binary frame closes the
    /// connection. The last length is 262,145 bytes, one more than 256 KiB.
    /// </summary>
    [Theory]
    [InlineData(0, 0, WebSocketCloseStatus.InvalidPayloadData)]
    [InlineData(20, 200, WebSocketCloseStatus.InvalidPayloadData)]
    [InlineData(20, 0, WebSocketCloseStatus.InvalidPayloadData)]
    [InlineData(256 * 1024 + 1, 0, WebSocketCloseStatus.MessageTooBig)]
    public async Task A_bad_frame_ends_only_its_own_connection(int length, byte fill, WebSocketCloseStatus status)
    {
        var other = await OtherPlayer();

        await other.SendFrame([.. Enumerable.Repeat(fill, length)], WebSocketMessageType.Binary);

        // Receive yields null once the peer has closed, and CloseStatus is known only after that
        // close was received, so this line must come first.
        Assert.Null(await other.Receive());
        Assert.Equal(status, other.Socket.CloseStatus);
        await Player.Ask("update_credit", Gold());
    }

    [Fact]
    public async Task Browsers_and_other_paths_get_no_socket()
    {
        // The header has to be set in prepare, because a client socket's options can't change once
        // it connects.
        await Assert.ThrowsAsync<WebSocketException>(() =>
            Connect(prepare: client => client.Socket.Options.SetRequestHeader("Origin", "https://example.com")));
        await Assert.ThrowsAsync<WebSocketException>(() => Connect(Server.Url + "other"));
    }

    [Fact]
    public async Task The_offers_pictures_are_served_and_no_other_file()
    {
        var conf = Player.Login["conf"]!;
        var shared = (string)conf["share_links"]!["more"]!;
        var walls = new[] { "fyber.png", "ironsource.png", "tapjoy.png" }.Select(name => shared + name);
        using var http = new HttpClient();

        foreach (var url in conf["app_promo_tasks"]!.AsArray().Select(task => (string)task!["icon"]!).Concat(walls))
            Assert.StartsWith("<svg", await http.GetStringAsync(url));
        // The encoded slash keeps "../" from being folded away by the client, so the server itself
        // has to reject the path.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(shared + "..%2FOperation.json")).StatusCode);
    }

    [Fact]
    public async Task A_stopped_server_closes_its_connections_and_resumes_on_the_same_port()
    {
        var url = Server.Url;
        await Player.Ask("update_credit", Gold());

        // Starts waiting before the stop, so the close reaches a pending read.
        var closed = Player.Receive();
        await Server.StopAsync();
        Assert.Null(await closed);
        Assert.Equal((4L, 4L, 0), (Server.Traffic.Received, Server.Traffic.Sent, Server.Traffic.Connections));
        await Assert.ThrowsAsync<WebSocketException>(() => Connect(url));

        await Server.ResumeAsync();
        Assert.Equal(Credits, (int)(await (await Connect(url)).LogIn()).Login["basic"]!["credit"]!);
    }

    [Fact]
    public async Task A_port_in_use_stops_the_start_plainly()
    {
        // The running test server already holds this port.
        var failure = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(Options with { Port = Server.Port }));

        Assert.Contains($"port {Server.Port}", failure.Message);
    }
}
