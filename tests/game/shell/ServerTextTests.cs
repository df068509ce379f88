/*
 * Checks that a text shaped like a date passes through the game unchanged. A relay between the
 * game and a local server adds the text to the login reply, and the setAdConfig line in the log
 * shows what the host was given. A JSON reader that turned the text into a date could write it
 * back in another form.
 */
using System.Text.Json.Nodes;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class ServerTextTests
{
    const string DateLike = "2020-07-16T13:05:09";

    [Fact]
    public async Task Text_that_looks_like_a_date_reaches_the_host_as_the_server_sent_it()
    {
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(device.Path));

        Isolation.Run(() =>
        {
            using var relay = new HostileServer(server.Url) { Spoil = AddAdTerms };
            using var game = GameDriver.Launch(new() { RemoteServer = relay.Url });
            game.UntilReal(() => AppGlobal.IsGameStart, stepClock: true);
            game.UntilStarted();

            Assert.Contains(game.Lines, line => line.Message == $$"""[Host]setAdConfig({"until":"{{DateLike}}"})""");
        });
    }

    static string? AddAdTerms(string json)
    {
        // Gives null for anything but a login reply whose conf is an object.
        if (JsonNode.Parse(json) is not { } message || (string?)message["type"] != "S2C_reg_login" || message["data"]?["conf"] is not JsonObject conf)
            return null;
        conf["ads"] = new JsonObject { ["until"] = DateLike };
        return message.ToJsonString();
    }
}
