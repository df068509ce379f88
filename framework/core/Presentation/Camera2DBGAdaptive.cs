namespace VelkorPlugin;

/// <summary>Makes its camera show at least <see cref="devWidth"/> world units across.</summary>
public sealed class Camera2DBGAdaptive : Behaviour
{
    public float devHeight = 9.6f;
    public float devWidth = 6.4f;

    protected override void OnFirstFrame()
    {
        float aspect = (float)Screen.Width / Screen.Height;
        if (Owner.Get<Camera>() is { } camera)
            camera.OrthographicSize = Math.Max(camera.OrthographicSize, devWidth / (aspect * 2));
    }
}
