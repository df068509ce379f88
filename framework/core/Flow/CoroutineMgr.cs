using System.Collections;

namespace Velkor;

/// <summary>Lends its component to plain classes, so that they can start and stop routines. They all end with it.</summary>
public sealed class CoroutineMgr : BaseMonoMgr<CoroutineMgr>
{
    public void StopRoutine(Routine? handle) => handle?.Stop();

    public void StopAllRoutine() => StopAllRoutines();

    /// <summary>With no frames to wait for, <paramref name="func"/> runs inside this call.</summary>
    public void WaitForFrames(int frames, Action func) => StartRoutine(AfterFrames(frames, func));

    static IEnumerator AfterFrames(int frames, Action func)
    {
        for (int i = 0; i < frames; i++)
            yield return null;
        func();
    }
}
