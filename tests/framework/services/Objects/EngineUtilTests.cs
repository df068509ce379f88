using VelkorPlugin;

namespace Velkor.Tests;

public class EngineUtilTests
{
    [Fact]
    public void Searches_go_depth_first_and_stop_descending_when_they_have_enough()
    {
        using var run = new HeadlessRun();
        var root = new SceneObject("root");
        var deep = new SceneObject("x", new SceneObject("branch", root.Transform).Transform);
        _ = new SceneObject("x", deep.Transform);
        var shallow = new SceneObject("x", root.Transform);
        List<Transform> found = [];

        EngineUtil.RecursionFindTransforms(["x"], root.Transform, found);

        Assert.Same(deep, EngineUtil.RecursionFind(root, "x"));
        Assert.Equal([deep.Transform, shallow.Transform], found);
    }
}
