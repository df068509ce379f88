namespace Velkor;

public static class PhysicsUtil
{
    /// <summary>Whether the object is the nearest thing of those layers under the pointer.</summary>
    public static bool RaycastGameObject(Camera camera, int mask, SceneObject obj) =>
        Physics.Raycast(camera.RayThrough(Input.PointerPosition), mask)?.Collider.Owner == obj;

    /// <inheritdoc cref="RaycastGameObject"/>
    public static bool RaycastGameObject_NonAlloc(RayHit[] results, Camera camera, int mask, SceneObject obj) =>
        Physics.Raycast(camera.RayThrough(Input.PointerPosition), results, mask) > 0 && results[0].Collider.Owner == obj;

    public static bool Check(Vector3 position, float radius, int layerMask) => Physics.TouchesSphere(position, radius, layerMask);

    /// <returns>How many colliders were written.</returns>
    public static int OverlapSphere_NonAlloc(Vector3 position, float radius, Collider[] results, int layerMask) =>
        Physics.FindInSphere(position, radius, results, layerMask);
}
