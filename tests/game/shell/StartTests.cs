/*
 * Starts the game three times on one data folder: at first, an hour later and a day later. Each
 * start has its own Isolation.Run, so what carries over must come from the folder or the server's
 * stored data, not from statics. The record must survive each time, while the new-day message
 * comes only on the first and third starts.
 */
namespace Tallyon.Game.Tests;

public sealed class StartTests
{
    [Fact]
    public void A_player_comes_back_to_the_saved_record_and_only_a_new_server_day_is_announced()
    {
        using var device = new TempFolder();

        string player = Isolation.Run(() =>
        {
            using var game = StartCountingNewDays(new() { DataFolder = device.Path }, expected: 1);
            Assert.True(MmGlobalCtrl.instance.IsNewUser);
            Assert.DoesNotContain(game.Lines, line => line.Message.Contains(game.PlayerId));
            PreferencesMgr.Instance.Max_score = 1234;
            PreferencesMgr.Instance.TodayHasBackToMainUI = true;
            return game.PlayerId;
        });

        Isolation.Run(() =>
        {
            using var game = StartCountingNewDays(new() { DataFolder = device.Path, Later = TimeSpan.FromHours(1) }, expected: 0);
            var record = PreferencesMgr.Instance;
            Assert.Equal((player, 1234, 2, true), (game.PlayerId, record.Max_score, record.LoginGameTodayTimes, record.TodayHasBackToMainUI));
            Assert.False(MmGlobalCtrl.instance.IsNewUser);
            Assert.NotNull(CommonGlobal.Instance.conf?.lucky_spin);
            Assert.DoesNotContain(game.Lines, line => line.Message.Contains(player));
        });

        Isolation.Run(() =>
        {
            using var game = StartCountingNewDays(new() { DataFolder = device.Path, Later = TimeSpan.FromDays(1) }, expected: 1);
            var record = PreferencesMgr.Instance;
            // The total of starts goes on to 3, whereas the values kept for one day begin again:
            // the login count is 1, not 3, and the flag set in the first run is cleared.
            Assert.Equal((3, 1, false), (record.GameStartCount, record.LoginGameTodayTimes, record.TodayHasBackToMainUI));
        });
    }

    static GameDriver StartCountingNewDays(GameSetup setup, int expected)
    {
        var game = GameDriver.Launch(setup);
        int newDays = 0;
        // The listener goes in after the launch and before UntilStarted, because the announcement
        // comes while the game starts. The caller owns the returned game and disposes of it.
        CtrlDispatcher.Instance.AddListener(CtrlMsg.ServerNewDays, _ => newDays++);
        game.UntilStarted();
        Assert.Equal(expected, newDays);
        Assert.Empty(game.Errors);
        return game;
    }
}
