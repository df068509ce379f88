namespace Quarn.UI;

/// <summary>Fades its object and everything under it, and can let the pointer through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}
