/*
 * Checks how a red marker spreads from a leaf to its parents, and how the red ids are stored in
 * the preferences and read back. The tests change or load markers through RedDotDispatcher and
 * compare the listeners told with the stored list.
 */
namespace Velkor.Tests;

public class RedDotTests
{
    const string Key = "RedDotDispatcher_beforeRedDotRecords";

    [Fact]
    public void A_change_climbs_while_parents_change_and_is_stored_wherever_it_stops() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var dots = RedDotDispatcher.Instance;
        var (root, branch, sibling, leaf) = (dots.GetRedDot(1), dots.GetRedDot(2), dots.GetRedDot(3), dots.GetRedDot(4));
        branch.SetParentRoot(root);
        sibling.SetParentRoot(root);
        leaf.SetParentRoot(branch);
        var told = new List<uint>();
        for (uint id = 1; id <= 4; id++)
            dots.AddListener(id, dot => told.Add(dot.msgId));

        leaf.Update(true);
        // The sibling turns red, but the root already is, so the climb stops there and the root is
        // not told again.
        sibling.Update(true);
        // The leaf below is still red, so the branch stays red and nobody is told.
        branch.Update(false);
        Assert.Equal([4, 2, 1, 3], told);
        Assert.Equal("[1,2,3,4]", Prefs.GetString(Key));

        // The branch loses its last red child and clears too, while the root stays red because of
        // marker 3.
        leaf.Update(false);
        Assert.Equal("[1,3]", Prefs.GetString(Key));
    });

    [Theory]
    [InlineData("[5]", true)]
    [InlineData("[5", false)]
    [InlineData("[-5]", false)]
    [InlineData("", false)]
    public void Stored_markers_start_red_and_a_damaged_record_counts_as_none(string stored, bool isRed) => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        // The record must be in place before Instance is first used, so that the markers are built
        // from it. Cut-off text, a negative id and an empty record all leave marker 5 clear.
        Prefs.SetString(Key, stored);

        Assert.Equal(isRed, RedDotDispatcher.Instance.GetRedDot(5).isRed);
    });
}
