namespace VelkorPlugin;

/// <summary>The measures by which a sprite is sorted against others on a floor, in world units.</summary>
public sealed class PosSortingOrder2D : Behaviour
{
    public const int BasicsSortingNumer = 100;

    public float m_floorHeight;
    public float m_spriteHalfWidth;
    public float m_spriteHalfHeight;
    public SpriteRenderer? spriteRenderer;

    public void ClearFloorHeight()
    {
        m_floorHeight = 0;
        LogUtil.Log("ClearFloorHeight");
    }

    public void DebugSortingOrder() => LogUtil.Log("DebugSortingOrder");

    protected override void OnFirstFrame()
    {
        spriteRenderer = Owner.Get<SpriteRenderer>();
        if (spriteRenderer?.Bounds is { } bounds)
            (m_spriteHalfWidth, m_spriteHalfHeight) = (bounds.Width / 2, bounds.Height / 2);
    }
}
