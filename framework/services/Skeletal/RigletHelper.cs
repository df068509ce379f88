/*
 * Wraps playback, state queries, slots, bones, sorting and listeners of an Armature in static
 * calls that keep no state of their own. The looping methods go through PlayAnim or FadeInPlayAnim
 * with a count of 0, and these end in Armature.Play. Playback queries look a clip up by name and
 * treat one that is not found as neither playing nor completed. The overloads that take a
 * SceneObject first look for its Armature.
 */
namespace Velkor;

/// <summary>Shortcuts for a figure that plays on an <see cref="Armature"/>. A count of 0 plays for ever.</summary>
public static class RigletHelper
{
    public const string DefaultAnimName = "Idle";

    const float FadeInSeconds = 0.1f;

    /// <summary>
    /// Frames are scaled by the shared seconds-per-frame unit, so frame 0 gives 0 and the result
    /// grows linearly.
    /// </summary>
    public static float GetTimeByFrame(int frame) => frame * AnimRateConst.SecondRateUnit;

    /// <summary>
    /// An object without an Armature is left alone, and the caller is not told.
    /// </summary>
    public static void PlayDefaultAnim(SceneObject obj)
    {
        if (obj.Get<Armature>() is { } armature)
            PlayDefaultAnim(armature);
    }

    public static ClipPlayback PlayDefaultAnim(Armature armature) => LoopPlayAnim(armature, DefaultAnimName);

    /// <summary>
    /// The explicit 0 matters: leaving it out would fall back to PlayAnim's default of 1 and play
    /// the clip once.
    /// </summary>
    public static ClipPlayback LoopPlayAnim(Armature armature, string name) => PlayAnim(armature, name, times: 0);

    public static ClipPlayback PlayAnim(Armature armature, string name, int times = 1) => armature.Play(name, times);

    /// <summary>
    /// Differs from PlayAnim only in passing the fade length as a third argument.
    /// </summary>
    public static ClipPlayback FadeInPlayAnim(Armature armature, string name, int times = 1) =>
        armature.Play(name, times, FadeInSeconds);

    public static ClipPlayback LoopFadeInPlayAnim(Armature armature, string name) => FadeInPlayAnim(armature, name, times: 0);

    public static void StopAnim(Armature armature) => armature.Stop();

    /// <summary>Goes on with a stopped clip, or plays a completed one another <paramref name="times"/>.</summary>
    public static void ContinuePlayAnim(Armature armature, int times = 1)
    {
        // A completed clip is started anew by name, since there is nothing left to resume. After a
        // clip has run out, times: 2 plays it twice more; a clip stopped halfway goes to Resume
        // instead, and times is not used. Having no current clip also leads to Resume.
        if (armature.Current is { IsComplete: true } completed)
            armature.Play(completed.Clip.Name, times);
        else
            armature.Resume();
    }

    public static float GetAnimTimeScale(Armature armature) => armature.Speed;

    public static void SetAnimTimeScale(Armature armature, float timeScale) => armature.Speed = timeScale;

    public static ClipPlayback? GetAnimState(Armature armature, string name) => armature.Find(name);

    /// <summary>
    /// Both tests are needed: a clip stopped halfway is not complete, so only IsStopped keeps it
    /// from counting as playing.
    /// </summary>
    public static bool IsPlayingAnim(Armature armature, string name) =>
        !armature.IsStopped && armature.Find(name) is { IsComplete: false };

    /// <summary>
    /// Not the opposite of IsPlayingAnim: for a stopped, unfinished clip or an unknown name, both
    /// return false.
    /// </summary>
    public static bool IsCompletedPlayingAnim(Armature armature, string name) => armature.Find(name) is { IsComplete: true };

    public static void DeleteAnim(SceneObject obj) => EngineUtil.Destroy(obj.Get<Armature>());

    public static void DeleteAnim(Armature armature) => EngineUtil.Destroy(armature);

    public static Slot? GetSlot(Armature armature, string name) => armature.Skeleton.Slots.GetValueOrDefault(name);

    /// <summary>
    /// Null has two causes: no slot has this name, or what the slot displays is not a SceneObject.
    /// </summary>
    public static SceneObject? GetSlotGameObject(Armature armature, string name) =>
        GetSlot(armature, name)?.Display as SceneObject;

    public static Bone? GetBone(Armature armature, string name) => armature.Skeleton.Bones.GetValueOrDefault(name);

    /// <summary>Shows another of the armature's own attachments in the slot.</summary>
    /// <param name="index">Which of the slot's displays to replace. A slot has one, number 0, which -1 also names.</param>
    public static void ReplaceSelfSlotDisplay(Armature armature, string slot, string display, int index = -1)
    {
        // Both -1 and 0 attach the display, as does any other negative number; 1 or more is
        // ignored without an error.
        if (index <= 0)
            armature.Skeleton.Attach(slot, display);
    }

    public static bool GetFlipX(Armature armature) => armature.Skeleton.IsMirrored;

    public static void SetFlipX(Armature armature, bool flipX) => armature.Skeleton.IsMirrored = flipX;

    public static int GetSortingOrder(Armature armature) => armature.Renderer.SortingOrder;

    public static void SetSortingOrder(Armature armature, int order) => armature.Renderer.SortingOrder = order;

    /// <summary>
    /// Does nothing when the object has no Armature, whereas the overload above expects one.
    /// </summary>
    public static void SetSortingOrder(SceneObject obj, int order) => obj.Get<Armature>()?.Renderer.SortingOrder = order;

    /// <summary>
    /// Each Add method here has a Remove method that uses the same event kind; keep the two in
    /// step, or a listener can no longer be taken off.
    /// </summary>
    public static void AddStartListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.AddListener(ArmatureEvent.Start, listener);

    public static void RemoveStartListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.RemoveListener(ArmatureEvent.Start, listener);

    /// <summary>
    /// LoopComplete and Complete are separate kinds, so a listener that wants both must be added to
    /// each.
    /// </summary>
    public static void AddLoopCompleteListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.AddListener(ArmatureEvent.LoopComplete, listener);

    public static void RemoveLoopCompleteListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.RemoveListener(ArmatureEvent.LoopComplete, listener);

    public static void AddCompleteListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.AddListener(ArmatureEvent.Complete, listener);

    public static void RemoveCompleteListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.RemoveListener(ArmatureEvent.Complete, listener);

    public static void AddFrameEventListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.AddListener(ArmatureEvent.Frame, listener);

    public static void RemoveFrameEventListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.RemoveListener(ArmatureEvent.Frame, listener);

    public static void AddSoundEventListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.AddListener(ArmatureEvent.Sound, listener);

    public static void RemoveSoundEventListener(Armature armature, Action<ArmatureEvent> listener) =>
        armature.RemoveListener(ArmatureEvent.Sound, listener);
}
