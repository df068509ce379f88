/*
 * Checks the layer between the game and its host in both directions. Operations on Channel.Current
 * are compared with the calls that TestHost records, and callbacks sent through HostBridge are
 * followed to listeners on ChannelDispatcher. The tests also cover the settings chosen at startup,
 * the masking of ids and tokens in the log, and a BaseChannel that works without a host.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class ChannelTests
{
    [Theory]
    [InlineData(true, 10, "/assets/debug/", true)]
    [InlineData(false, 50, "/assets/release/", false)]
    public void The_hosts_debug_flag_chooses_the_channel(
        bool debug, int circles, string assets, bool logsTraffic) => Isolation.Run(() =>
    {
        // The answer is given to the host before Start, since the assertions read what startup
        // made of it.
        using var run = TestApp.Start(new TestHost { Answers = { ["test_debug"] = debug } });

        Assert.Equal((debug, circles), (AppConst.IsDebugVersion, EngineLauncher.Reporter!.CirclesToOpen));
        Assert.EndsWith(assets, NetConst.AssetsWebUrl);
        Assert.Equal(logsTraffic, WSNetMgr.Instance.IsDisplayLog());
    });

    [Fact]
    public void Operations_reach_the_host_under_its_own_names_and_argument_kinds() => Isolation.Run(() =>
    {
        var host = new TestHost { Answers = { ["test_pg"] = "com.example.other.dev" } };
        using var run = TestApp.Start(host);
        // Startup makes host calls of its own; clearing them leaves the list to the operations
        // below.
        host.Calls.Clear();
        var channel = Channel.Current;

        channel.showCenterBannerAdView();
        channel.clickInAppBuyBtn("gems");
        channel.rate();
        channel.showVideoAd("INDEX_REWARD", 3);
        channel.vibrate(50, 128);
        channel.onEventValue("time", 4, isLog: false);
        channel.onFBEvent("spent", 1.5, "{}");
        channel.setAdConfig("");

        // Eight operations make seven calls, as an empty ad config is not passed on. The 3 of
        // showVideoAd and the isLog flag do not reach the host either, and vibrate sends its
        // duration as Int64 but its strength as Int32.
        Assert.Equal(
        [
            "test_showCenterBannerAd()", "test_clickInAppBtn(String gems)", "test_openAppInGooglePlay()",
            "test_showVideoAd(String INDEX_REWARD)", "test_vibrate(Int64 50, Int32 128)", "test_onEventValue(String time, Int32 4)",
            "test_onFBEvent(String spent, Double 1.5, String {})",
        ], host.Calls);
        // The package name stays as it is although the host answers test_pg with another one.
        Assert.Equal("com.example.testgame", channel.pg);
    });

    /// <summary>
    /// The argument decides the payload: " True " is trimmed and read as a bool, an empty text
    /// becomes null and other text passes unchanged. For the network status, "false" picks the
    /// message instead, whose payload is then true.
    /// </summary>
    [Theory]
    [InlineData("shareSuccess", " True ", ChannelRawMsg.ShareSuccess, true)]
    [InlineData("networkStatusChanged", "false", ChannelRawMsg.NetworkStatusChanged_False, true)]
    [InlineData("sendAdwords", "", ChannelRawMsg.SendAdwords, null)]
    [InlineData("onVideoAdRewarded", "ads", ChannelRawMsg.OnVideoAdRewarded, "ads")]
    public void The_hosts_callbacks_become_messages(
        string callback, string argument, uint message, object? payload) => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        List<object?> heard = [];
        ChannelDispatcher.Instance.AddListener(message, heard.Add);

        HostBridge.SendMessage("[Channel]", callback, argument);
        run.Step(2);

        // Comparing the whole list also proves that the message was delivered just once.
        Assert.Equal([payload], heard);
    });

    [Fact]
    public void User_ids_and_tokens_stay_out_of_the_log_but_reach_their_receivers() => Isolation.Run(() =>
    {
        var host = new TestHost();
        using var run = TestApp.Start(host);
        object? login = null;
        ChannelDispatcher.Instance.AddListener(ChannelRawMsg.OnLoginBindToken, info => login = info);
        run.Lines.Clear();

        Channel.Current.sendUID("secret");
        Channel.Current.onProfileSignIn("secret");
        Channel.Current.GetCBApi().onFirebaseToken("secret");
        Channel.Current.GetCBApi().onLoginBindToken("""{"firebase_token":"secret"}""");
        // From here on a BaseChannel answers, so the last two calls check that it masks its log
        // lines too.
        Channel.Init(new BaseChannel());
        Channel.Current.sendUID("secret");
        Channel.Current.onProfileSignIn("secret");
        run.Step();

        // Six calls carry the secret, two of them after the switch of channel, and each accounts
        // for one masked line.
        Assert.Equal(6, run.Lines.Count(line => line.Message.Contains("***")));
        Assert.DoesNotContain(run.Lines, line => line.Message.Contains("secret"));
        Assert.Contains("test_sendUID(String secret)", host.Calls);
        Assert.Contains("secret", (string)login!);
    });

    [Fact]
    public void Without_a_host_the_device_id_lasts_and_a_video_is_rewarded() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        Channel.Init(new BaseChannel());
        object? rewarded = null;
        ChannelDispatcher.Instance.AddListener(ChannelRawMsg.OnVideoAdRewarded, placement => rewarded = placement);
        // The id is read now and again at the end; a channel that made a new one at each read
        // would fail the comparison.
        string aid = Channel.Current.aid;

        Channel.Current.showVideoAd("INDEX_REWARD", 0);
        run.Advance(2);

        Assert.Equal((aid, "INDEX_REWARD"), (Channel.Current.aid, rewarded));
    });
}
