namespace VelkorPlugin;

/// <summary>Stretches its sprite over the main camera's whole view.</summary>
public sealed class SpriteFullAdaptive : Behaviour
{
    const int BackgroundQueue = 2980;

    public float distance = 1;

    SpriteRenderer? spriteRenderer;

    public void DoAdaptive()
    {
        if (Camera.Main is not { } camera || spriteRenderer?.Sprite is not { } sprite)
            return;

        camera.Transform.EulerAngles = Vector3.Zero;
        float height = camera.Orthographic
            ? 2 * camera.OrthographicSize
            : 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        float width = height * (camera.Orthographic ? (float)Screen.Width / Screen.Height : camera.Aspect);

        Transform.LocalPosition = camera.Transform.Position with { Z = distance };
        Transform.LocalScale = (new Vector2(width, height) / sprite.Bounds.Size).WithZ(0);
    }

    protected override void OnCreate()
    {
        spriteRenderer = Owner.Get<SpriteRenderer>();
        spriteRenderer?.Material.RenderQueue = BackgroundQueue;
        DoAdaptive();
    }
}
