namespace Velkor;

public static class ColliderUtil
{
    /// <summary>The collider's centre in the world.</summary>
    public static Vector3 GetBoxColliderCenterPos(Transform transform, BoxCollider collider) => transform.ToWorld(collider.Center);
}
