namespace VelkorPlugin;

/// <summary>Widens its camera's view on a screen taller than the design, so that the design's whole width stays visible.</summary>
public sealed class CameraAdaptive : Behaviour
{
    const float StandardFieldOfView = 60;

    public bool isOrthographic;
    public float orthographicSize;
    public Camera? cameraCom;

    public void DoAdaptive()
    {
        cameraCom = Owner.Get<Camera>();
        Adaptive();
    }

    public void Adaptive()
    {
        if (cameraCom is not { IsAlive: true })
            return;

        // The screen's height when it is scaled to the design's width.
        float height = ScreenConst.StandardAspectRatio < ScreenConst.CurrAspectRatio
            ? (float)ScreenConst.StandardWidth * Screen.Height / Screen.Width
            : ScreenConst.StandardHeight;

        cameraCom.Orthographic = isOrthographic;
        if (isOrthographic)
            cameraCom.OrthographicSize = height / ScreenConst.StandardHeight * orthographicSize;
        else
            cameraCom.FieldOfView = MathF.Round(height) / ScreenConst.StandardHeight * StandardFieldOfView;
    }
}
