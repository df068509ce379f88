/*
 * Plays effects from one static pool, so every world shares it. A caller uses PlayEffect directly
 * or dispatches the PlayEffect message, and a timer on the effect's own object then sends it back.
 */
using ProjectApp;

/// <summary>Plays pooled effects for a given time.</summary>
public sealed class EffectSystem(GamePlayWorld world) : GamePlaySystem(world)
{
    static readonly GObjectsPool Pools = new();

    static EffectSystem()
    {
        var root = new SceneObject("Pools").Transform;
        var getRoot = new SceneObject("GetRoot", root).Transform;
        Pools.InitRoot(new SceneObject("ReleaseRoot", root).Transform, getRoot);
        Pools.InitLoader(new DynamicAssetLoader());
        Listen<PlayEffectData>(GamePlayMsg.PlayEffect, OnPlayEffect);
    }

    /// <inheritdoc cref="PlayEffectData"/>
    public static SceneObject PlayEffect(
        string prefabPath, Vector3 pos, float duration, Action? onRelease = null, Action<SceneObject>? onGoAction = null)
    {
        var effect = Pools.Get(prefabPath);
        effect.Transform.Position = pos;
        var timer = effect.GetOrAdd<SimpleTimer>();
        // A reused object can still carry the timer of a play that StopEffect cut short; left
        // running, it would release this play too early.
        timer.ClearAll();
        timer.AddTimer(duration, () =>
        {
            // Runs before the release so that the caller can still detach what it added, as
            // GoldFlySystem does with its holder.
            onRelease?.Invoke();
            Pools.Release(effect);
        });
        onGoAction?.Invoke(effect);
        return effect;
    }

    /// <summary>Ends an effect early, without its release action.</summary>
    public static void StopEffect(SceneObject effect) => Pools.Release(effect);

    static void OnPlayEffect(PlayEffectData data) =>
        PlayEffect(data.prefabPath, data.pos, data.duration, data.onRelease, data.onGoAction);
}
