namespace VelkorPlugin;

public sealed class FollowTransform : Behaviour
{
    public Transform? target;

    protected override void OnFirstFrame() => Follow();

    protected override void OnUpdate() => Follow();

    void Follow()
    {
        if (target is { IsAlive: true })
            Transform.Position = target.Position;
    }
}
