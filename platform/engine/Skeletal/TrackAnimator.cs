namespace Quarn;

/// <summary>Plays clips on numbered tracks, each with a queue of what follows.</summary>
public class TrackAnimator : SkeletalAnimator
{
    readonly SortedDictionary<int, Queue<ClipPlayback>> tracks = [];

    public event Action<ClipPlayback>? Started;

    /// <summary>Raised at the end of every play, so again and again for a loop.</summary>
    public event Action<ClipPlayback>? Completed;

    /// <summary>The clip has left its track.</summary>
    public event Action<ClipPlayback>? Ended;

    public event Action<ClipPlayback, SkeletalCue>? Cued;

    /// <summary>A clip that has finished stays on its track until another takes its place.</summary>
    public ClipPlayback? CurrentOn(int track) => tracks.GetValueOrDefault(track)?.Peek();

    /// <summary>Replaces the track's clip and its queue.</summary>
    public ClipPlayback Play(int track, string clip, bool loop)
    {
        var playback = NewPlayback(clip, loop);
        ClearTrack(track);
        tracks[track] = new([playback]);
        Started?.Invoke(playback);
        return playback;
    }

    /// <summary>Plays the clip once those before it have each played through once.</summary>
    public ClipPlayback Enqueue(int track, string clip, bool loop)
    {
        if (!tracks.TryGetValue(track, out var queue))
            return Play(track, clip, loop);

        var playback = NewPlayback(clip, loop);
        queue.Enqueue(playback);
        return playback;
    }

    public void ClearTrack(int track)
    {
        if (tracks.Remove(track, out var queue))
            Ended?.Invoke(queue.Peek());
    }

    public void ClearTracks()
    {
        foreach (int track in tracks.Keys.ToList())
            ClearTrack(track);
    }

    private protected override void Advance(float seconds)
    {
        // A listener may change any track.
        foreach (int track in tracks.Keys.ToList())
        {
            if (CurrentOn(track) is not { } current)
                continue;

            int finishedBefore = current.FinishedPlays;
            current.Advance(seconds, (playback, cue) => Cued?.Invoke(playback, cue), playback => Completed?.Invoke(playback));
            bool mayYield = current.IsComplete || current.FinishedPlays > finishedBefore;
            if (mayYield && CurrentOn(track) == current && tracks[track] is { Count: > 1 } queue)
            {
                Ended?.Invoke(queue.Dequeue());
                Started?.Invoke(queue.Peek());
            }
        }
    }

    ClipPlayback NewPlayback(string clip, bool loop) => new(Data.Clip(clip), plays: loop ? 0 : 1);
}

/// <summary>A track animator for a page: it is drawn on the UI layer.</summary>
public sealed class UiTrackAnimator : TrackAnimator
{
    protected override void OnCreate() => Owner.Layer = Layers.UI;
}
