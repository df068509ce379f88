namespace VelkorPlugin;

// These mark an object for a scene editor to draw or repair. In the running program they do nothing.
public sealed class AllBoxColliderGizmos : Behaviour;

public sealed class BoxColliderGizmos : Behaviour;

public sealed class CapsuleColliderGizmos : Behaviour;

public sealed class CubeGizmos : Behaviour;

public sealed class DrawGizmosLine : Behaviour;

public sealed class DrawGizmosSphere : Behaviour;

public sealed class GizmosHelper : Behaviour;

public sealed class SphereColliderGizmos : Behaviour;

public sealed class FixABShader : Behaviour;

public enum CapsuleDirection
{
    XAxis,
    YAxis,
    ZAxis,
}
