/*
 * Checks the life of scene objects: the order of hooks, failures inside them, copying, reparenting
 * and pausing. Probes in the scene record what reaches them, while the headless run moves time on
 * by hand. Creation and enabling happen while a component is added to an active object; the
 * first-frame, update and late hooks need a step.
 */
namespace Quarn.Tests;

public sealed class SceneTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Hooks_follow_the_life_of_the_object()
    {
        var parent = new SceneObject { Active = false };
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        run.Step();
        // An inactive parent holds back even the create hook of its child.
        Assert.Empty(probe.Calls);

        parent.Active = true;
        run.Step();
        probe.Enabled = false;
        run.Step();
        probe.Enabled = true;
        parent.Destroy();
        // Destroy is deferred: the probe lives on and gets one more update and late before it is
        // disabled and destroyed.
        Assert.True(probe.IsAlive);
        run.Step(2);

        // "first" stands here once, since enabling a second time does not repeat it.
        Assert.Equal("create enable first update late disable enable update late disable destroy", string.Join(' ', probe.Calls));
        Assert.False(probe.IsAlive);
        Assert.Empty(SceneObject.Roots);
    }

    [Theory]
    [InlineData("enable")]
    [InlineData("first")]
    [InlineData("update")]
    [InlineData("late")]
    public void A_hook_may_create_destroy_and_fail_without_stopping_the_others(string hook)
    {
        var victim = new SceneObject().Add<Probe>();
        var owner = new SceneObject();
        Probe? newcomer = null;
        // During is set in the initialiser, before Add, because the "enable" hook already runs
        // inside Add. For that case the bystander does not exist yet when the hook fails.
        owner.Add(new Probe
        {
            During = current =>
            {
                if (current != hook)
                    return;
                newcomer = new SceneObject().Add<Probe>();
                // One victim, older than the failing probe, and the probe's own object both vanish
                // while the engine is going through its hooks, so its walk must bear removals as
                // well as the newcomer's addition.
                victim.Owner.DestroyNow();
                owner.DestroyNow();
                throw new InvalidOperationException("boom");
            },
        });
        var bystander = new SceneObject().Add<Probe>();

        run.Step(2);

        // The engine catches the exception and logs it once; the bystander still gets one update
        // for each of the two steps.
        Assert.Contains("boom", Assert.Single(run.Errors));
        Assert.Equal(2, bystander.Calls.Count(call => call == "update"));
        Assert.Equal(["create", "enable", "first"], newcomer!.Calls.Take(3));
        Assert.Equal("destroy", victim.Calls[^1]);
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_before_its_first_hook()
    {
        var outsider = new SceneObject().Add<Probe>();
        var template = SceneObject.CreateTemplate("Card");
        var face = new SceneObject("Face", template.Transform).Add<Probe>();
        face.Transform.LocalPosition = new Vector3(1, 2, 0);
        // One reference points into the template and one outside it. Copying must redirect the
        // first to the copy's own child and leave the second as it is.
        var original = template.Add(new Probe { Target = face.Transform, Friends = [face, outsider] });

        var copy = original.Copy();

        var copiedFace = copy.Transform.Find("Face")!;
        // Read in the create hook, so this fails if references are redirected only after the hooks
        // have begun.
        Assert.Same(copiedFace, copy.TargetAtCreation);
        Assert.Equal([copiedFace.Owner.Get<Probe>()!, outsider], copy.Friends);
        Assert.Equal(new Vector3(1, 2, 0), copiedFace.Position);
        // The copy needs a list of its own; redirecting entries in a shared one would change the
        // template too.
        Assert.Equal([face, outsider], original.Friends);
        Assert.Empty(original.Calls);
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_or_the_local_placement()
    {
        var parent = new SceneObject().Transform;
        (parent.Position, parent.LocalScale, parent.LocalEulerAngles) = (new(10, 0, 0), new(2), new(0, 0, 90));
        var (stays, follows) = (new SceneObject().Transform, new SceneObject().Transform);
        // Both are still roots here, so world and local position are the same.
        stays.Position = follows.Position = new Vector3(1, 0, 0);

        stays.SetParent(parent, keepWorldPlacement: true);
        follows.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new(1, 0, 0), stays.Position), 4);
        Assert.Equal(Vector3.One, stays.WorldScale);
        // The local point (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and
        // moved by the parent to (10, 2, 0).
        Assert.Equal(0, Vector3.Distance(new(10, 2, 0), follows.Position), 4);
        Assert.Equal(90, follows.EulerAngles.Z, 2);
    }

    [Fact]
    public void A_pause_stops_hooks_and_game_time_but_not_posted_work()
    {
        var probe = new SceneObject().Add<Probe>();
        // Drops the create and enable entries that adding the probe has left.
        probe.Calls.Clear();
        bool posted = false;

        run.Engine.Pause("video");
        // Pauses are held by key: the engine goes on when both keys are released, and the probe
        // hears of one pause and one resumption, not two.
        run.Engine.Pause("window");
        run.Engine.MainThread.Post(() => posted = true);
        run.Advance(1);
        run.Engine.Resume("video");
        run.Step();
        run.Engine.Resume("window");

        Assert.Equal(["paused", "resumed"], probe.Calls);
        // No step follows the last Resume, so game time must still stand at zero.
        Assert.Equal(0, Time.Elapsed);
        Assert.True(posted);
    }
}
