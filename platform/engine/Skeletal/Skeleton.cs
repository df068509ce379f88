namespace Quarn;

/// <summary>One figure's pose and look.</summary>
public sealed class Skeleton
{
    readonly SkeletonData data;

    public Skeleton(SkeletonData data)
    {
        this.data = data;
        foreach (var bone in data.Bones)
            Bones.Add(bone.Name, new Bone(bone, bone.Parent is null ? null : Bones[bone.Parent]));
        foreach (var slot in data.Slots)
            Slots.Add(slot.Name, new Slot(slot, Bones[slot.Bone]));
        ResetPose();
    }

    public OrderedDictionary<string, Bone> Bones { get; } = [];

    public OrderedDictionary<string, Slot> Slots { get; } = [];

    /// <summary>Decides what later attachments resolve to; the slots keep what they show.</summary>
    public string Skin { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public bool IsMirrored { get; set; }

    /// <summary>Null, or a name that the skin lacks, empties the slot.</summary>
    public void Attach(string slot, string? attachment) => Slots[slot].Display = attachment is null
        ? null
        : data.Attachments.GetValueOrDefault((Skin, attachment)) ?? data.Attachments.GetValueOrDefault(("", attachment));

    public void ResetPose()
    {
        foreach (var bone in Bones.Values)
            bone.Position = bone.Data.Position;
        ResetSlots();
    }

    public void ResetSlots()
    {
        foreach (var slot in data.Slots)
            Attach(slot.Name, slot.Attachment);
    }
}

public sealed class Bone(BoneData data, Bone? parent)
{
    public BoneData Data => data;

    public Bone? Parent => parent;

    /// <summary>In the parent, in world units.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PositionInSkeleton => Position + (parent?.PositionInSkeleton ?? Vector2.Zero);
}

public sealed class Slot(SlotData data, Bone bone)
{
    public SlotData Data => data;

    public Bone Bone => bone;

    /// <summary>A sprite, which the skeleton's renderer draws, or a scene object, which draws itself.</summary>
    public EngineObject? Display { get; set; }
}
