/*
 * Serves deliberately malformed configuration tables from a local server and checks what the game
 * makes of them. The theory starts the game twice on one device folder, so the same expectations
 * run first on fetched tables and then on the copy cached in that folder. Spoil damages the rows
 * before they are served, and Start checks the loaded values and the logged errors.
 */
using System.Text.Json.Nodes;
using Tallyon.Server;

namespace Tallyon.Game.Tests;

public sealed class TableValueTests
{
    const string DateLike = "2020-07-16T13:05:09";

    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("[1.5, 2, 3]")]
    [InlineData("""{"Decrease": 1}""")]
    public async Task Values_of_the_wrong_kind_take_defaults_and_text_stays_as_written_also_from_the_cache(string propLimits)
    {
        using var device = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(device.Path) with { AdjustTables = tables => Spoil(tables, propLimits) });

        // The order matters: the first start fills the folder with the cache that the second one
        // reads, hence true and then false.
        Assert.True(Start(server, device.Path));
        Assert.False(Start(server, device.Path));
    }

    /// <summary>Starts the game on the device, and tells whether it fetched the tables rather than reading its cached copy.</summary>
    static bool Start(LocalServer server, string folder) => Isolation.Run(() =>
    {
        using var game = GameDriver.Launch(new() { DataFolder = folder, SharedServer = server });
        game.UntilStarted();

        Assert.Equal([99, 99, 99], AppCommonVOStatic.PropUseDailyLimit);
        Assert.Equal([0, 999], MMGpCardConstVOStatic.rewardRange);
        Assert.Equal(0.5f, PpCardConstVOStatic.propUseCountRate["US"]);
        Assert.Equal(DateLike, AppCommonVOStatic.ShareContentBlackList);

        var task = DailyTask1VOModel.Instance.GetVO(0)!;
        // Only minCombo falls back to 0; the untouched reward of the same row keeps its 60, so one
        // bad cell does not discard its row.
        Assert.Equal((0, 60, DateLike), (task.minCombo, task.reward, task.content));
        Assert.All([1, 2], id => Assert.Empty(ComboVOModel.Instance.GetVO(id)!.weights));

        string[] named = ["AppCommon 12", "MMGpCardConst rewardRange", "PpCardConst 1", "DailyTask1", "Combo"];
        Assert.All(named, setting => Assert.Contains(game.Errors, line => line.Contains(setting)));
        // Eight cells are spoiled, yet five errors are expected: the two date-like texts are
        // valid, and the two Combo rows share one error.
        Assert.Equal(named.Length, game.Errors.Count);
        return game.Lines.Any(line => line.Message.Contains("[LoginCtrl]Update Config Succeed"));
    });

    static void Spoil(JsonObject tables, string propLimits)
    {
        // Single throws when an id is missing or doubled, so a changed table fails here and not in
        // a later assertion.
        JsonObject Row(string table, int id) => tables[table]!.AsArray().Single(row => (int)row!["id"]! == id)!.AsObject();

        Row("AppCommon", 12)["staticValue"] = JsonNode.Parse(propLimits);
        Row("AppCommon", 2)["staticValue"] = DateLike;
        Row("MMGpCardConst", 3)["staticValue"] = "[0, 999";
        Row("PpCardConst", 1)["staticValue"] = new JsonArray(1, 2);
        Row("DailyTask1", 0)["minCombo"] = "many";
        Row("DailyTask1", 0)["content"] = DateLike;
        Row("Combo", 1)["weights"] = null;
        Row("Combo", 2)["weights"] = new JsonObject { ["band"] = 1 };
    }
}
