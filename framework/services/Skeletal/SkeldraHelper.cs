/*
 * Wraps a TrackAnimator in static calls that keep no state: playback, pausing, jumping, skins,
 * colour, sorting, listeners and rig components. Play and enqueue calls are fixed to track 0, and
 * the queries for the current clip read that same track. Pausing, resuming and time scaling write
 * one shared value, the animator's Speed. Stopping after a jump instead sets the Speed of the
 * single playback.
 */
namespace Velkor;

/// <summary>Shortcuts for a figure that plays on a <see cref="TrackAnimator"/>'s first track.</summary>
public static class SkeldraHelper
{
    public const string DefaultAnimName = "Idle";

    /// <summary>
    /// Changing this moves the play, enqueue, query and ClearTrack calls together; only JumpToTime
    /// with a trackNumber picks another track, and ClearTracks is not limited to one.
    /// </summary>
    const int Track = 0;

    public static float GetTimeByFrame(int frame) => frame * AnimRateConst.SecondRateUnit;

    /// <summary>
    /// Without a TrackAnimator on the object, nothing is played and nothing is reported.
    /// </summary>
    public static void PlayDefaultAnim(SceneObject obj)
    {
        if (obj.Get<TrackAnimator>() is { } anim)
            PlayDefaultAnim(anim);
    }

    public static ClipPlayback PlayDefaultAnim(TrackAnimator anim) => LoopPlayAnim(anim, DefaultAnimName);

    public static ClipPlayback LoopPlayAnim(TrackAnimator anim, string name) => anim.Play(Track, name, loop: true);

    public static ClipPlayback PlayAnim(TrackAnimator anim, string name) => anim.Play(Track, name, loop: false);

    /// <summary>
    /// Uses Enqueue where PlayAnim uses Play, so the clip is queued on the track instead of being
    /// started directly.
    /// </summary>
    public static ClipPlayback AddPlayAnim(TrackAnimator anim, string name) => anim.Enqueue(Track, name, loop: false);

    public static ClipPlayback AddLoopPlayAnim(TrackAnimator anim, string name) => anim.Enqueue(Track, name, loop: true);

    public static ClipPlayback ClearPlayAnim(TrackAnimator anim, string name)
    {
        // Must come before the play call, since clearing afterwards would remove the clip just
        // started.
        ClearTrack(anim);
        return PlayAnim(anim, name);
    }

    /// <summary>
    /// Pausing and time scale share Speed: after SetTimeScale with 2, pausing makes it 0 and
    /// resuming makes it 1. A caller that wants 2 again sets it after resuming, and
    /// GetAnimTimeScale reports 0 while paused.
    /// </summary>
    public static void PauseAnim(TrackAnimator anim) => anim.Speed = 0;

    /// <param name="times">Ignored: the clip goes on as it was started.</param>
    public static void ResumePlayAnim(TrackAnimator anim, int times = 1) => anim.Speed = 1;

    public static void SetTimeScale(TrackAnimator anim, float timeScale) => anim.Speed = timeScale;

    public static float GetAnimTimeScale(TrackAnimator anim) => anim.Speed;

    /// <summary>
    /// Null when the track has no current playback, which GetCurrAnimName turns into a null name.
    /// </summary>
    public static ClipPlayback? GetCurrAnimTrack(TrackAnimator anim) => anim.CurrentOn(Track);

    public static string? GetCurrAnimName(TrackAnimator anim) => GetCurrAnimTrack(anim)?.Clip.Name;

    /// <summary>
    /// Compares names only, so a clip that is still current on the track counts even while the
    /// animator is paused.
    /// </summary>
    public static bool IsPlayingAnim(TrackAnimator anim, string name) => GetCurrAnimName(anim) == name;

    public static void JumpToTime(TrackAnimator anim, int trackNumber, float time, bool stop) =>
        JumpToTime(anim.CurrentOn(trackNumber), time, stop);

    /// <summary>
    /// With a null entry, as for a track that plays nothing, both assignments are skipped. With
    /// stop false the time moves but the entry keeps its speed.
    /// </summary>
    public static void JumpToTime(ClipPlayback? trackEntry, float time, bool stop)
    {
        trackEntry?.Time = time;
        if (stop)
            trackEntry?.Speed = 0;
    }

    /// <summary>
    /// The argument's type picks the unit: 12f jumps to 12 seconds, while the int 12 selects the
    /// overload below and is first converted from frames.
    /// </summary>
    public static void StopCurrAnimJumpToFrame(TrackAnimator anim, float time) => JumpToTime(anim, Track, time, stop: true);

    public static void StopCurrAnimJumpToFrame(TrackAnimator anim, int frame) =>
        StopCurrAnimJumpToFrame(anim, GetTimeByFrame(frame));

