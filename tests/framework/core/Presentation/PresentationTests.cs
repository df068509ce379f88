/*
 * Pins three helpers that act on scene objects: fitting a camera to the screen, setting a local
 * angle, and running a timed effect task. Each test builds its own HeadlessRun first, because the
 * components live in its scene and take screen size and time from it. Results are read back from
 * the camera, the transform or a counter.
 */
using VelkorPlugin;

namespace Velkor.Tests;

public class PresentationTests
{
    /// <summary>
    /// On 1080x2400 the aspect is 0.45 against 0.5625 for 720x1280, a factor of 1.25: 6.4 becomes 8
    /// and 60 becomes 75. The field of view is thus scaled linearly, not by its tangent. Wider
    /// screens keep the base values.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 8f, 75f)]
    [InlineData(720, 1280, 6.4f, 60f)]
    [InlineData(1536, 2048, 6.4f, 60f)]
    public void A_camera_never_shows_less_than_the_design_width(
        int width, int height, float size, float fieldOfView) => Isolation.Run(() =>
    {
        using var run = new HeadlessRun(options => options with { ScreenWidth = width, ScreenHeight = height });
        var camera = new SceneObject().Add<Camera>();
        var adaptive = camera.Owner.Add(new CameraAdaptive { orthographicSize = ScreenConst.OrthographicSize_1280H });

        // Adapting runs once before the orthographic switch and once after it, so that both lens
        // values can be checked.
        adaptive.DoAdaptive();
        adaptive.isOrthographic = true;
        adaptive.DoAdaptive();

        Assert.Equal(size, camera.OrthographicSize, 0.001);
        Assert.Equal(fieldOfView, camera.FieldOfView, 0.001);
    });

    /// <summary>
    /// 360 itself stays, while -360 becomes 0. As a float, 1e20 is 100000002004087734272, which
    /// leaves 272; subtracting single turns would not change a float of that size.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(725, 5)]
    [InlineData(360, 360)]
    [InlineData(-360, 0)]
    [InlineData(1e20f, 272)]
    [InlineData(float.NegativeInfinity, 0)]
    public void A_local_angle_is_brought_into_one_turn_however_large(float angle, float stored) => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var transform = new SceneObject().Transform;

        transform.SetLocalEulerAngleZ(angle);

        Assert.Equal(stored, transform.LocalEulerAngles.Z, 0.001);
    });

    [Fact]
    public void An_effect_task_keeps_its_time_until_it_is_reset() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        int fired = 0;
        var task = new SceneObject().Add(new EffectTask { duration = 1, taskFunc = _ => fired++ });
        run.Advance(3);
        // Without a Reset the elapsed time still exceeds the duration, so one step is enough for
        // the second call.
        task.Execute();
        run.Step();
        Assert.Equal(2, fired);

        task.Reset();
        task.Execute();
        run.Advance(0.9);

        Assert.Equal(2, fired);
    });
}
