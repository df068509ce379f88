/*
 * Keeps colours and floats in separate tables, so one id may have a value in both; a getter
 * answers null for an id that was not set, which lets Renderer fall back to its material.
 */
namespace Quarn;

/// <summary>Material properties by <see cref="Shader.PropertyId"/>.</summary>
public sealed class PropertyBlock
{
    readonly Dictionary<int, Color> colors = [];
    readonly Dictionary<int, float> floats = [];

    public void SetColor(int id, Color value) => colors[id] = value;

    public void SetFloat(int id, float value) => floats[id] = value;

    public Color? GetColor(int id) => colors.TryGetValue(id, out var value) ? value : null;

    public float? GetFloat(int id) => floats.TryGetValue(id, out float value) ? value : null;

    public void Clear()
    {
        colors.Clear();
        floats.Clear();
    }

    internal void CopyFrom(PropertyBlock other)
    {
        // Without this check a self-copy would clear its own values before reading them.
        if (other == this)
            return;
        Clear();
        foreach (var (id, value) in other.colors)
            colors[id] = value;
        foreach (var (id, value) in other.floats)
            floats[id] = value;
    }
}
