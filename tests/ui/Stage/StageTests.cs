/*
 * Checks the stage as a whole: memory use per frame, its end and renewal, and scene objects such
 * as particles and sprites among widgets. The tests advance frames with Run.Step and then read
 * counters, pixels or whether objects are alive. Two of them set a software surface as draw target
 * before stepping.
 */
namespace Lumo.Tests;

public class StageTests : UiTest
{
    [Fact]
    public void A_page_at_rest_allocates_nothing_per_frame()
    {
        using var surface = new SoftwareSurface();
        Run.DrawTarget = surface.Target;
        Show("""
            <shape style='slab' size='600,900'/><image name='rays' src='red' size='200'/>
            <button size='200,80' title='Go'><text name='title' size='fill'/></button>
            <list name='rows' item='row' at='0,300' size='300'/><list at='300,300' size='300' empty='Nothing'/>
            <input name='field' at='0,700' size='300,50' text='typed'/>
            <transition auto='true' loop='true'>
              <track target='rays'><key t='0' rotation='0'/><key t='0.2' rotation='360'/></track>
            </transition>
            """, "<component name='row' size='300,60'><text size='fill' text='Row'/></component>");
        Get<ListView>("rows").Count = 20;
        Get<TextInput>("field").Focus();
        // Lets first-time work finish, so that the 60 frames counted below show the steady state,
        // with a looping transition and a focused input on the page.
        Run.Step(90);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Destroying_the_stage_ends_its_widgets_and_a_new_one_takes_taps()
    {
        var page = Show("<button name='ok' size='100'/>");
        // Lasts 5 s, far beyond the single step below, so if it is inactive then, the stage's end
        // stopped it.
        var tween = Get("ok").TweenAlpha(0, 5);
        Stage.SceneObject.DestroyNow();
        Run.Step();
        Assert.False(page.IsAlive || tween.IsActive);

        bool tapped = false;
        // Using Stage after its destruction brings up a new one, while the package defined by Show
        // is still there to create from.
        Stage.Root.Add(Packages.Create("demo", "page")).Tapped.Add(() => tapped = true);
        Tap("ok");
        Assert.True(tapped);
    }

    [Fact]
    public void Particles_go_off_when_their_page_appears_and_end_with_it()
    {
        Resources.Store.Mount(new MemorySource().Add("Confetti.xml", "<Object><ParticleEffect Burst='9' Lifetime='5'/></Object>"));
        var page = Show("<controller name='state' pages='2'/><particles template='Confetti' at='center' when='state:1'/>");
        // The effect is hidden on page 0, so inactive objects must be included in the search.
        var effect = Stage.SceneObject.GetInChildren<ParticleEffect>(includeInactive: true)!;
        Run.Step(3);
        Assert.Equal(0, effect.ParticleCount);

        page.Controllers[0].Index = 1;
        Run.Step(3);
        // The lifetime of 5 s outlasts the three frames, so the whole burst still counts.
        Assert.Equal(9, effect.ParticleCount);

        page.DestroyNow();
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_page_drawn_ahead_gets_its_rasters_elsewhere_and_leaves_its_scene_objects_where_they_were()
    {
        using var surface = new SoftwareSurface();
        Run.DrawTarget = surface.Target;
        var page = Show("<shape size='fill' fill='blue'/>");
        Run.Step();

        // Built between frames, at half size somewhere down the page, with a scene object that has not been drawn yet.
        var built = page.Add(new Panel { Position = new Vector2(100, 600), Scale = new Vector2(0.5f), Size = new Vector2(720, 1280) });
        var slab = built.Add(new Graph { Shape = Theme.Shape("slab"), Position = new Vector2(40, 40), Size = new Vector2(500, 360) });
        var holder = built.Add(new Graph { Position = new Vector2(300, 300) });
        var spark = new SceneObject();
        spark.Add<SpriteRenderer>().Sprite = Packages.LoadPicture("ui://demo/red")!.Sprite;
        holder.Content = new SceneView(spark);
        // Noted before drawing ahead, to prove that this does not move the object.
        var sparkAt = spark.Transform.Position;
        // The count must stay the same through the next frame: drawing ahead makes its rasters
        // with another painter, and the frame then finds them ready.
        int made = Painter.OfScreen.RastersMade;

        // The slab is drawn ahead as it stands in its half-size holder, and the scene object stays put.
        slab.DrawAhead();
        holder.DrawAhead();
        Assert.Equal(sparkAt, spark.Transform.Position);
        Run.Step();
        Assert.Equal(made, Painter.OfScreen.RastersMade);
    }

    [Fact]
    public void A_holder_draws_a_scene_object_among_the_widgets_and_can_give_it_back()
    {
        Show("<shape size='fill' fill='blue'/><shape name='holder' at='300,300' size='0'/>");
        var spark = new SceneObject();
        spark.Add<SpriteRenderer>().Sprite = Packages.LoadPicture("ui://demo/red")!.Sprite;
        spark.Transform.LocalScale *= 100;
        var holder = Get<Graph>("holder");

        holder.Content = new SceneView(spark);
        // The picture, 40 by 20, is centred on the holder at (300, 300), so its right edge is at x
        // = 320: 315 is red, 325 blue.
        Assert.Equal((Red, Blue), (PixelAt(315, 305), PixelAt(325, 305)));

        // Release must come before the holder is destroyed, and it hands back the same object,
        // which then outlives the holder.
        Assert.Same(spark, holder.Content.Release());
        holder.DestroyNow();
        Assert.True(spark.IsAlive);
    }
}
