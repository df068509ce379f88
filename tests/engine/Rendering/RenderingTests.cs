/*
 * Builds small scenes in a headless run and reads single pixels of the result, mostly at the
 * centre (360, 640) of a screen of 720 by 1280. Pixels count from the top left, while world and
 * screen coordinates have y pointing up. Camera conversions, drawing order, particles and
 * animation are tested by position and colour. The last two tests share one busy scene, to compare
 * whole pictures by seed and to count allocations.
 */
using Quarn.Tweening;

namespace Quarn.Tests;

public sealed class RenderingTests
{
    static readonly Color Red = Color.Parse("#f00"), Blue = Color.Parse("#00f");

    static Camera AddCamera() => new SceneObject("Camera").Add<Camera>();

    static ShapeRenderer AddSquare(Color color, Transform? parent = null) =>
        new SceneObject("Square", parent).Add(new ShapeRenderer { Shape = new ShapeStyle(), Color = color });

    /// <summary>
    /// Everything here keeps moving: a trail, endless particles, an endless tween and an overlay
    /// that draws on each frame. The style is made once, outside the callback, as the allocation
    /// test counts what a frame creates.
    /// </summary>
    static void AddBusyScene()
    {
        AddCamera();
        var flag = Texture.FromSvg(Sketch.Flag).Sprite;
        var mover = AddSquare(Red).Owner;
        mover.Add<Trail>();
        mover.Add(new ParticleEffect { Sprites = [flag], Colors = [Red, Blue], Rate = 60, Loops = true, Spin = new(0, 90) });
        mover.Transform.TweenPosition(Vector3.One, 0.5f).Looped(Tween.Forever, yoyo: true);
        var style = new TextStyle { Outline = 3 };
        Engine.Current.AddOverlay(new Sketch(painter =>
        {
            painter.DrawText("2460", style, new Rect(0, 0, 200, 50));
            painter.DrawFilled(flag, new Rect(0, 60, 50, 50), FillMethod.Radial, 0.3f);
            painter.FillRectWithHole(new Rect(0, 200, 90, 90), Blue, new Rect(10, 210, 30, 30), 8);
        }));
    }

