namespace Quarn;

/// <summary>Mirrors the bones of the skeleton on its object as scene objects, so that other objects can ride on them.</summary>
public sealed class SkeletonRig : Behaviour
{
    /// <summary>Makes an object for each bone, nested as the bones are, and answers the one that holds them.</summary>
    public SceneObject SpawnBones()
    {
        var holder = new SceneObject("Bones", Transform);
        Dictionary<Bone, Transform> spawned = [];
        foreach (var (name, bone) in Owner.Get<SkeletalAnimator>()?.Skeleton.Bones ?? [])
        {
            var parent = bone.Parent is null ? holder.Transform : spawned[bone.Parent];
            spawned[bone] = new SceneObject(name, parent).Add(new BoneLink { Bone = bone }).Transform;
        }

        return holder;
    }
}

/// <summary>Ties its object's local position to a bone's.</summary>
public sealed class BoneLink : Behaviour
{
    public Bone? Bone { get; set; }

    /// <summary>Whether the object moves the bone, instead of following it.</summary>
    public bool Overrides { get; set; }

    protected override void OnLateUpdate()
    {
        if (Bone is null)
            return;

        if (Overrides)
            Bone.Position = Transform.LocalPosition.XY();
        else
            Transform.LocalPosition = Bone.Position.WithZ();
    }
}

/// <summary>Holds the bone that its object is linked to at a target's place.</summary>
public sealed class BoneConstraint : Behaviour
{
    public Transform? Target { get; set; }

    protected override void OnUpdate()
    {
        if (Target is not { IsAlive: true })
            return;

        Transform.Position = Target.Position;
        Owner.Get<BoneLink>()?.Bone?.Position = Transform.LocalPosition.XY();
    }
}
