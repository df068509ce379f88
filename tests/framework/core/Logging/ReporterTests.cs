/*
 * Checks the gesture that opens the log viewer: enough circles drawn in one stroke. Circles
 * supplies the points, Stroke plays them as one press, drag and release, and the test reads IsOpen
 * afterwards.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class ReporterTests
{
    static void Stroke(HeadlessRun run, IEnumerable<Vector2> points)
    {
        run.Press(points.First());
        foreach (var point in points)
            run.MovePointer(point);
        run.Release(points.Last());
        run.Step();
    }

    /// <summary>
    /// Sixteen points make one turn, so 1.5 turns give 24 points on a circle of radius 150.
    /// </summary>
    static IEnumerable<Vector2> Circles(float turns) => Enumerable.Range(0, (int)(turns * 16))
        .Select(i => new Vector2(360 + 150 * MathF.Cos(i * MathF.Tau / 16), 640 + 150 * MathF.Sin(i * MathF.Tau / 16)));

    [Fact]
    public void Only_enough_circles_in_one_stroke_open_the_viewer_and_its_button_closes_it() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var viewer = new SceneObject().Add<Reporter>();
        viewer.CirclesToOpen = 2;
        Log.Warning("A line to show");

        Stroke(run, Circles(1.5f));
        // Two strokes of 1.5 turns add up to 3, more than the 2 required, so the viewer staying
        // closed shows that turns are not carried over.
        Stroke(run, Circles(1.5f));
        // Jumping between x 100 and 400 makes a long stroke without any circle.
        Stroke(run, Enumerable.Range(0, 40).Select(i => new Vector2(100 + i % 2 * 300, 100 + i)));
        Assert.False(viewer.IsOpen);

        Stroke(run, Circles(2.5f));
        Assert.True(viewer.IsOpen);

        run.Tap(new Vector2(620, 55));
        Assert.False(viewer.IsOpen);
        Assert.Empty(run.Errors);
    });
}