    /// <summary>
    /// Half the view is 5 units high, so a unit is 640 / 5 = 128 pixels and the point, 1 right and
    /// 5 up of the camera, lands at 360 + 128 = 488 and on the top edge, 1280. The perspective case
    /// gives the same numbers because 8.660254 is 5 times the root of 3, where a view of 60 degrees
    /// is also 5 high to each side of the middle.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 8.660254f)]
    public void A_camera_converts_between_world_screen_and_viewport(bool orthographic, float distance)
    {
        using var run = new HeadlessRun();
        var camera = AddCamera();
        (camera.Orthographic, camera.OrthographicSize, camera.Transform.Position) = (orthographic, 5, new Vector3(100, 100, 0));
        var point = new Vector3(101, 105, distance);

        Assert.Equal(0, Vector3.Distance(new(488, 1280, distance), camera.WorldToScreen(point)), 0.01);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point))), 0.001);
        Assert.Equal(1, camera.WorldToViewport(point).Y, 0.001);
    }

    /// <summary>
    /// The steps build on one another, each overruling the one before: the later square wins a tie,
    /// then the nearer one, then the higher order, then the sorting layer.
    /// </summary>
    [Fact]
    public void Depth_layer_order_distance_and_hierarchy_decide_what_is_in_front()
    {
        using var run = new HeadlessRun();
        var camera = AddCamera();
        var (red, blue) = (AddSquare(Red), AddSquare(Blue));
        Color InFront() => run.Screenshot()[360, 640];

        Assert.Equal(Blue, InFront());
        red.Transform.Position = -Vector3.UnitZ;
        Assert.Equal(Red, InFront());
        blue.SortingOrder = 1;
        Assert.Equal(Blue, InFront());
        red.SortingLayer = "Effect";
        Assert.Equal(Red, InFront());
        (blue.Owner.Layer, camera.CullingMask) = (Layers.UI, Layers.MaskOf(Layers.Default));
        // The second camera draws after the first and keeps its colours, clearing only depth. Blue
        // is now on a layer that this camera alone shows, so it covers the red square.
        new SceneObject().Add(new Camera { Depth = 1, Clear = CameraClear.DepthOnly, CullingMask = Layers.MaskOf(Layers.UI) });
        Assert.Equal(Blue, InFront());
    }

    [Fact]
    public void A_half_turn_about_the_vertical_axis_mirrors_a_sprite()
    {
        using var run = new HeadlessRun();
        AddCamera();
        var sprite = new SceneObject().Add(new SpriteRenderer { Sprite = Texture.FromSvg(Sketch.Flag).Sprite, Size = Vector2.One });
        // 30 pixels left of the centre, on the flag's red half. After the half turn its blue half
        // is there, which also shows that the sprite is drawn when seen from behind.
        Assert.Equal(Red, run.Screenshot()[330, 640]);

        sprite.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Assert.Equal(Blue, run.Screenshot()[330, 640]);
    }

    [Fact]
    public void An_embedded_scene_shows_only_where_it_is_drawn_and_in_its_materials_colour()
    {
        using var run = new HeadlessRun();
        AddCamera();
        var scene = new SceneObject().Add<EmbeddedScene>();
        // The square itself is white, so red can only come from the material.
        AddSquare(Color.White, scene.Transform).Material.SetColor(Shader.PropertyId("_EmisColor"), Red);

        var picture = Sketch.Of(run, painter =>
        {
            painter.Translate(new Vector2(100, 1200));
            scene.Draw(painter);
        });

        // The translation moves the scene's origin to (100, 1200). The centre stays black because
        // the ordinary camera leaves the embedded square out.
        Assert.Equal((Red, Color.Black), (picture[100, 1200], picture[360, 640]));
    }

    [Fact]
    public void A_captured_area_counts_from_the_bottom_left()
    {
        using var run = new HeadlessRun();
        run.Engine.AddOverlay(new Sketch(painter => painter.FillRect(new Rect(100, 1200, 10, 10), Red)));

        // 60 up from the bottom and 20 high, the area covers rows 1200 to 1219 from the top. The
        // red square fills the first ten, so row 5 of the picture is red and row 15 black.
        var picture = ScreenCapture.Take(new Rect(100, 60, 20, 20));
        Assert.Equal((Red, Color.Black), (picture[5, 5], picture[5, 15]));
    }

    [Fact]
    public void A_burst_takes_the_colour_set_after_its_creation_and_dies_out()
    {
        using var run = new HeadlessRun();
        AddCamera();
        var effect = new SceneObject().Add(new ParticleEffect { Burst = 5, Speed = default, Duration = 0.1f });
        // Set before the first step, which is when the burst comes out. With no speed the
        // particles stay at the centre, where the pixel is read.
        effect.StartColor = Blue;

        run.Step();
        Assert.Equal((5, Blue), (effect.ParticleCount, run.Screenshot()[360, 640]));
        run.Advance(1.1);
        Assert.False(effect.IsPlaying);
    }

    /// <summary>
    /// At speed 2 the particles are 2 units out after one second, to the left and to the right, and
    /// the middle is empty. The long lifetime and the constant alpha keep them fully blue until
    /// then.
    /// </summary>
    [Fact]
    public void A_mirrored_fan_opens_to_both_sides()
    {
        using var run = new HeadlessRun();
        var camera = AddCamera();
        new SceneObject().Add(new ParticleEffect
        {
            Burst = 40,
            Duration = 0.1f,
            Direction = Vector2.Zero,
            Speed = new(2),
            Lifetime = new(9),
            Size = new(0.4f),
            AlphaOverLife = new(new CurveKey(0, 1)),
            StartColor = Blue,
            Mirrored = true,
        });

        run.Advance(1);
        var shot = run.Screenshot();
        int reach = (int)(camera.WorldToScreen(new Vector3(2, 0, 0)).X - 360);
        Assert.Equal((Blue, Blue, Color.Black), (shot[360 + reach, 640], shot[360 - reach, 640], shot[360, 640]));
    }

    /// <summary>
    /// The track rises from 0 to 10 in 2 seconds. Starting at half of it gives 5 at once, before a
    /// frame has run. Two seconds later the time is 3: the position holds at 10, and the normalized
    /// time runs on to 3 / 2 = 1.5.
    /// </summary>
    [Fact]
    public void An_animator_drives_its_tracks_from_the_time_asked_for()
    {
        using var run = new HeadlessRun();
        Resources.Store.Mount(new MemorySource().Add("Moves.xml", """
            <Animations><Clip name="Idle" length="1" /><Clip name="Rise"><Track y="0 0, 2 10" /></Clip></Animations>
            """));
        var animator = new SceneObject().Add(new Animator { Controller = Resources.Load<AnimatorController>("Moves") });
        Assert.Equal("Idle", animator.CurrentClips()[0].Name);

        animator.Play("Rise", normalizedTime: 0.5f);
        Assert.Equal(5, animator.Transform.Position.Y);
        run.Advance(2);
        Assert.Equal(10, animator.Transform.Position.Y);
        Assert.Equal(1.5, animator.NormalizedTime(), 0.02);
    }

    [Fact]
    public void The_same_seed_gives_the_same_picture()
    {
        static byte[] Picture(int seed)
        {
            using var run = new HeadlessRun(options => options with { Seed = seed });
            using var surface = new SoftwareSurface(0.5625f);
            run.DrawTarget = surface.Target;
            AddBusyScene();
            run.Step(20);
            // Copied out, as the surface is disposed on return.
            return surface.Pixels.ToArray();
        }

        Assert.True(Picture(1).SequenceEqual(Picture(1)));
        // Without this, pictures that ignored the seed, or stayed empty, would pass as well.
        Assert.False(Picture(1).SequenceEqual(Picture(2)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var run = new HeadlessRun();
        using var surface = new SoftwareSurface();
        run.DrawTarget = surface.Target;
        AddBusyScene();
        // Gives pools and buffers time to reach their full size first. The counter covers this
        // thread only, and a single byte in the 60 frames that follow fails the test.
        run.Step(150);

        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
