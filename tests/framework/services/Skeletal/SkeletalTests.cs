namespace Velkor.Tests;

public sealed class SkeletalTests : IDisposable
{
    readonly HeadlessRun run = new();
    readonly List<string> events = [];
    readonly TextAsset cap = new([]), crown = new([]);

    SkeletonData Figure => new()
    {
        Bones = [new("body", Position: new(1, 0)), new("head", "body", new(0, 2))],
        Slots = [new("hat", "head", "hat")],
        Attachments = { [("", "hat")] = cap, [("royal", "hat")] = crown },
        Clips = [new("Idle", 1), new("Hit", 0.5f, new(0.2f, "swing"), new(0.4f, "thud", IsSound: true))],
    };

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_queued_clip_follows_the_one_before_it_and_can_be_held_at_a_frame()
    {
        var anim = new SceneObject().Add(new TrackAnimator { Data = Figure });
        SkeldraHelper.AddStartListener(anim, playback => events.Add($"start {playback.Clip.Name}"));
        SkeldraHelper.AddCompleteListener(anim, _ => events.Add("complete"));
        SkeldraHelper.AddEndListener(anim, _ => events.Add("end"));
        SkeldraHelper.AddEventListener(anim, (_, cue) => events.Add(cue.Name));

        SkeldraHelper.PlayAnim(anim, "Hit");
        SkeldraHelper.AddLoopPlayAnim(anim, "Idle");
        run.Advance(2.7);
        SkeldraHelper.StopCurrAnimJumpToFrame(anim, 15);
        run.Advance(2);

        Assert.Equal("start Hit, swing, thud, complete, end, start Idle, complete, complete", string.Join(", ", events));
        Assert.Equal(0.5, SkeldraHelper.GetCurrAnimTrack(anim)!.Time, 0.001);
    }

    [Fact]
    public void An_armature_fades_over_and_plays_its_count_except_while_stopped()
    {
        var armature = new SceneObject().Add(new Armature { Data = Figure });
        RigletHelper.PlayDefaultAnim(armature);
        RigletHelper.AddSoundEventListener(armature, raised => events.Add(raised.Cue!.Name));
        RigletHelper.AddLoopCompleteListener(armature, _ => events.Add("loop"));
        RigletHelper.AddCompleteListener(armature, _ => events.Add("complete"));

        RigletHelper.FadeInPlayAnim(armature, "Hit", times: 2);
        run.Step(3);
        Assert.Equal(0.5, RigletHelper.GetAnimState(armature, "Idle")!.Weight, 0.01);

        RigletHelper.StopAnim(armature);
        run.Advance(2);
        Assert.Empty(events);

        RigletHelper.ContinuePlayAnim(armature);
        run.Advance(2);
        Assert.Equal(["thud", "loop", "thud", "loop", "complete"], events);
        Assert.True(RigletHelper.IsCompletedPlayingAnim(armature, "Hit"));
        Assert.Null(RigletHelper.GetAnimState(armature, "Idle"));
    }

    [Fact]
    public void A_skin_changes_the_slots_and_spawned_objects_follow_the_bones()
    {
        var anim = new SceneObject().Add(new TrackAnimator { Data = Figure });
        Assert.Same(cap, anim.Skeleton.Slots["hat"].Display);

        SkeldraHelper.SwitchSkin(anim, "royal");
        var head = SkeldraHelper.SkeletonSpawnHierarchy(anim).Transform.Find("body/head")!;
        run.Step();

        Assert.Same(crown, anim.Skeleton.Slots["hat"].Display);
        Assert.Equal(new Vector3(1, 2, 0), head.Position);
    }
}
