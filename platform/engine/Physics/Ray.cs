/*
 * Pairs a ray with the result of a cast; with a direction of length 1, a distance along it is in
 * world units.
 */
namespace Quarn;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
