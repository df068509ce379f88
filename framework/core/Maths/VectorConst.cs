/*
 * Shares two fixed vectors; multiplying by XMirrorV3 negates x alone.
 */
namespace Velkor;

public static class VectorConst
{
    public static readonly Vector2 HalfV2 = new(0.5f, 0.5f);
    public static readonly Vector3 XMirrorV3 = new(-1, 1, 1);
}
