namespace Velkor.Tests;

public class PoolTests
{
    [Fact]
    public void An_object_released_twice_is_reported_and_handed_out_once() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var calls = new List<string>();
        var pool = new ObjectPool<object>(_ => calls.Add("new"), _ => calls.Add("get"), _ => calls.Add("release"));
        object first = pool.Get();
        pool.Release(first);
        pool.Release(first);

        Assert.Same(first, pool.Get());
        Assert.NotSame(first, pool.Get());
        Assert.Equal(["new", "get", "release", "get", "new", "get"], calls);
        Assert.Single(run.Errors);
    });

    [Fact]
    public void Copies_are_parked_when_released_reused_oldest_first_and_destroyed_only_by_clearing()
    {
        using var run = new HeadlessRun();
        var (parked, shown) = (new SceneObject().Transform, new SceneObject().Transform);
        var pool = new UObjectPool<ReusbleUObject>(SceneObject.CreateTemplate("Spark"), parked, shown);
        var (first, second) = (pool.Get(), pool.Get());

        pool.Release(second);
        pool.Release(first);
        pool.Release(first);
        Assert.Equal((2, 2, parked, false), (pool.CountAll, pool.CountInactive, first.gameObject.Transform.Parent, first.gameObject.Active));

        Assert.Same(first, pool.Get());
        pool.ClearNotActive();
        run.Step();
        Assert.Equal((1, shown, true), (pool.CountAll, first.gameObject.Transform.Parent, first.gameObject.Active));
        Assert.False(second.gameObject.IsAlive);
    }
}
