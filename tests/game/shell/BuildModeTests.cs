/*
 * Looks at what depends on the build mode: log files in debug builds, and the update offered while
 * loading outside develop mode. The log tests compare the files in the device folder, across two
 * starts for the cleanup. The update test serves a small package from a temporary folder through a
 * file address and answers the prompt both ways.
 */
namespace Tallyon.Game.Tests;

public sealed class BuildModeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_debug_build_writes_log_files_and_neither_shows_an_overlay(bool debug) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Debug = debug });

        Assert.Empty(AssistDebugMgr.Instance.Transform.Children);
        Assert.Null(CrashReporter.Current.AppId);
        Assert.Equal(debug, Directory.Exists(PathConst.LogDir));
        if (!debug)
            return;

        // The log manager is disposed before its files are read.
        LogMgr.Instance.Dispose();
        Assert.Single(Directory.GetFiles(PathConst.LogDir, "*_Unhandled.log"));
        Assert.Contains("[INFO] (Log): [MainScene]ShowScene", File.ReadAllText(Directory.GetFiles(PathConst.LogDir, "*_Received.log")[0]));
    });

    [Fact]
    public void A_debug_start_removes_the_log_files_of_earlier_starts_and_nothing_else()
    {
        using var device = new TempFolder();
        string folder = Path.Combine(device.Path, "Log");
        // One file lies in the log folder under another kind of name, the other has a log's name
        // but lies in a subfolder. The cleanup must spare both.
        string[] own = [Path.Combine(folder, "notes.txt"), Path.Combine(folder, "kept", "2026-01-01 00.00.00_Received.log")];
        foreach (string file in own)
            AtomicFile.WriteText(file, "the player's own");

        string[] Start(int day) => Isolation.Run<string[]>(() =>
        {
            // The names are collected before the game is disposed, and from the top folder only,
            // so the kept log is not counted among the two.
            using (GameDriver.Start(new() { Debug = true, DataFolder = device.Path, Later = TimeSpan.FromDays(day) }))
                return [.. Directory.GetFiles(folder, "*.log").Select(file => Path.GetFileName(file)).Order()];
        });

        string[] first = Start(0);
        string[] second = Start(1);

        Assert.Equal(2, first.Length);
        Assert.Equal(2, second.Length);
        Assert.Empty(first.Intersect(second));
        Assert.All(own, file => Assert.Equal("the player's own", File.ReadAllText(file)));
    }

    [Theory]
    [InlineData("btn_positiveSmall", true)]
    [InlineData("btn_negative", false)]
    public void Outside_develop_mode_loading_waits_for_the_player_to_accept_an_update(string button, bool updates) => Isolation.Run(() =>
    {
        using var server = new TempFolder();
        AtomicFile.WriteText(server.Path + "/version.txt", "version=1.0.1");
        AtomicFile.WriteText(server.Path + "/www/android/abfiles.txt", $"art={MD5EncryptUtil.GetStringMD5("new")}=3");
        AtomicFile.WriteText(server.Path + "/www/android/art", "new");
        // Launch returns before loading is done, so the modes and the address can still be set
        // ahead of the update check.
        using var game = GameDriver.Launch();
        (AppConst.IsDevelopMode, AppConst.IsHotUpdateMode, NetConst.AssetsWebUrl) = (false, true, $"file://{server.Path}/");

        game.UntilOpen<CommonWindowUI>();
        game.Advance(2);
        // Two seconds on, the login has still not happened, so loading really is held by the
        // question.
        Assert.False(AppGlobal.IsLoginSucceed);
        game.Tap(button);

        // Declining asks the engine to quit and fetches nothing; accepting lets the start finish
        // with the new file in place.
        Assert.Equal(!updates, game.Engine.IsQuitRequested);
        if (updates)
            game.UntilStarted();
        Assert.Equal(updates, File.Exists(PathUtil.PlatformDataPath + "art"));
        Assert.Empty(game.Errors);
    });
}
