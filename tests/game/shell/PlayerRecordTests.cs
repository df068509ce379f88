/*
 * Checks the player record in both directions: how changes in the game reach the server, and how a
 * server message changes the game. The first test counts saves by the rise of Data_ver and reads
 * the copy that the server stored. The second feeds S2C_info messages straight into WSNetMgr and
 * compares the balances after each step.
 */
namespace Tallyon.Game.Tests;

public sealed class PlayerRecordTests
{
    [Fact]
    public void Changes_go_out_in_batches_and_at_once_on_a_pause() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var record = PreferencesMgr.Instance;
        game.Advance(6);
        long version = record.Data_ver;

        // Writing back the value that is already there must not lead to a save, so the version
        // stays as it was.
        record.Exp = record.Exp;
        game.Advance(6);
        Assert.Equal(version, record.Data_ver);

        (record.Exp, record.Exp) = (10, 20);
        record.LastGameBoardInfo.Add(new BlockInfo { cell = new Cell(1, 2), number = 3, type = BlockType.Gold });
        record.SaveLastGameBoardInfo();
        // No Advance comes before the pause, so the pause itself must send the changes. Exp was
        // written twice and the board once, yet the version rises by one.
        game.Engine.Pause(game);
        game.Step();

        string saved = game.Server.Players.RecordOf(game.PlayerId)!;
        Assert.Equal(version + 1, record.Data_ver);
        Assert.Contains("\"exp\":20", saved);
        Assert.Contains("""[{"cell":{"x":1,"y":2},"number":3,"type":1}]""", saved);
        Assert.Empty(game.Server.Refusals.Items);
    });

    [Fact]
    public void A_reply_changes_only_the_balances_and_switches_that_it_names() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var record = PreferencesMgr.Instance;
        int switches = 0;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.Module_GiftSwitchChange, _ => switches++);

        // The rows build on each other: the second leaves credit at 120, and the third takes
        // credit to 0 while Acc_credit stays at 120. Only the third flips the gift switch, hence
        // one change counted.
        foreach (var (basic, credit, earned, giftSwitch) in new[]
        {
            ("""{"credit":120}""", 120, 120, true),
            ("""{"USD":1.5,"gifts_switch":true}""", 120, 120, true),
            ("""{"credit":0,"gifts_switch":false}""", 0, 120, false),
        })
        {
            WSNetMgr.Instance.ReceiveProtoMsg($$$"""{"type":"S2C_info","data":{"basic":{{{basic}}} }}""");
            game.Step();
            Assert.Equal((credit, earned, giftSwitch), (record.credit, record.Acc_credit, CommonGlobal.Instance.GiftSwitch));
        }

        Assert.Equal((1, 1.5), (switches, record.USD));
    });
}
