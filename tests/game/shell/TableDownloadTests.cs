/*
 * Checks where the game takes its tables from: a download, its cache or the packaged copy. The
 * local server alters one value through Change, so RevivalDailyLimit equals ChangedLimit only if
 * the server's tables are in use. StartFetches runs one start and tells from the log whether it
 * fetched them. The secure cases reach the other way of fetching by overwriting the socket address
 * as the connection starts.
 */
using System.Text.Json.Nodes;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class TableDownloadTests
{
    const int ChangedLimit = 7;

    [Theory]
    [InlineData(false, "[LoginCtrl]Update Config Succeed")]
    [InlineData(true, "[LoginCtrl]Update WssGameConfig Succeed")]
    public async Task Changed_tables_are_fetched_once_and_again_when_the_cache_is_damaged(bool secure, string fetchedLine)
    {
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(device.Path) with { AdjustTables = Change });

        Assert.True(StartFetches(server, device.Path, secure, fetchedLine));
        // The second start finds the tables in the folder and must not fetch again, though it
        // still has to see the changed limit.
        Assert.False(StartFetches(server, device.Path, secure, fetchedLine));

        // Cutting each file to its first 1000 characters leaves a cache that is present but
        // incomplete, so its mere existence must not satisfy the game. A file shorter than that
        // would make the slice throw.
        foreach (string cache in Directory.GetFiles(Path.Combine(device.Path, "Data", "Config")))
            File.WriteAllText(cache, File.ReadAllText(cache)[..1000]);
        Assert.True(StartFetches(server, device.Path, secure, fetchedLine));
    }

    [Theory]
    [InlineData(false, "http://127.0.0.1:1/tables/missing.json")]
    [InlineData(false, "http://127.0.0.1:1/..\\..\\escape.json")]
    [InlineData(false, null)]
    [InlineData(true, "/../../escape")]
    [InlineData(true, null)]
    public void Tables_that_cannot_be_had_leave_the_packaged_ones_in_use(bool secure, string? name) => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch();
        if (secure)
            AppDispatcher.Instance.AddListener(AppMsg.WebSocketServer_ConnectStart, _ => NetConst.WebSocketUrl = "wss://localhost/");
        // Waits for the login reply to be queued and changes it before the game handles it, so
        // this must come before UntilStarted.
        game.TamperWithLogin(reply =>
        {
            if (secure)
                reply.data.game_settings_info!.hash = name;
            else
                reply.data.game_settings_url = name;
        });
        game.UntilStarted();

        Assert.NotEmpty(ComboVOModel.Instance.GetList());
        // No table file may be left in the data folder after a failed fetch; the operation config
        // is the only .bytes file expected there.
        Assert.Equal(["OperationConfig.bytes"], Directory.GetFiles(Application.DataFolder, "*.bytes", SearchOption.AllDirectories).Select(Path.GetFileName));
    });

    [Fact]
    public async Task Tables_are_fetched_from_web_addresses_only()
    {
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(device.Path) with { AdjustTables = Change });
        string copy = Path.Combine(device.Path, "tables.bytes");

        Isolation.Run(() =>
        {
            using var game = GameDriver.Launch(new() { SharedServer = server });
            game.TamperWithLogin(reply =>
            {
                // The copy holds the very tables that the server offers, so only the file address
                // can be the reason for refusing them. The callback is synchronous, hence the
                // blocking Result.
                using var web = new HttpClient();
                File.WriteAllText(copy, web.GetStringAsync(reply.data.game_settings_url).Result);
                reply.data.game_settings_url = new Uri(copy).AbsoluteUri;
            });
            game.UntilStarted();

            Assert.NotEqual(ChangedLimit, AppCommonVOStatic.RevivalDailyLimit);
            Assert.Contains(game.Errors, line => line.StartsWith("[HttpMgr]file://") && line.EndsWith("not a web address"));
        });
    }

    /// <summary>
    /// The limit must be the changed one whether or not a fetch took place, so false means that the
    /// cache supplied the tables.
    /// </summary>
    static bool StartFetches(LocalServer server, string folder, bool secure, string fetchedLine) => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch(new() { DataFolder = folder, SharedServer = server });

        // No test machine trusts a certificate of ours, so the login is told that its plain socket is a secure one.
        if (secure)
            AppDispatcher.Instance.AddListener(AppMsg.WebSocketServer_ConnectStart, _ => NetConst.WebSocketUrl = "wss://localhost/");
        game.UntilStarted();

        Assert.Equal(ChangedLimit, AppCommonVOStatic.RevivalDailyLimit);
        Assert.NotNull(CommonGlobal.Instance.conf?.lucky_spin);
        Assert.Empty(game.Errors);
        return game.Lines.Any(line => line.Message.Contains(fetchedLine));
    });

    /// <summary>
    /// Single throws unless exactly one row has id 11, so a change to the shipped table shows up
    /// here.
    /// </summary>
    static void Change(JsonObject tables) => tables["AppCommon"]!.AsArray().Single(row => (int)row!["id"]! == 11)!["staticValue"] = ChangedLimit;
}
