namespace Quarn;

/// <summary>A rig and its clips, which any number of skeletons share. A clip has a length and cues; it moves no bones.</summary>
public sealed class SkeletonData : Asset
{
    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<BoneData> Bones { get; init; } = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<SlotData> Slots { get; init; } = [];

    public IReadOnlyList<SkeletalClip> Clips { get; init; } = [];

    /// <summary>What a slot can show, by skin and attachment name. The skin "" stands behind all others.</summary>
    public Dictionary<(string Skin, string Attachment), EngineObject> Attachments { get; init; } = [];

    public SkeletalClip Clip(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new KeyNotFoundException($"{this} has no clip '{name}'.");
}

/// <param name="Position">In the parent, in the setup pose.</param>
public sealed record BoneData(string Name, string? Parent = null, Vector2 Position = default);

/// <param name="Attachment">What the slot shows in the setup pose.</param>
public sealed record SlotData(string Name, string Bone, string? Attachment = null);

/// <param name="Length">Seconds.</param>
/// <param name="Cues">In the order of their times.</param>
public sealed record SkeletalClip(string Name, float Length, params SkeletalCue[] Cues);

/// <summary>A named moment of a clip.</summary>
public sealed record SkeletalCue(float Time, string Name, bool IsSound = false);
