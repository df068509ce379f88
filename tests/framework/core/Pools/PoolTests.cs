/*
 * Pins the life of pooled objects: creation on demand, parking on release, reuse and destruction.
 * Three pools are covered, one for plain objects with callbacks, one for copies of a scene
 * template, and one that keeps copies by asset path. The tests run inside Isolation.Run with a
 * HeadlessRun, whose steps carry out destruction and whose Errors collect what the pools report.
 */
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
        // The second release leaves no entry of its own. Had the object been stored twice, the
        // last Get would have returned it again without a "new".
        Assert.Equal(["new", "get", "release", "get", "new", "get"], calls);
        Assert.Single(run.Errors);
    });

    [Fact]
    public void Copies_are_parked_when_released_reused_oldest_first_and_destroyed_only_by_clearing() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var (parked, shown) = (new SceneObject().Transform, new SceneObject().Transform);
        var pool = new UObjectPool<ReusbleUObject>(SceneObject.CreateTemplate("Spark"), parked, shown);
        var (first, second) = (pool.Get(), pool.Get());

        // The copies go back in reverse order of creation, so receiving first afterwards rules out
        // a queue ordered by release. The repeated release must leave both counts at 2.
        pool.Release(second);
        pool.Release(first);
        pool.Release(first);
        Assert.Equal(
            (2, 2, parked, false), (pool.CountAll, pool.CountInactive, first.gameObject.Transform.Parent, first.gameObject.Active));

        Assert.Same(first, pool.Get());
        // Only the parked copy goes. The one in use keeps its parent, and the count falls from 2
        // to 1.
        pool.ClearNotActive();
        run.Step();
        Assert.Equal((1, shown, true), (pool.CountAll, first.gameObject.Transform.Parent, first.gameObject.Active));
        Assert.False(second.gameObject.IsAlive);
    });

    [Fact]
    public void Pools_are_made_by_path_and_a_copy_finds_its_way_back() => Isolation.Run(() =>
    {
        const string path = "Preset/QuarnLogsViewer/Reporter";
        using var run = new HeadlessRun();
        var pools = new GObjectsPool { m_loader = new DynamicAssetLoader() };
        var copy = pools.Get(path);

        // An object that the pools did not hand out is ignored and must not lower the active
        // count.
        pools.Release(new SceneObject("Stranger"));
        Assert.Equal(1, pools.CountActive);
        pools.Release(copy);
        Assert.Same(copy, pools.Get(path));
        Assert.Throws<FileNotFoundException>(() => pools.Get("Absent"));

        // The copy is in use at this point, yet clearing by path destroys it too, unlike
        // ClearNotActive on the scene object pool.
        pools.ClearPool(path);
        run.Step();
        Assert.Equal((0, false), (pools.CountAll, copy.IsAlive));
    });
}
