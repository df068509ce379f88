using System.Collections;

namespace Velkor;

/// <summary>Plays one video of the streaming assets on a camera, then calls back and destroys its object.</summary>
public sealed class VideoPlayerComponent : Behaviour
{
    const float PlaybackSpeed = 1.6f;

    VideoPlayer videoPlayer = null!;
    Action? onEndFunc;

    public void Init(Camera camera, Action? onEndFunc)
    {
        videoPlayer = Owner.Add(new VideoPlayer { Camera = camera, Speed = PlaybackSpeed });
        videoPlayer.Failed += OnError;
        this.onEndFunc = onEndFunc;
    }

    public void Play(string videoClipName)
    {
        if (Application.IsEditor)
        {
            EndEvent();
            return;
        }

        videoPlayer.Url = $"{PathUtil.StreamingAssetsPath}video/{videoClipName}";
        StartRoutine(Playback());
    }

    public void EndEvent()
    {
        StopAllRoutines();
        videoPlayer.Stop();
        onEndFunc?.Invoke();
        Owner.Destroy();
    }

    IEnumerator Playback()
    {
        videoPlayer.Prepare();
        yield return Wait.Until(() => videoPlayer.IsPrepared);
        videoPlayer.Play();
        yield return Wait.Until(() => !videoPlayer.IsPlaying);
        yield return YieldConst.WaitForNextFrame;
        EndEvent();
    }

    void OnError(string message)
    {
        LogUtil.LogError("[VideoPlayerComponent]Error:" + message);
        EndEvent();
    }
}
