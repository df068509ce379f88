public sealed record BlockNumberChangedData(Cell cell, int change, bool useHealth);

/// <param name="combo">The merge steps of the chain so far, this one included.</param>
/// <param name="cell">Where the block grew.</param>
public sealed record MergeData(int combo, Cell cell);

/// <param name="pos">In the world.</param>
/// <param name="duration">Seconds until <paramref name="onRelease"/> runs and the effect returns to its pool.</param>
/// <param name="onGoAction">Gets the effect's object as it starts.</param>
public sealed record PlayEffectData(
    string prefabPath, Vector3 pos, float duration, Action? onRelease = null, Action<SceneObject>? onGoAction = null);
