/*
 * Checks relations between the game's content tables that the code relies on but no single table
 * can express. Tables are read by name as JSON rows through Table, and single values through
 * Setting. A failure here means that a change to the data has broken such a relation, for instance
 * a limit raised in one table and not in another.
 */
using static Tallyon.Server.Tests.ServerTest;

namespace Tallyon.Server.Tests;

/// <summary>What the game takes for granted about its tables, for whoever tunes them.</summary>
public class GameDataTests
{
    [Fact]
    public void The_packaged_file_holds_every_table()
    {
        var text = File.ReadAllText(Path.Combine(ContentFolder, "Config", "20200716164905.bytes"));
        var tables = JsonNode.Parse(Client.Decipher(Convert.FromBase64String(text)))!.AsObject();

        // The comparison below visits only the tables present in the package, so the fixed count
        // is what catches a missing one. It has to change when a table is added.
        Assert.Equal(17, tables.Count);
        Assert.All(tables, table => Assert.True(JsonNode.DeepEquals(Table(table.Key), table.Value), table.Key));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_table_set_has_a_prop_chest_and_tasks_whose_ids_are_their_positions(int set)
    {
        // A row with zero weight can never be drawn, so only rows that have a chance count as
        // props.
        var props = Table($"RandomChest{set}").Where(row => (int)row!["type"]! == 2 && (int)row["weight"]! > 0).ToList();
        var pictures = props.Select(row => ((string)row!["iconUrl"]!).Replace("ui://", "../UI/") + ".svg");

        Assert.NotEmpty(props);
        Assert.All(pictures, picture => Assert.True(File.Exists(Path.Combine(ContentFolder, picture)), picture));
        // Ids must run 0, 1, 2 and so on in row order. The length is taken from the first set for
        // both, so the second must have as many tasks.
        Assert.Equal(Enumerable.Range(0, Table("DailyTask1").Count), Table($"DailyTask{set}").Select(row => (int)row!["id"]!));
    }

    [Fact]
    public void Every_balance_has_a_row_and_every_card_can_be_reached_from_anywhere()
    {
        var max = (decimal)Setting("MMGpCardConst", 1).Value;

        // The last row has to reach the highest balance, or a balance near the maximum would have
        // no row.
        Assert.True((decimal)Table("GpCard")[^1]!["level"]! >= max);
        Assert.All(Table("PpCard"), card =>
        {
            Assert.Contains("ALL", card!["redeemCountries"]!.AsArray().GetValues<string>());
            Assert.True((decimal)card["reward"]! <= max);
        });
    }

    [Fact]
    public void No_goal_can_be_mistaken_for_a_draw()
    {
        // The second number of the range is its upper end. Every goal lies strictly above the
        // largest of these, so an amount alone tells the two apart.
        var largestDraw = Table("GpCard").Max(row => (decimal)row!["rewardRange"]![1]!);

        Assert.All(Table("LongTermReward"), goal => Assert.True((decimal)goal!["reward"]! > largestDraw));
    }

    [Fact]
    public void Long_chains_get_rarer_as_the_score_rises()
    {
        var rows = Table("Combo").Select(row => (Length: (int)row!["id"]!, Weights: row["weights"]!.AsArray().GetValues<int>().ToArray())).ToList();
        // The weight of chains of five or more as a share of the weight of all rows but the first,
        // within one score band.
        double LongShare(int band) =>
            (double)rows.Where(row => row.Length >= 5).Sum(row => row.Weights[band]) / rows.Skip(1).Sum(row => row.Weights[band]);

        var shares = Enumerable.Range(0, rows[0].Weights.Length).Select(LongShare).ToList();

        // Compared with its own sorted copy, so the shares may stay level from one band to the
        // next but may not rise.
        Assert.Equal(shares.OrderDescending(), shares);
        Assert.True(shares[^1] > 0);
    }
}