    /// <summary>
    /// Resets the pose as well as the tracks; ClearTracks alone makes no request to the skeleton.
    /// </summary>
    public static void ClearAnimPose(TrackAnimator anim)
    {
        SetToSetupPose(anim);
        ClearTracks(anim);
    }

    public static void SetToSetupPose(TrackAnimator anim) => anim.Skeleton.ResetPose();

    public static void ClearTracks(TrackAnimator anim) => anim.ClearTracks();

    public static void ClearTrack(TrackAnimator anim) => anim.ClearTrack(Track);

    public static void SetSkin(TrackAnimator anim, string name) => anim.Skeleton.Skin = name;

    public static void SwitchSkin(TrackAnimator anim, string name)
    {
        // The skin is set first so that the slot reset runs with the new one in place. SetSkin
        // alone leaves the slots without that reset.
        SetSkin(anim, name);
        anim.Skeleton.ResetSlots();
    }

    public static void SetAttachment(TrackAnimator anim, string slot, string? attachment) =>
        anim.Skeleton.Attach(slot, attachment);

    public static bool GetFlipX(TrackAnimator anim) => anim.Skeleton.IsMirrored;

    public static void SetFlipX(TrackAnimator anim, bool flipX) => anim.Skeleton.IsMirrored = flipX;

    public static void SetColor(TrackAnimator anim, Color color) => anim.Skeleton.Color = color;

    /// <summary>White with that opacity.</summary>
    public static void SetColorAlpha(TrackAnimator anim, float alpha) => SetColor(anim, Color.White with { A = alpha });

    /// <summary>The present colour with that opacity.</summary>
    public static void SetRawColorAlpha(TrackAnimator anim, float alpha) => SetColor(anim, anim.Skeleton.Color with { A = alpha });

    public static Renderer GetRenderer(TrackAnimator anim) => anim.Renderer;

    /// <summary>
    /// Switches only the drawing: the track and Speed are not touched, so this does not pause the
    /// clip.
    /// </summary>
    public static void EnabledRenderer(TrackAnimator anim, bool enabled) => anim.Renderer.Enabled = enabled;

    public static int GetSortingOrder(TrackAnimator anim) => anim.Renderer.SortingOrder;

    public static void SetSortingOrder(TrackAnimator anim, int order) => anim.Renderer.SortingOrder = order;

    /// <summary>
    /// Sets the one renderer found on the object and does nothing if there is none;
    /// SetAllSortingOrder hands the whole object to EngineUtil instead.
    /// </summary>
    public static void SetSortingOrder(SceneObject obj, int order) => obj.Get<Renderer>()?.SortingOrder = order;

    public static void SetAllSortingOrder(SceneObject obj, int order) => EngineUtil.SetSortingOrder(obj, order);

    /// <summary>
    /// Adding the same listener twice makes it run twice and needs two removals. To remove one,
    /// keep the delegate that was added, because a newly written lambda does not match it.
    /// </summary>
    public static void AddStartListener(TrackAnimator anim, Action<ClipPlayback> listener) => anim.Started += listener;

    public static void RemoveStartListener(TrackAnimator anim, Action<ClipPlayback> listener) => anim.Started -= listener;

    public static void AddEndListener(TrackAnimator anim, Action<ClipPlayback> listener) => anim.Ended += listener;

    public static void RemoveEndListener(TrackAnimator anim, Action<ClipPlayback> listener) => anim.Ended -= listener;

    public static void AddCompleteListener(TrackAnimator anim, Action<ClipPlayback> listener) => anim.Completed += listener;

    public static void RemoveCompleteListener(TrackAnimator anim, Action<ClipPlayback> listener) => anim.Completed -= listener;

    /// <summary>
    /// Listeners here also receive the SkeletalCue, so they cannot be shared with the other events,
    /// which pass only the playback.
    /// </summary>
    public static void AddEventListener(TrackAnimator anim, Action<ClipPlayback, SkeletalCue> listener) => anim.Cued += listener;

    public static void RemoveEventListener(TrackAnimator anim, Action<ClipPlayback, SkeletalCue> listener) =>
        anim.Cued -= listener;

    /// <summary>
    /// Adds a rig only when the owner has none, so SkeletonSpawnHierarchy can call it without a
    /// check first.
    /// </summary>
    public static SkeletonRig AddSkeletonUtility(TrackAnimator anim) => anim.Owner.GetOrAdd<SkeletonRig>();

    public static SceneObject SkeletonSpawnHierarchy(TrackAnimator anim) => AddSkeletonUtility(anim).SpawnBones();

    public static BoneLink AddSkeletonUtilityBone(SceneObject obj) => obj.GetOrAdd<BoneLink>();

    public static BoneConstraint AddSkeletonUtilityConstraint(SceneObject obj) => obj.GetOrAdd<BoneConstraint>();
}
