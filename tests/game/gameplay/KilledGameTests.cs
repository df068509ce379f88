using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class KilledGameTests
{
    [Fact]
    public async Task A_killed_game_starts_again_from_a_board_no_older_than_one_save_period()
    {
        using var serverFolder = new TempFolder();
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        string folder = device.Path;

        var saved = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { SharedServer = server, DataFolder = folder });
            game.StartGame(GameDriver.QuietBoard, health: 3);
            game.TapBlock(0, 0);
            game.UntilBoardTakesTaps();
            game.Advance(PreferencesConst.AutoDelaySaveTimeInterval);
            var board = (game.BoardText, game.Standing);

            // The kill comes within the next period, so that the last tap is the one to be lost; the server goes first,
            // so that nothing that the closing steps send can reach it.
            game.TapBlock(2, 0);
            game.UntilBoardTakesTaps();
            game.StopServer();
            return board;
        });

        await server.ResumeAsync();
        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { SharedServer = server, DataFolder = folder, Seed = 2 });
            game.EnterGame();
            game.Answer("YES");
            game.UntilBoardTakesTaps();
            Assert.Equal(saved, (game.BoardText, game.Standing));
            Assert.Equal("5 5 1 2 3", game.BoardText.Split(" / ")[^1]);
        });
    }
}
