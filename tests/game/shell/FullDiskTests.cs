using ProjectApp.Protocol;
using Tallyon.Server;
using static Tallyon.Game.Tests.Boards;

namespace Tallyon.Game.Tests;

public sealed class FullDiskTests
{
    /// <summary>
    /// The disk fills under a game: a coin flies and a gift card is collected. The player is told at once, the console
    /// says why, and nothing is stored; once there is room again, both are booked with the board, and a second start
    /// finds them.
    /// </summary>
    [SmallDiskFact]
    public void What_is_earned_on_a_full_disk_is_booked_once_it_has_room()
    {
        using var disk = SmallDisk.Mount();
        var setup = new GameSetup { DataFolder = disk.Path };

        (string Board, Balances Balances) saved = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(setup);
            game.StartGame(Corner("1g / 3g 3 2"));
            game.SpendDailyTasks();
            game.PlanChains(0);
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);
            var before = game.Balances;
            string? savedBoard = game.Server.Players.RecordOf(game.PlayerId);

            disk.Fill();
            game.Play(2, 0);
            MMGlobal.BuildCongratulation("5").WithGpCard(force: true, video: false).Show();
            decimal won = decimal.Parse(game.UntilOpen<CommonCongratulationUI>().text_reward.Text!);
            game.CollectPopup();
            game.Advance(1);

            Assert.Contains(SaveRefusal.DiskFull, game.Host.ToastTexts);
            Assert.Contains(game.Errors, line => line.StartsWith(SaveRefusal.DiskFull + " (" + disk.Path, StringComparison.Ordinal));
            Assert.Equal((before, savedBoard), (game.Balances, game.Server.Players.RecordOf(game.PlayerId)));

            disk.Free();
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval + 1);
            var after = game.Balances;
            Assert.Equal(before.Credits + AppCommonVOStatic.EachFlyGoldReward, after.Credits);
            Assert.InRange(after.GiftCard, before.GiftCard + won - 0.006m, before.GiftCard + won + 0.006m);
            return (game.BoardText, after);
        });

        StartsAgainAs(setup, saved);
    }

    /// <summary>
    /// The game is closed before the disk has room, at once with its coin still in the air or once the player has been told:
    /// the move and the coin are lost, and the console says why, but a second start finds the board and the balance as
    /// they were before the move, the coin still on its block.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(0, new[] { SaveRefusal.DiskFull + " (" })]
    [InlineData(2, new[] { SaveRefusal.DiskFull + " (", "[PreferencesMgr]The game ends before the server could save" })]
    public void A_quit_on_a_full_disk_leaves_the_game_as_it_was_stored_and_says_so(double secondsBeforeQuit, string[] errors)
    {
        using var disk = SmallDisk.Mount();
        var setup = new GameSetup { DataFolder = disk.Path };

        (string Board, Balances Balances) stored = Isolation.Run(() =>
        {
            var game = GameDriver.Start(setup);
            game.StartGame(Corner("1g / 3g 3 2"));
            game.SpendDailyTasks();
            game.PlanChains(0);
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);
            (string, Balances) stored = (game.BoardText, game.Balances);

            disk.Fill();
            game.Play(2, 0);
            game.Advance(secondsBeforeQuit);
            game.Dispose();
            Assert.All(errors, error => Assert.Contains(game.Errors, line => line.StartsWith(error, StringComparison.Ordinal)));
            return stored;
        });

        disk.Free();
        StartsAgainAs(setup, stored);
    }

    [SmallDiskFact]
    public void A_debug_build_tells_once_that_its_log_files_cannot_be_written() => Isolation.Run(() =>
    {
        using var disk = SmallDisk.Mount();
        using var game = GameDriver.Start(new GameSetup { DataFolder = disk.Path, Debug = true });

        disk.Fill();
        for (int i = 0; i < 64; i++)
            LogUtil.Log(new string('-', 1024));
        game.Advance(1);
        Assert.Single(game.Errors, line => line.StartsWith("[LogMgr]The log files cannot be written", StringComparison.Ordinal));
    });

    /// <summary>A database that cannot be changed is no lost connection, and the page says what is wrong.</summary>
    [SmallDiskFact]
    public void A_database_that_cannot_be_changed_is_told_as_such()
    {
        using var disk = SmallDisk.Mount();
        var setup = new GameSetup { DataFolder = disk.Path };
        Isolation.Run(() => GameDriver.Start(setup).Dispose());
        string database = Path.Combine(disk.Path, "server.db");
        SmallDisk.Lock(database);

        Isolation.Run(() =>
        {
            using var game = GameDriver.Launch(setup with { Seed = 2 });
            var page = game.UntilOpen<ReconnectUI>();
            Assert.Equal(
                ("Saving", SaveRefusal.FolderNotWritable, SaveRefusal.Remedy(SaveRefusal.FolderNotWritable)),
                (page.ui.com_windowBg.Title, page.ui.career.Text, page.ui.text_reconnectStatus.Text));
            Assert.Empty(LookFloors.UnderTheFloors());
            Assert.Contains(game.Errors, line => line.StartsWith(SaveRefusal.FolderNotWritable + " (", StringComparison.Ordinal));

            // A connection lost after it is told as a lost connection again, on the page that is still open.
            game.StopServer();
            game.Tap(page.ui.btn_retry);
            game.Until(() => page.ui.com_windowBg.Title == "Connection");
            Assert.Equal(("Can't reach the server", page), (page.ui.career.Text, game.Page<ReconnectUI>()));
            game.ResumeServer();

            // Once the file may be written again, the same button lets the player in.
            SmallDisk.Release(database);
            game.Tap(page.ui.btn_retry);
            game.UntilStarted();
            Assert.False(game.IsOpen<ReconnectUI>());
        });
    }

    /// <summary>A second start on the same folder continues the saved game with these balances and this board.</summary>
    static void StartsAgainAs(GameSetup setup, (string Board, Balances Balances) stored) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(setup with { Seed = 2 });
        Assert.Equal(stored.Balances, game.Balances);
        game.EnterGame();
        game.Answer("YES");
        game.UntilBoardTakesTaps();
        Assert.Equal(stored.Board, game.BoardText);
        Assert.Empty(game.Errors);
    });
}
