namespace Velkor;

/// <summary>Marks the line on which a sprite stands. It computes no sorting order.</summary>
public sealed class Tan30SortingOrder2D : Behaviour
{
    /// <summary>World units above the sprite's lower edge.</summary>
    public float m_floorHeight;

    float m_spriteHalfWidth;
    float m_spriteHalfHeight;

    /// <summary>The ends of the line, in the world.</summary>
    public (Vector3 Left, Vector3 Right) FloorLine
    {
        get
        {
            var middle = Transform.Position + new Vector3(0, m_floorHeight - m_spriteHalfHeight, 0);
            var reach = new Vector3(m_spriteHalfWidth, 0, 0);
            return (middle - reach, middle + reach);
        }
    }

    protected override void OnFirstFrame()
    {
        var size = Owner.Get<SpriteRenderer>()?.Bounds.Size ?? Vector2.Zero;
        (m_spriteHalfWidth, m_spriteHalfHeight) = (size.X / 2, size.Y / 2);
    }
}
