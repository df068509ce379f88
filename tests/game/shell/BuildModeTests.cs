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

        LogMgr.Instance.Dispose();
        Assert.Single(Directory.GetFiles(PathConst.LogDir, "*_Unhandled.log"));
        Assert.Contains("[INFO] (Log): [MainScene]ShowScene", File.ReadAllText(Directory.GetFiles(PathConst.LogDir, "*_Received.log")[0]));
    });

    [Theory]
    [InlineData("btn_positiveSmall", true)]
    [InlineData("btn_negative", false)]
    public void Outside_develop_mode_loading_waits_for_the_player_to_accept_an_update(string button, bool updates) => Isolation.Run(() =>
    {
        using var server = new TempFolder();
        AtomicFile.WriteText(server.Path + "/version.txt", "version=1.0.1");
        AtomicFile.WriteText(server.Path + "/www/android/abfiles.txt", $"art={MD5EncryptUtil.GetStringMD5("new")}=3");
        AtomicFile.WriteText(server.Path + "/www/android/art", "new");
        using var game = GameDriver.Launch();
        (AppConst.IsDevelopMode, AppConst.IsHotUpdateMode, NetConst.AssetsWebUrl) = (false, true, $"file://{server.Path}/");

        game.UntilOpen<CommonWindowUI>();
        game.Advance(2);
        Assert.False(AppGlobal.IsLoginSucceed);
        game.Tap(button);

        Assert.Equal(!updates, game.Engine.IsQuitRequested);
        if (updates)
            game.UntilStarted();
        Assert.Equal(updates, File.Exists(PathUtil.PlatformDataPath + "art"));
        Assert.Empty(game.Errors);
    });
}
