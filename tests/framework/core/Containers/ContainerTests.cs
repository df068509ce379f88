/*
 * Checks three small helpers: a list with postponed changes, a value that reports changes, and a
 * deep copy.
 */
namespace Velkor.Tests;

public class ContainerTests
{
    [Fact]
    public void Delayed_changes_wait_and_keep_the_order()
    {
        DelayItem a = new(), b = new(), c = new(), d = new();
        DelayList<DelayItem> list = [a, b, c];
        list.DelayRemove(b);
        list.DelayAdd(d);
        Assert.Equal([a, b, c], list);

        list.ApplyDelayCommand();
        // A second call must find nothing left to do; if commands stayed queued, d would be added
        // twice.
        list.ApplyDelayCommand();

        Assert.Equal([a, c, d], list);
    }

    [Fact]
    public void A_bound_value_reports_real_changes_only()
    {
        var changes = new List<(int, int)>();
        var property = new BindableProperty<int>(1, (old, now) => changes.Add((old, now)));

        property.Value = 2;
        property.Value = 2;
        property.SetValue(3);
        // SetValue stores 3 without a report, so this call reports the current value as both old
        // and new, giving (3, 3).
        property.UpdateCurrValue();

        Assert.Equal([(1, 2), (3, 3)], changes);
    }

    [Fact]
    public void A_deep_copy_shares_nothing_and_keeps_its_shape()
    {
        List<int> row = [1, 2];

        var copy = CSharpUtil.DeepCopy(new List<List<int>> { row, row });

        Assert.Equal(row, copy[0]);
        Assert.NotSame(row, copy[0]);
        // One list placed in two slots must become one new list in two slots, not two separate
        // copies.
        Assert.Same(copy[0], copy[1]);
    }
}
