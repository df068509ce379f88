/*
 * Checks how the game gets, keeps and regains its server connection: updates announced at login,
 * idle and absent servers, replies it cannot use, and usage counted offline. Each run of the game
 * happens inside Isolation.Run, with a GameDriver that moves the game's clock through Advance and
 * Until. The server's limits run on real time, so tests that must outlast one call WaitReal
 * instead. Most outcomes are read from AppGlobal.IsLoginSucceed together with whether ReconnectUI
 * is open.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class ConnectionTests
{
    [Fact]
    public void An_optional_update_can_be_put_off() => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch(new() { Operation = terms => terms with { Update = new AppUpdate(Forced: false, "2.0.0") } });
        game.UntilOpen<UpdataUI>();
        game.Advance(8);
        // Eight seconds on the game's clock bring no login while the page is open: the optional
        // update holds it back until the player closes the page.
        Assert.False(AppGlobal.IsLoginSucceed);

        game.Tap("com_gameUpdate/btn_close");
        game.UntilStarted();
        Assert.False(game.IsOpen<ReconnectUI>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_forced_update_offers_only_the_update_and_stays_past_the_time_given_to_log_in() => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch(new()
        {
            Operation = terms => terms with { Update = new AppUpdate(Forced: true, "2.0.0") },
            ServerOptions = options => options with { LoginTime = TimeSpan.FromSeconds(1) },
        });
        Assert.False(game.UntilOpen<UpdataUI>().ui.btn_close.Visible);
        game.Advance(8);
        // Advance moved only the game's clock. The server counts its one-second LoginTime in real
        // time, so 2.5 real seconds are needed to pass it.
        WaitReal(game, seconds: 2.5);
        Assert.Equal((WSNetState.MustUpdate, false), (WSNetMgr.Instance.state, game.IsOpen<ReconnectUI>()));

        game.Tap("com_gameUpdate/btn_update");
        Assert.True(game.Engine.IsQuitRequested);
        Assert.False(AppGlobal.IsLoginSucceed);
    });

    [Fact]
    public void A_forced_update_announced_at_a_relogin_stands_above_an_engine_native_page() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.GrantDollars(200);
        game.Tap("com_gpCard");
        game.UntilNative<Mm.Scripts.UI.PpCard.PpCardRedeemPrefab>();

        game.StopServer();
        // The terms change while the server is stopped, so the game has already logged in under
        // the old ones and meets the forced update only when it logs in again.
        game.Server.Operation = game.Server.Operation with { Update = new AppUpdate(Forced: true, "2.0.0") };
        game.ResumeServer();
        game.UntilOpen<UpdataUI>(seconds: 30);
        game.UntilClosed<ReconnectUI>();
        game.Step(3);

        game.Tap("com_gameUpdate/btn_update");
        Assert.True(game.Engine.IsQuitRequested);
    });

    [Fact]
    public void A_paused_game_keeps_its_connection_past_the_idle_limit() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { ServerOptions = options => options with { IdleLimit = TimeSpan.FromSeconds(6) } });
        PreferencesMgr.Instance.Max_score = 4321;
        game.Engine.Pause(game);
        // Ten real seconds outlast the six-second IdleLimit. The score set just before the pause
        // must still reach the server's record, over a connection that was never refused.
        WaitReal(game, seconds: 10);
        game.Engine.Resume(game);
        game.Step();

        Assert.True(AppGlobal.IsLoginSucceed);
        Assert.False(game.IsOpen<ReconnectUI>());
        Assert.Contains("\"max_score\":4321", game.Server.Players.RecordOf(game.PlayerId));
        Assert.Empty(game.Server.Refusals.Items);
    });

    [Fact]
    public void Changes_made_while_the_server_is_away_arrive_after_the_delay_that_it_imposes() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { ReloginDelaySeconds = 15 } });
        game.StopServer();
        game.UntilOpen<ReconnectUI>();
        PreferencesMgr.Instance.Max_score = 4321;
        game.Advance(7);

        game.ResumeServer();
        // The page has to count the imposed 15 seconds down to 3 before the test goes on. The page
        // then gets 4 seconds to close, one more than it shows as left.
        game.Until(() => game.Page<ReconnectUI>()!.ui.text_time is { Alpha: 1, Text: "Please wait 3s..." });
        Assert.Equal("Status :LoginFailed_MustDelay", game.Page<ReconnectUI>()!.ui.text_status.Text);
        game.UntilClosed<ReconnectUI>(seconds: 4);

        Assert.Contains("\"max_score\":4321", game.Server.Players.RecordOf(game.PlayerId));
        // Logging in again after a lost connection does not count as another start of the game.
        Assert.Equal(1, PreferencesMgr.Instance.GameStartCount);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_is_absent_or_not_trusted_gives_the_reconnect_page(bool untrusted) => Isolation.Run(() =>
    {
        using var certificate = untrusted ? SelfSigned() : null;
        // False points the game at port 1, where no server is expected to listen. True leaves
        // RemoteServer null, so the driver's own server is used, with the self-signed certificate.
        using var game = GameDriver.Launch(new()
        {
            RemoteServer = untrusted ? null : new Uri("ws://127.0.0.1:1/8006/"),
            ServerOptions = options => options with { Certificate = certificate },
        });

        game.Tap("com_retry/btn_retry");
        game.Advance(7);
        Assert.True(game.IsOpen<ReconnectUI>());
        Assert.False(game.IsOpen<GameLoadingUI>());
        Assert.False(AppGlobal.IsLoginSucceed);
    });

    [Fact]
    public void A_server_that_takes_the_connection_and_never_answers_is_given_up_and_tried_again() => Isolation.Run(() =>
    {
        // Port 0 lets the system pick a free port, which is read back from LocalEndpoint below.
        // The system completes TCP connections for a listener by itself, so the game connects but
        // gets no answer to its WebSocket handshake.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        List<Socket> held = [];
        // Takes in what has connected since the last call and returns the total so far. The
        // sockets stay open in the list, since closing one would end the attempt by a lost
        // connection instead of by silence.
        int Attempts()
        {
            while (silent.Pending())
                held.Add(silent.AcceptSocket());
            return held.Count;
        }

        try
        {
            using var game = GameDriver.Launch(new() { RemoteServer = new Uri($"ws://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/8006/") });

            // Without a time-out the first attempt would last for good, and each frame would wait for it.
            var spent = Stopwatch.StartNew();
            game.Until(() => Attempts() >= 2 || spent.Elapsed > TimeSpan.FromSeconds(40), seconds: 60);
            Assert.Equal(2, Attempts());
            Assert.True(game.IsOpen<ReconnectUI>());
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its sockets and
            // the listener are.
            held.ForEach(socket => socket.Dispose());
            silent.Stop();
        }
    });

    [Theory]
    [InlineData("error without data", false)]
    [InlineData("no balances", false)]
    [InlineData("error with data", true)]
    [InlineData("no record", true)]
    public void A_login_reply_counts_only_if_it_can_be_used(string flaw, bool usable) => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch();
        game.TamperWithLogin(reply =>
        {
            // Both "error" cases set err, but only the one that also loses its data is unusable:
            // an error text alone does not stop the login.
            reply.err = flaw.StartsWith("error") ? "Something new" : null;
            if (flaw == "error without data")
                reply.data = null!;
            else if (flaw == "no balances")
                reply.data.basic = null;
            else if (flaw == "no record")
                reply.data.preferences = null;
        });
        game.Advance(1);
        Assert.Equal((usable, !usable), (AppGlobal.IsLoginSucceed, game.IsOpen<ReconnectUI>()));

        if (!usable)
            game.Tap("com_retry/btn_retry");
        game.UntilStarted();
        Assert.DoesNotContain(game.Lines, line => line.Level == LogLevel.Exception);
    });

    [Fact]
    public void Usage_collected_offline_is_added_to_that_of_the_next_run()
    {
        using var device = new TempFolder();
        // Only the data folder links the runs, as each is isolated. Two offline runs with one
        // event each, plus one event in the connected run, give the "times":3 expected below.
        for (int run = 0; run < 2; run++)
        {
            Isolation.Run(() =>
            {
                using var game = GameDriver.Launch(new() { DataFolder = device.Path, RemoteServer = new Uri("ws://127.0.0.1:1/") });
                UserSessionCtrl.Instance.StatisticEvent("probe");
            });
        }

        Isolation.Run(() =>
        {
            using var game = GameDriver.Launch(new() { DataFolder = device.Path, Debug = true });
            UserSessionCtrl.Instance.StatisticEvent("probe");
            game.UntilStarted();
            Assert.Contains(game.Lines, line => line.Message.Contains("""{"e":"probe","times":3}"""));
        });
    }

    /// <summary>Runs frames on a clock that stands still, while the server's own timers go on.</summary>
    static void WaitReal(GameDriver game, double seconds)
    {
        var spent = Stopwatch.StartNew();
        game.UntilReal(() => spent.Elapsed > TimeSpan.FromSeconds(seconds));
    }

    static X509Certificate2 SelfSigned()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Valid from 1970 to 2070, so the certificate is refused for its missing trusted issuer
        // and not for its dates.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(100));
        // The export and reload give a certificate that carries its own private key, which stays
        // usable after key and certificate are disposed here. The caller disposes the result.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }
}
