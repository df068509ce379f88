namespace Quarn;

/// <summary>A component that owns a skeleton and plays its clips in game time.</summary>
public abstract class SkeletalAnimator : Behaviour
{
    Skeleton? skeleton;

    /// <summary>Changing it starts a new skeleton.</summary>
    public SkeletonData Data
    {
        get;
        set => (field, skeleton) = (value, null);
    } = new();

    public Skeleton Skeleton => skeleton ??= new Skeleton(Data);

    public SkeletonRenderer Renderer => Owner.GetOrAdd<SkeletonRenderer>();

    public float Speed { get; set; } = 1;

    protected override void OnFirstFrame() => _ = Renderer;

    protected sealed override void OnUpdate() => Advance(Time.Delta * Speed);

    private protected abstract void Advance(float seconds);
}

/// <summary>Draws the sprites in the slots of the skeleton on its object, each centred on its bone.</summary>
public sealed class SkeletonRenderer : Renderer
{
    protected override void Draw(Painter painter)
    {
        if (Owner.Get<SkeletalAnimator>()?.Skeleton is not { } skeleton)
            return;

        painter.Tint(skeleton.Color);
        painter.Scale(new Vector2(skeleton.IsMirrored ? -1 : 1, 1));
        foreach (var slot in skeleton.Slots.Values)
        {
            if (slot.Display is Sprite sprite)
                painter.DrawSprite(sprite, Rect.Around(ToPainter(slot.Bone.PositionInSkeleton), sprite.Size));
        }
    }
}
