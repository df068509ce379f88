namespace Quarn;

/// <summary>Plays the clips of a controller, one on each layer. Whenever it is enabled, it starts the first clip anew.</summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<int, Playback> layers = [];

    public AnimatorController? Controller { get; set; }

    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (Controller?.Clips.FirstOrDefault(clip => clip.Name == state) is not { } clip)
        {
            Log.Warning($"{Name} has no animation '{state}'.", this);
            return;
        }

        var targets = Array.ConvertAll(clip.Tracks, track => track.Target == "" ? Transform : Transform.Find(track.Target));
        (layers[layer] = new Playback(clip, targets)).Advance(normalizedTime * clip.Length);
    }

    /// <summary>The clips that a layer is playing: one, or none.</summary>
    public IReadOnlyList<AnimationClip> CurrentClips(int layer = 0) => layers.TryGetValue(layer, out var playing) ? [playing.Clip] : [];

    /// <summary>The time played in lengths of the clip; it goes on past 1.</summary>
    public float NormalizedTime(int layer = 0) =>
        layers.GetValueOrDefault(layer) is { Clip.Length: > 0 } playing ? playing.Seconds / playing.Clip.Length : 0;

    protected override void OnEnable()
    {
        if (Controller?.Clips is [var first, ..])
            Play(first.Name);
    }

    protected override void OnUpdate()
    {
        foreach (var (_, playing) in layers)
            playing.Advance(Time.Delta);
    }

    sealed record Playback(AnimationClip Clip, Transform?[] Targets)
    {
        public float Seconds { get; private set; }

        public void Advance(float seconds)
        {
            Seconds += seconds;
            for (int i = 0; i < Targets.Length; i++)
            {
                if (Targets[i] is { IsAlive: true } target)
                    Clip.Tracks[i].Apply(target, Clip is { Loops: true, Length: > 0 } ? Seconds % Clip.Length : Seconds);
            }
        }
    }
}
