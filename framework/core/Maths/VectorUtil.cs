/*
 * Builds vectors with equal x and y; z, where present, is 1 or given.
 */
namespace Velkor;

public static class VectorUtil
{
    public static Vector2 GetSameXY(float value) => new(value);

    public static Vector3 GetSameXY1(float value) => new(value, value, 1);

    public static Vector3 GetSameXYCustomZ(float value, float z) => new(value, value, z);
}
