namespace Velkor;

public static class AnimUtil
{
    public const int defaultLayer = 0;
    public const int defaultIdx = 0;
    public const float defaultNormalizedTime = 0;

    public static void PlayAnim(Animator animator, string animName) => animator.Play(animName, defaultLayer, defaultNormalizedTime);

    public static bool IsPlayingAnim(Animator animator, string animName) =>
        animator.CurrentClips(defaultLayer).ElementAtOrDefault(defaultIdx)?.Name == animName;

    public static float GetCurAnimProgress(Animator animator) => animator.NormalizedTime(defaultLayer);

    /// <summary>Seconds until that frame, at that many frames a second.</summary>
    public static float GetAnimTimeByAnimFrame(int keyFrame, int animRate) => (float)keyFrame / animRate;

    /// <summary>Seconds, or 0 when there is no such clip.</summary>
    public static float GetClipLength(Animator? animator, string? clipName) =>
        animator?.Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0;
}
